using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Net;

namespace EightSeats.Screens;

/// <summary>The choice between drinking, brain and action games. In a private room the host makes it for everyone.</summary>
public sealed partial class Category : SceneController
{
    private const string HubScene = "Games";

    /// <summary>The frames of a pressed category's hop.</summary>
    private const int MAX_TICK_COUNT = 10;

    /// <summary>How much faster the hop gets with each frame, in pixels a frame.</summary>
    private const float HopStep = 32;

    private readonly HashSet<SceneObject> hopping = [];

    protected override int SceneCode => 601;
    protected override string BackScene => InPrivateRoom ? nameof(Room) : nameof(Lobby);

    private bool InPrivateRoom => GameManager.ROOM_TYPE == ENUM_ROOM_TYPE.MEETING;
    private bool MayChoose => !InPrivateRoom || GameManager.IsGameHost;

    protected override void Awake()
    {
        base.Awake();
        GameManager.IS_GAME_LOBBY = false;
        GameManager.RACE_MODE = ENUM_RACE_MODE.START;
        if (!InPrivateRoom)
            GameManager.ROOM_TYPE = ENUM_ROOM_TYPE.FAST_GAME;
    }

    protected override void Start()
    {
        Sounds.Play("MP3_waiting_in");
        Sounds.Play("MP3_bgm_waiting", "NewBGM");
        Update();
    }

    protected override void Update() => (chooserHint.Active, memberHint.Active) = (MayChoose, !MayChoose);

    private void OnButton(ENUM_CATETORY_TYPE category, SceneObject picture)
    {
        Sounds.Play("MP3_ui_2step_01");
        if (hopping.Add(picture))
            Run(Hop(category, picture));
    }

    private IEnumerable<Wait> Hop(ENUM_CATETORY_TYPE category, SceneObject picture)
    {
        const int Top = MAX_TICK_COUNT / 2;
        for (var count = MAX_TICK_COUNT; count > 0; count--)
        {
            yield return Wait.Frames(1);
            picture.Y += HopStep * (count > Top ? MAX_TICK_COUNT - count : count - Top);
        }

        hopping.Remove(picture);
        GoTo(category);
    }

    // A member's own choice stays on their phone; the host's comes to every member with the move to the hub.
    private void GoTo(ENUM_CATETORY_TYPE category)
    {
        GameManager.CATEGORY_TYPE = category;
        if (!MayChoose)
        {
            ToastManager.Localize("common_toast_need_host");
            return;
        }

        if (InPrivateRoom)
            App.Get<GameServer>().BroadcastEnter(HubScene, (int)category);
        else
            TransScene(HubScene);
    }
}
