using System.Text;
using EightSeats.Backend.Links;
using EightSeats.Backend.Rooms;
using EightSeats.Protocol;

namespace EightSeats.Backend.Relay;

/// <summary>One player's stay in a room: a join, then broadcasts until the link closes.</summary>
internal sealed class RelaySession(Link link, RoomDirectory rooms, TimeProvider time) : ILinkHandler
{
    // A phone reads its first packet a second after connecting, and reads nothing from a link that is down.
    private static readonly TimeSpan TimeToReadRefusal = TimeSpan.FromSeconds(3);

    private readonly BroadcastBudget _budget = new(time);
    private Room? _room;
    private string _userId = "";

    public void OnPacket(CStrPacket packet)
    {
        if (_room is not null)
            Relay(packet, _room);
        else if (packet.strCommand == Commands.Join)
            Join(packet);
    }

    public void OnClosed()
    {
        if (_room is not null)
            rooms.Leave(_userId, _room, link);
    }

    private void Join(CStrPacket request)
    {
        _userId = request.strSendID;
        _room = rooms.Admit(_userId, request.strRoomID, link, out string refusal);
        link.KeepFor(_room is null ? TimeToReadRefusal : Link.SilenceLimit);
        if (_room is null)
            link.Send(CStrPacket.Create(refusal, Commands.None, Commands.None, Commands.None, "Error|0").strMsg);
    }

    private void Relay(CStrPacket packet, Room room)
    {
        // Phones judge a message by its sender id, so nobody may speak under another's.
        if (packet.strSendID != _userId || packet.strRoomID != room.Id)
            return;

        link.KeepFor(Link.SilenceLimit);
        if (packet.strCommand is Commands.BroadcastToAll or Commands.BroadcastToOthers
            && !_budget.TrySpend(Encoding.UTF8.GetByteCount(packet.strMsg)))
        {
            link.Close("it broadcast more than its share");
            return;
        }

        switch (packet.strCommand)
        {
            case Commands.BroadcastToAll:
                room.Relay(packet, link, toSender: true);
                break;
            case Commands.BroadcastToOthers:
                room.Relay(packet, link, toSender: false);
                break;
            case Commands.Leave:
                link.Close("the player left the room");
                break;
        }
    }
}
