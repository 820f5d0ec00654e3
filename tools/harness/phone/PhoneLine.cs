using EightSeats.Core;
using EightSeats.Net;
using EightSeats.Protocol;

namespace EightSeats.Harness;

/// <summary>A tap on one phone's line: everything that went over it, and the means to meddle.</summary>
public sealed class PhoneLine
{
    private readonly App app;

    internal PhoneLine(App app)
    {
        this.app = app;
        app.Web.Sent += Requests.Add;
        foreach (var client in (ServerClient[])[app.Get<ChannelServer>(), Relay])
        {
            client.Sent += Sent.Add;
            client.Arrived += Received.Add;
        }
    }

    /// <summary>Packets to the matchmaker and the relay, oldest first.</summary>
    public List<CStrPacket> Sent { get; } = [];

    /// <summary>Packets from both, as they arrived; the last ones may still be waiting for their turn.</summary>
    public List<CStrPacket> Received { get; } = [];

    /// <summary>Web requests, each with its answer.</summary>
    public List<WebRequest> Requests { get; } = [];

    private GameServer Relay => app.Get<GameServer>();

    /// <summary>The payloads of the broadcasts of one kind that this phone sent.</summary>
    public IReadOnlyList<string> SentOf(string kind) => PayloadsOf(Sent, kind);

    public IReadOnlyList<string> ReceivedOf(string kind) => PayloadsOf(Received, kind);

    /// <summary>The requests whose address holds that text, a page's name for one.</summary>
    public IReadOnlyList<WebRequest> RequestsTo(string page) => Requests.FindAll(request => request.Address.Contains(page));

    /// <summary>Breaks the relay link without the game's knowing: the room sees a leave, the phone finds out later.</summary>
    public void Cut() => OpenLink().Close();

    /// <summary>Broadcasts any payload, under the phone's own id or a false one.</summary>
    public void Forge(string payload, string? senderId = null)
    {
        var own = app.Get<GameManager>();
        Relay.SendStrPacket(Commands.BroadcastToAll, own.GAME_SERVER_ROOMID, $"{own.USER_IDX}", senderId ?? own.USER_ID, payload);
    }

    /// <summary>Puts any text on the relay link, whether it is a packet or not.</summary>
    public void SendRaw(string text) => OpenLink().Send(text);

    private static List<string> PayloadsOf(List<CStrPacket> packets, string kind) =>
    [
        .. from packet in packets
           where packet.strCommand is Commands.BroadcastToAll or Commands.BroadcastToOthers
           where RoomBroadcasts.KindOf(packet.strRealMsg).SequenceEqual(kind)
           select packet.strRealMsg,
    ];

    private PacketLink OpenLink() => Relay.Link ?? throw new InvalidOperationException("This phone is in no room.");
}
