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
    private int m_nFrame_Start = WarmUpFrames;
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
        shopBadge.Active = Store.GetInt(LobbyKeys.ShopSeen) == 0;

        // The server counts the games, so there are no missions without it.
        missionsTile.Interactable = GameManager.IS_NETWORK;
    }

    protected override void Update() => m_nFrame_Start = Math.Max(0, m_nFrame_Start - 1);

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

    private IEnumerable<Wait> CountDown(Action action)
    {
        yield return Wait.Frames(m_nFrame_Start + MAX_MENU_TICKS);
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
