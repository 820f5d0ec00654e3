using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Net;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>The private room, where friends wait for each other and for the host's choice. Every join loads it anew.</summary>
public sealed partial class Room : SceneController, IRoomReceiver
{
    private const string HubScene = "Games";

    /// <summary>The frames that the other members get to load the room before this one introduces itself.</summary>
    private const int AnnounceFrames = 15;

    private const int ClubLevelField = GameManager.IDX_SUB_PACKET_OPTION + 1;

    private readonly QREncodeTest invitation = new();
    private readonly RoomTable table = new();
    private readonly PressPulse press = new();

    public KindFamilies Receives => KindFamilies.UserInfo;

    protected override int SceneCode => 600;
    protected override string BackScene => "Special_Event";

    private GameServer GameServer => App.Get<GameServer>();

    public override void TransScene(string scene)
    {
        // A cover would only make the table blink whenever somebody joins.
        if (scene == nameof(Room))
            App.Scenes.LoadAsync(scene);
        else
            base.TransScene(scene);
    }

    public void Network_GameStart(RoomMessage message)
    {
        if (message.Kind == Kinds.UserInfo)
            App.Get<RecordTexts>().Parse_String_UserInfo(message, GameManager.IDX_SUB_PACKET_OPTION);
        else if (message.Kind == Kinds.ClubInfo)
            StoreClub(message);
        else
            Log.Debug($"*** Room...Network_GameStart...Error...2...Unknown Command...{message.Kind} {message}");
    }

    protected override void Awake()
    {
        base.Awake();
        GameManager.IS_GAME_LOBBY = false;
        GameManager.ROOM_TYPE = ENUM_ROOM_TYPE.MEETING;
        GameManager.RACE_MODE = ENUM_RACE_MODE.START;
        GameManager.CATEGORY_TYPE = ENUM_CATETORY_TYPE.BOOZE;
    }

    protected override void Start()
    {
        Sounds.Play("MP3_bgm_waiting", "NewBGM");
        Sounds.Play("MP3_waiting_in");
        invitation.Encode(RoomCode.Of(GameManager.GAME_SERVER_ROOMID, Random));
        After(Wait.Frames(AnnounceFrames), Announce);
        Update();

        // Opened from the command line there is no room behind the screen, and nothing would lead out of it.
        if (GameManager.IS_NETWORK && !GameServer.IsConnected && App.Scenes.Loading == null)
            TransScene(nameof(Lobby));
    }

    // Members close up when the host leaves, so the one who chooses can change at any time.
    protected override void Update() => ShowRole(GameManager.IsGameHost, isAlone: table.Members <= 1);

    private void Announce()
    {
        GameServer.Announce(Kinds.UserInfo, App.Get<RecordTexts>().Make_String_UserInfo());
        if (GameManager.IS_NETWORK)
            GameServer.Announce(Kinds.ClubInfo, GameManager.CLUB_NAME, GameManager.CLUB_LEVEL);
    }

    private void StoreClub(RoomMessage message)
    {
        var level = message.Index(ClubLevelField, GameManager.MAX_CLUB_LEVELS);
        if (!message.IsSound)
            return;
        var member = GameManager.listPlayerInfo[message.Seat].userInfo;
        (member.club_name, member.club_level) = (message.Data, level);
    }

    private void OnButton_SelectCategory(Button button, string scene)
    {
        if (table.Members <= 1)
        {
            button.Shake();
            ToastManager.Localize("Room_more_People");
        }
        else if (!press.IsRunning)
        {
            Sounds.Play("MP3_ui_1step_01");
            press.Play(button, () => OnSelectCategory(scene));
        }
    }

    private void OnSelectCategory(string scene)
    {
        if (GameManager.IsGameHost)
            GameServer.BroadcastEnter(scene);
        else
            ToastManager.Localize("common_toast_need_host");
    }
}
