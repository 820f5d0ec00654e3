using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Net;
using EightSeats.Protocol;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>
/// The home screen. Every visit leaves any room behind and fetches the account afresh. The buttons are
/// <see cref="LobbyMenu"/>'s, and what they open over the lobby are <see cref="LobbyPanel"/>s.
/// </summary>
public sealed partial class Lobby : SceneController, ILobby, ILoadingUntilAdvert, IBackKeyHandler
{
    private const float GoShopSeconds = 1;
    private const float RefusalToastSeconds = 5;

    /// <summary>The frame after the lobby's start in which a guest is asked for a name once more.</summary>
    private const int GuestReminderFrame = 15;

    private readonly LobbyMenu menu = new();
    private readonly NoticePopups notices = new();

    private readonly LobbyPanel[] panels =
    [
        new LanguagePanel(), new FreeGoldPanel(), new PrivateRoomPanel(), new Profile(), new Setting(), new DailyMission(),
        new GameTip(),
    ];

    private bool wasGuestPrompted;
    private long reminderFrame;

    protected override int SceneCode => 102;
    protected override string BackScene => nameof(Lobby);

    private bool HasGuestName =>
        GameManager.USER_NICKNAME.Length > Names.GuestPrefix.Length
        && GameManager.USER_NICKNAME.StartsWith(Names.GuestPrefix, StringComparison.Ordinal);

    public T PanelOf<T>() where T : LobbyPanel => panels.OfType<T>().Single();

    public void Open<T>() where T : LobbyPanel => PanelOf<T>().Open();

    public void Loading_Start() => Loading.Show();

    public void Loading_Stop() => Loading.Hide();

    public override void OnToast(string text) => ToastManager.StartToast(text);

    public void BtnToWebView(string url) => App.Get<WebViewPanel>().Open(url);

    public void ShowRestartPopup()
    {
        Sounds.Play(ButtonClicks.Clip);
        mSceneObject_ReStart.Show();
    }

    public void OnSignInRefused()
    {
        ToastManager.Localize("Lobby_SignIn_Refused", RefusalToastSeconds);
        Title.ForgetAccount(App);
        TransScene(nameof(Title));
    }

    public void OnBackKey()
    {
        if (GameManager.IS_NETWORK && GameManager.MY_INFO_DONE)
            OpenMoreGames();
        Sounds.Play(ButtonClicks.Clip);
        quitPopup.Show();
    }

    protected override void Awake()
    {
        base.Awake();
        GameManager.ROOM_TYPE = ENUM_ROOM_TYPE.UNKNOWN;
        GameManager.IS_GAME_LOBBY = true;
        GameManager.IS_SPECIAL_EVENT = false;
        On(Messages.OnNewSprite, notices.OnNewSprite);

        // Whichever road led here, a link left open would keep a ghost of the player in the room.
        App.Get<RoomEntry>().Leave();
    }

    protected override void Start()
    {
        // A cold start is on its way to the title, and has nobody to sign in yet.
        if (App.Scenes.Loading != null)
            return;

        reminderFrame = Time.Frame + GuestReminderFrame;
        Sounds.Play("MP3_waiting_in");
        Sounds.Play("MP3_bgm_main", "NewBGM");
        App.Get<GoogleAdsManager>().InvokeRequestInterstitial();

        // One after the other: an account reply that crossed the refill would count its coins twice, or wipe them out.
        PanelOf<FreeGoldPanel>().RefillIfLow(then: App.Get<AccountPage>().APICalls_MyInfo);
        if (!App.Get<LaunchScene>().OpenFrom(this))
            FollowStoredFlags();
        Update();
    }

    protected override void Update()
    {
        beforeLoading.Active = GameManager.USER_NICKNAME == Names.UnloadedNickname;
        if (GameManager.bIsServerStop == "on")
            maintenancePopup.Show();
        // A guest who has closed the profile at once finds it open again a moment later.
        if ((!wasGuestPrompted || Time.Frame == reminderFrame) && HasGuestName)
            PromptGuest();
    }

    private void FollowStoredFlags()
    {
        if (Store.TakeFlag(LobbyKeys.PopUp))
            notices.CheckMyInfoData();
        if (Store.TakeFlag(LobbyKeys.GoShop))
            After(GoShopSeconds, menu.SetShop);
        if (Store.GetInt(LobbyKeys.WebView) == 1 && Store.TakeFlag(LobbyKeys.ActiveWebView))
            OpenMoreGames();
    }

    private void PromptGuest()
    {
        wasGuestPrompted = true;
        Sounds.Play(ButtonClicks.Clip);
        Open<Profile>();
        OnToast(LocalizeManager.GetString("Lobby_FreeNick_Coupon"));
    }

    private void OnButton_Go2Mail()
    {
        Sounds.Play("MP3_ui_popup_01");
        TransScene("Special_Mail");
    }

    private void OpenMoreGames() => BtnToWebView(App.Get<DayGiftPage>().MoreGamesAddress);

    private void OnButton_Quit() => App.Platform.Quit();

    private void RestartScene() => App.Scenes.Load(nameof(Lobby));
}
