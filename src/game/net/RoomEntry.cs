using EightSeats.Core;
using EightSeats.Protocol;

namespace EightSeats.Net;

public enum EntryProblem { NoMatchmaker, Refused, NoRelay, NoAnswer }

/// <param name="Refusal">For <see cref="EntryProblem.Refused"/>, the text to show in the player's language.</param>
public readonly record struct EntryFailure(EntryProblem Problem, string Refusal = "");

/// <summary>
/// The way into a room: asks the matchmaker, then joins at the relay. The screen sets <c>ROOM_TYPE</c> (for a quick match
/// also <c>strFastGameScene</c>) and asks. Success shows as the dispatcher's change of scene; a failure closes both
/// links and is reported once.
/// </summary>
public sealed class RoomEntry : Script
{
    public const float AnswerSeconds = 10;

    private Attempt? attempt;
    private Routine? fuse;

    public bool IsBusy => attempt != null;

    private ChannelServer ChannelServer => App.Get<ChannelServer>();
    private GameServer GameServer => App.Get<GameServer>();

    public void MakeRoom(Component screen, Action<EntryFailure> failed) =>
        Ask(new Attempt(screen, failed), Commands.CreateRoom, Commands.None, Commands.None, "CreateRoom|0");

    public void FindRoom(Component screen, string roomId, Action<EntryFailure> failed)
    {
        // The id is typed or scanned, and anything but letters and digits could break the packet apart. A code of
        // padding alone holds an empty id, which goes out as it is, and the matchmaker knows no such room.
        var safeId = roomId.All(char.IsAsciiLetterOrDigit) ? roomId : Commands.None;
        Ask(new Attempt(screen, failed), Commands.FindRoom, safeId, Commands.None, "JoinRoom|0");
    }

    /// <param name="placed">Called when the matchmaker has found a seat, so that the game can start loading.</param>
    public void QuickMatch(Component screen, int gameCode, Action<EntryFailure> failed, Action? placed = null) =>
        Ask(new Attempt(screen, failed, placed), Commands.QuickMatch, $"{gameCode}", $"{gameCode}", $"{gameCode}");

    /// <summary>Gives up an attempt that is under way, and leaves the room if there is one.</summary>
    public void Leave()
    {
        EndAttempt();
        ChannelServer.StopClient();
        GameServer.StopClient();
    }

    protected override void Awake()
    {
        ChannelServer.Replied += OnNetMessage_Recv_ChannelServer;
        ChannelServer.Lost += () => Fail(new EntryFailure(EntryProblem.NoMatchmaker));
        GameServer.Lost += () => Fail(new EntryFailure(EntryProblem.NoRelay));
        App.Get<RoomDispatcher>().Refused += Refuse;
        App.Get<RoomMembers>().Changed += EndAttempt;
    }

    protected override void Update()
    {
        // The player has walked away: from the screen that asked, or out of the room that was being joined.
        if (attempt is { IsPlaced: false, Screen.IsAlive: false } || (attempt is { IsPlaced: true } && GameServer.Link == null))
            Leave();
    }

    private void Ask(Attempt started, string command, string roomId, string slot, string message)
    {
        Leave();
        attempt = started;
        if (!GameManager.IS_NETWORK)
        {
            Fail(new EntryFailure(EntryProblem.NoMatchmaker));
            return;
        }

        fuse = After(AnswerSeconds, () => Fail(new EntryFailure(EntryProblem.NoAnswer)));
        ChannelServer.StartServer(GameManager.CHANNEL_SERVER_ADDRESS, GameManager.CHANNEL_SERVER_PORT);
        ChannelServer.SendStrPacket(command, roomId, slot, GameManager.USER_ID, message);
    }

    private void OnNetMessage_Recv_ChannelServer(CStrPacket reply)
    {
        if (attempt == null)
            return;
        ChannelServer.StopClient();
        if (reply.strCommand is not (Commands.RoomFound or Commands.QuickMatchFound))
        {
            Refuse(reply.strCommand);
            return;
        }

        var address = reply.strRoomSlot;
        GameManager.GAME_SERVER_ROOMID = reply.strRoomID;
        GameManager.GAME_SERVER_ADDRESS = address == RoomRules.OwnHost ? GameManager.CHANNEL_SERVER_ADDRESS : address;
        GameManager.GAME_SERVER_PORT = ushort.TryParse(reply.strSendID, out var port) ? port : 0;
        App.Get<RoomMembers>().Forget();
        attempt = attempt with { IsPlaced = true };
        GameServer.StartServer(GameManager.GAME_SERVER_ADDRESS, GameManager.GAME_SERVER_PORT);
        GameServer.SendStrPacket(Commands.Join, reply.strRoomID, Commands.None, GameManager.USER_ID, "JoinRoom|0");
        attempt?.Placed?.Invoke();
    }

    private void Refuse(string command) =>
        Fail(new EntryFailure(EntryProblem.Refused, Refusals.TextOf(command, LocalizeManager)));

    private void Fail(EntryFailure failure)
    {
        if (attempt is not { } failed)
            return;
        Log.Debug($"No room: {failure.Problem}");
        Leave();
        if (failed.Screen.IsAlive)
            failed.Failed(failure);

        // A quick match's game is loading or open by now, and only the watchdog can lead out of it.
        if (failed is { IsPlaced: true, Placed: not null } && (!failed.Screen.IsAlive || App.Scenes.Loading != null))
            GameManager.SetConnected(true);
    }

    private void EndAttempt()
    {
        attempt = null;
        fuse?.Stop();
    }

    private sealed record Attempt(Component Screen, Action<EntryFailure> Failed, Action? Placed = null, bool IsPlaced = false);
}
