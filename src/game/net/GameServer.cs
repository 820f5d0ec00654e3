using System.Globalization;
using EightSeats.Core;
using EightSeats.Protocol;

namespace EightSeats.Net;

/// <summary>
/// The relay's client, open for as long as the player is in a room. It hands the dispatcher one packet a turn and never
/// reconnects: a lost link is the watchdog's business.
/// </summary>
public sealed class GameServer : ServerClient, IRelayLink
{
    private const float PingSeconds = 5;
    private const float LinkCheckSeconds = 2;
    private const int ShortestPacket = 16;

    private long nextPing;
    private long nextLinkCheck;

    private RoomDispatcher Dispatcher => App.Get<RoomDispatcher>();

    /// <summary>Sends "scene|kind|fields…" to every member, this one included. Offline it comes back at once.</summary>
    public void Broadcast(string kind, params object[] fields) => Send(Commands.BroadcastToAll, kind, fields);

    /// <summary>A broadcast in the usual form, "scene|kind|scene|own seat|data…".</summary>
    public void Announce(string kind, params object[] data) =>
        Broadcast(kind, [GameManager.strCurrGameScene, GameManager.USER_IDX, .. data]);

    /// <summary>Like <see cref="Broadcast"/>, but it does not come back.</summary>
    public void BroadcastToOthers(string kind, params object[] fields) => Send(Commands.BroadcastToOthers, kind, fields);

    /// <summary>The host of a private room moves everyone to a scene.</summary>
    /// <param name="option">The bet on the way to a game, the category on the way from the category screen.</param>
    public void BroadcastEnter(string scene, int option = 0) => Broadcast(Kinds.Enter, scene, GameManager.USER_IDX, option);

    /// <summary>Leaves the room. The watchdog is told, so it does not take this for a lost link.</summary>
    public override void StopClient()
    {
        GameManager.SetConnected(false);
        base.StopClient();
    }

    void IRelayLink.Close() => StopClient();

    /// <summary>Ends the link and has the watchdog lead the player out of the room.</summary>
    internal void DropOut()
    {
        GameManager.CheckGameServerSoon();
        LoseLink();
    }

    protected override bool Allows(string command) =>
        command is Commands.Join or Commands.Alive or Commands.BroadcastToAll or Commands.BroadcastToOthers or Commands.Leave;

    protected override CStrPacket? ParseStrPacket(string text) =>
        text.Length >= ShortestPacket && CStrPacket.Parse(text) is { strCommand: not Commands.Alive } packet ? packet : null;

    protected override void OnConnectEnded()
    {
        nextPing = Time.Frame;
        nextLinkCheck = FrameIn(LinkCheckSeconds);
        GameManager.SetConnected(IsConnected);
    }

    protected override void Update()
    {
        HandleQueue();
        if (IsConnected && Time.Frame >= nextLinkCheck)
        {
            nextLinkCheck = FrameIn(LinkCheckSeconds);
            if (Link?.State == LinkState.Closed)
                LoseLink();
        }

        if (IsConnected && Time.Frame >= nextPing)
        {
            nextPing = FrameIn(PingSeconds);
            SendFromOwnSeat(Commands.Alive, "Ping|0");
        }
    }

    private static bool SpendsNoTurn(CStrPacket packet) =>
        packet.strCommand is Commands.BroadcastToAll or Commands.BroadcastToOthers
        && Kinds.SpendsNoTurn(RoomBroadcasts.KindOf(packet.strRealMsg));

    // The order always holds: a packet that needs no turn still waits for those before it.
    private void HandleQueue()
    {
        var hasTurn = TakeTurn();
        while (IsListening && Queue.TryPeek(out var packet))
        {
            if (!SpendsNoTurn(packet))
            {
                if (!hasTurn)
                    return;
                hasTurn = false;
            }

            Dispatcher.OnNetMessage_Recv_GameServer(Queue.Dequeue());
        }
    }

    private void Send(string command, string kind, object[] fields)
    {
        var texts = Array.ConvertAll(fields, field => Convert.ToString(field, CultureInfo.InvariantCulture));
        var payload = string.Join(RoomMessage.Separator, [GameManager.strCurrGameScene, kind, .. texts]);
        if (GameManager.IS_NETWORK)
            SendFromOwnSeat(command, payload);
        else if (command == Commands.BroadcastToAll)
            Dispatcher.Route(new RoomMessage(payload, GameManager.USER_ID, GameManager.USER_IDX));
    }

    private void SendFromOwnSeat(string command, string message) =>
        SendStrPacket(command, GameManager.GAME_SERVER_ROOMID, $"{GameManager.USER_IDX}", GameManager.USER_ID, message);
}
