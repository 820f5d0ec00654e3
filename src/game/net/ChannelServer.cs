using EightSeats.Protocol;

namespace EightSeats.Net;

/// <summary>The matchmaker's client: one request and one reply a link. Screens use <see cref="RoomEntry"/>.</summary>
public sealed class ChannelServer : ServerClient
{
    /// <summary>Raised with the room id, and the relay's address and port in the slot and sender fields.</summary>
    public event Action<CStrPacket>? Replied;

    protected override void Awake() => Sent += request => Log.Debug($"CS...Send = {request}");

    protected override bool Allows(string command)
    {
        var allowed = command is Commands.CreateRoom or Commands.QuickMatch or Commands.FindRoom;
        if (!allowed)
            Log.Debug($"Channel Server...Send Error!\n Unknown Command!!!: {command}");
        return allowed;
    }

    protected override CStrPacket? ParseStrPacket(string text)
    {
        Log.Debug($"CS...ParseStrPacket...{text}");
        var reply = CStrPacket.ParseReply(text);
        if (reply == null)
            Log.Warning($"Recv Error!\n Msg splits under 5: {text}");
        return reply;
    }

    protected override void OnConnectEnded() => Log.Debug(IsConnected ? $"연결 성공! {Link}" : "연결 실패!");

    protected override void Update()
    {
        if (!TakeTurn())
            return;
        while (Queue.TryDequeue(out var reply))
            Replied?.Invoke(reply);
        if (Link?.State == LinkState.Closed)
            LoseLink();
    }
}
