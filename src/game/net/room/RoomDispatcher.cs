/*
 * Sorts each packet from the relay by its command: member changes go to RoomMembers, broadcasts
 * become a RoomMessage that carries the sender's seat, and anything else is treated as a refusal.
 * Route then hands a broadcast to the nickname exchange, to the host's scene change, or to the
 * receiver of the live scene. A join also leads to a change of scene, which a running game may put
 * off in a private room. IsMoveToRoomDue holds that delay, and Update tries again each frame until
 * the game gives way or a scene loads.
 */
using EightSeats.Core;
using EightSeats.Protocol;
using static EightSeats.Core.GameManager;

namespace EightSeats.Net;

/// <summary>Decides what each packet from the relay is, and whom it is for. It reads no game's rules.</summary>
public sealed class RoomDispatcher : Script
{
    private const string RoomScene = "Room";
    private const string CategoryScene = "Category";
    private const string HubScene = "Games";
    private const string EventsScene = "Special_Event";
    private const string GameScenePrefix = "Game_";

    /// <summary>Raised with the game's scene when the host moves the room there; the bet has been stored by then.</summary>
    public event Action<string>? GameEntered;

    /// <summary>Raised with the command of a packet by which the relay turns this phone away.</summary>
    internal event Action<string>? Refused;

    /// <summary>Someone has joined a private room, and the move to its table waits for the round to end.</summary>
    public bool IsMoveToRoomDue { get; private set; }

    private RoomMembers Members => App.Get<RoomMembers>();

    public void OnNetMessage_Recv_GameServer(CStrPacket packet)
    {
        switch (packet.strCommand)
        {
            case Commands.MemberJoined:
                OnMemberJoined(packet);
                break;
            case Commands.MemberLeft:
                Members.ParsingPacket_Member(packet);
                break;
            case Commands.BroadcastToAll or Commands.BroadcastToOthers:
                // The seat comes from the latest member list. A sender who is not in it gets -1,
                // and Route drops the message.
                Route(new RoomMessage(packet.strRealMsg, packet.strSendID, Members.SeatOf(packet.strSendID)));
                break;
            // A command without a case above is shown to the player as a refusal, so a new relay
            // command needs its own case.
            default:
                App.Scenes.Send(Messages.OnToast, Refusals.TextOf(packet.strCommand, LocalizeManager));
                Refused?.Invoke(packet.strCommand);
                break;
        }

        App.Find<ITopBar>()?.Update_Info();
    }

    internal void Route(RoomMessage message)
    {
        // Messages that are too short or have no seat stop here, before a handler reads their
        // fields. Nick and Enter are then handled whatever scene is live.
        if (message.Count < FIX_REAL_MSG_SPLIT)
            Log.Warning($"Error!!! packet is not splitted by 5...{message}");
        else if (message.Seat < 0)
            Log.Warning($"Dropped a broadcast from {message.SenderId}, who has no seat: {message}");
        else if (message.Kind == Kinds.Nick)
            App.Get<NicknameExchange>().ParsingPacket_NickName(message);
        else if (message.Kind == Kinds.Enter)
            ParsingPacket_EnterScene(message);
        else
            PassToScene(message);

        // Handlers check the fields as they read them, so soundness is known only after the
        // dispatch. Short messages have been logged above already.
        if (message.Count >= FIX_REAL_MSG_SPLIT && !message.IsSound)
            Log.Warning($"Dropped an unsound broadcast from {message.SenderId}: {message}");
    }

    /// <summary>
    /// A loaded scene settles the pending move; otherwise Update would go on asking for it there.
    /// </summary>
    protected override void Awake() => App.Scenes.Loaded += _ => IsMoveToRoomDue = false;

    protected override void Update()
    {
        if (IsMoveToRoomDue)
            MoveToRoom();
    }

    private void OnMemberJoined(CStrPacket packet)
    {
        if (GameManager.RACE_MODE == ENUM_RACE_MODE.START)
            GameManager.listPlayerInfo[0].scoreInfo.score = 0;
        // On false, RoomMembers has kept the old count or dropped the link, so no scene change may
        // follow.
        if (!Members.ParsingPacket_Member(packet))
            return;

        if (GameManager.ROOM_TYPE == ENUM_ROOM_TYPE.MEETING)
            MoveToRoom();
        else if (GameManager.strCurrGameScene != GameManager.strFastGameScene)
            App.Scenes.Send(Messages.TransScene, GameManager.strFastGameScene);
    }

    private void MoveToRoom()
    {
        // Worked out anew on each call: true keeps Update calling, false lets the move go out
        // once, provided the link still stands.
        IsMoveToRoomDue = App.Find<IRoomGame>() is { PutsOffMoveToRoom: true };
        if (!IsMoveToRoomDue && App.Get<GameServer>().IsConnected)
            App.Scenes.Send(Messages.TransScene, RoomScene);
    }

    private void PassToScene(RoomMessage message)
    {
        var family = Kinds.FamilyOf(message.Kind);
        if (message.Scene != GameManager.strCurrGameScene || App.Find<IRoomReceiver>() is not { } receiver)
            Log.Debug($"Dropped a broadcast for a scene that is not live: {message}");
        else if ((receiver.Receives & family) != 0)
            receiver.Network_GameStart(message);
        else if (family != KindFamilies.Table)
            Log.Debug($"*** ParsingPacket_{family}!!! Error!!! Unknown Packet...*{message}*");
    }

    private void ParsingPacket_EnterScene(RoomMessage message)
    {
        var target = message.Target;
        var namesCategory = message.Scene == CategoryScene && target == HubScene;
        // From Category to Games the option is a category, so it may not exceed MENTAL. Elsewhere
        // it may be as large as a bet, such as 200000.
        var option = message.Int(IDX_SUB_PACKET_OPTION, 0, namesCategory ? (int)ENUM_CATETORY_TYPE.MENTAL : int.MaxValue);
        message.Require(GameManager.ROOM_TYPE == ENUM_ROOM_TYPE.MEETING && message.IsFromHost && App.Scenes.Exists(target));
        // Nothing may change before this check, or a rejected message would leave a stray category
        // or bet behind.
        if (!message.IsSound)
            return;

        if (namesCategory)
            GameManager.CATEGORY_TYPE = (ENUM_CATETORY_TYPE)option;
        if (message.Scene == RoomScene && target == EventsScene)
            App.Get<GameServer>().StopClient();
        if (target.StartsWith(GameScenePrefix, StringComparison.Ordinal))
        {
            GameManager.GAME_BET_COIN = option;
            GameEntered?.Invoke(target);
        }

        // The host's move replaces a pending one, which would otherwise pull this phone back to
        // Room.
        IsMoveToRoomDue = false;
        App.Scenes.Send(Messages.TransScene, target);
    }
}
