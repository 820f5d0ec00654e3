using EightSeats.Protocol;
using static EightSeats.Core.GameManager;

namespace EightSeats.Net;

/// <summary>
/// A room broadcast: fields joined by '|', in most kinds sender scene, kind, target scene, slot and data. One that its
/// receiver finds unsound is logged by the dispatcher, so the receiver only has to return.
/// </summary>
/// <param name="senderId">Vouched for by the relay, unlike anything in the payload.</param>
/// <param name="seat">The seat that this id holds in the latest member list.</param>
public sealed class RoomMessage(string payload, string senderId, int seat) : Fields(payload, Separator)
{
    public const char Separator = RoomBroadcasts.Separator;

    public string Scene => this[IDX_SUB_PACKET_SCENE];
    public string Kind => this[IDX_SUB_PACKET_COMMAND];
    public string Target => this[IDX_SUB_PACKET_WHERE];
    public string Data => this[IDX_SUB_PACKET_OPTION];

    /// <summary>The seat that the sender names. It is stale when seats have closed up since: prefer <see cref="Seat"/>.</summary>
    public int Slot => Index(IDX_SUB_PACKET_WHO, MAX_ROOM_USERS);

    public string SenderId => senderId;

    /// <summary>The sender's seat now, 0 to 7. A broadcast from someone without a seat reaches no receiver.</summary>
    public int Seat => seat;

    public bool IsFromHost => seat == 0;
}
