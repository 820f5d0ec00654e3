using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>The lobby's buttons and where they lead.</summary>
internal sealed partial class LobbyMenu : UiScript
{
    private const string HubScene = "Games";
    private const string LuckScene = "Special_Fortune";
    private const string LadderScene = "Special_Fortune_Ladder";
    private const string ShopScene = "Special_Shop";

    /// <summary>The frames that a pressed menu button waits before it acts.</summary>
    private const int MAX_MENU_TICKS = 10;

    /// <summary>The frames after the lobby's start in which no button's wait is counted.</summary>
    private const int WarmUpFrames = 15;

    private const float PressSeconds = 0.4f;

    private Lobby lobby = null!;
    private long firstCountedFrame;
    private bool isRoomPressPending;

    public void SetShop()
    {
        Sounds.Play(ButtonClicks.Clip);
        Store.SetInt(LobbyKeys.ShopSeen, 1);
        shopBadge.Hide();
        lobby.TransScene(ShopScene);
    }

    protected override void Start()
    {
        // The lobby starts as its scene loads, so its first frame is the next one.
        firstCountedFrame = Time.Frame + WarmUpFrames + 1;
        shopBadge.Active = Store.GetInt(LobbyKeys.ShopSeen) == 0;

        // The server counts the games, so there are no missions without it.
        missionsTile.Interactable = GameManager.IS_NETWORK;
    }

    private void OnButton_EnterFastRoom(Button tile, Action action)
    {
        Sounds.Play("MP3_ui_2step_01");
        if (isRoomPressPending)
            return;
        tile.Punch(1.08f);
        After(PressSeconds, () => Run(CountDown(action)));
    }

    private void OnButton_MakeRoom()
    {
        if (isRoomPressPending)
            return;
        Sounds.Play("MP3_ui_popup_01");
        isRoomPressPending = true;
        Run(CountDown(lobby.Open<PrivateRoomPanel>));
    }

    // A wait counts the frames after the one it was set in, and none of the warm-up: a press in the lobby's first frame
    // acts in its 25th, as does one in its 15th.
    private IEnumerable<Wait> CountDown(Action action)
    {
        var countsFrom = Math.Max(Time.Frame + 1, firstCountedFrame);
        yield return Wait.Frames((int)(countsFrom - Time.Frame) + MAX_MENU_TICKS - 1);
        isRoomPressPending = false;
        action();
    }

    private void FastGameRoom(ENUM_CATETORY_TYPE category)
    {
        Sounds.Play("MP3_bgm_waiting", "NewBGM");
        Sounds.Play("MP3_ui_popup_01");
        GameManager.ROOM_TYPE = ENUM_ROOM_TYPE.FAST_GAME;
        GameManager.CATEGORY_TYPE = category;
        lobby.TransScene(HubScene);
    }

    private void OnButtonLucky() => lobby.TransScene(LuckScene);

    private void OnButtonLadder()
    {
        Sounds.Stop("MP3_bgm_main", "NewBGM");
        lobby.TransScene(LadderScene);
    }

    private void ButtonClick() => (Random.Range(0, 2) == 0 ? firstPopup : secondPopup).Show();
}
