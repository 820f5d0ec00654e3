using EightSeats.Core;

namespace EightSeats.Framework;

/// <summary>The hub: the games of one category, for a quick match or for the host of a private room to choose from.</summary>
public sealed partial class Games : SceneController
{
    /// <summary>The frames between a tile's press and the bet.</summary>
    private const int MAX_TICK_COUNT = 16;

    /// <summary>The cover that the hub opens under. It gives the members of a room time to arrive.</summary>
    private const float OpeningSeconds = 2;

    private readonly GameLauncher launcher = new();
    private readonly BettingAdvert bettingAdvert = new();
    private readonly LossRewardPopup lossReward = new();
    private readonly BetPopup bets = new();
    private Routine? press;

    protected override int SceneCode => 602;
    protected override string BackScene => InPrivateRoom ? "Room" : "Lobby";

    private bool InPrivateRoom => GameManager.ROOM_TYPE == ENUM_ROOM_TYPE.MEETING;

    private ENUM_CATETORY_TYPE Category =>
        GameManager.CATEGORY_TYPE == ENUM_CATETORY_TYPE.UNKNOWN ? ENUM_CATETORY_TYPE.BOOZE : GameManager.CATEGORY_TYPE;

    /// <summary>A quick match loads its game by itself, so the relay's invitation to go there is ignored.</summary>
    public override void TransScene(string scene)
    {
        if (InPrivateRoom || scene is "Games" or "Lobby" or "Title")
            base.TransScene(scene);
    }

    protected override void Awake()
    {
        base.Awake();
        GameManager.IS_GAME_LOBBY = false;
        GameManager.RACE_MODE = ENUM_RACE_MODE.START;

        // Opened from the command line there is no kind of room yet, and without one nothing leads in or out.
        if (!InPrivateRoom)
            GameManager.ROOM_TYPE = ENUM_ROOM_TYPE.FAST_GAME;
        On(Messages.PopupLossRewardAd, lossReward.PopupLossRewardAd);
        bets.Chosen += launcher.GameBetting;
    }

    protected override void Start()
    {
        Loading.Show();
        After(OpeningSeconds, Loading.Hide);
        Sounds.Play("MP3_waiting_in");
        Sounds.Play("MP3_bgm_waiting", "NewBGM");
    }

    // Members close up when the host leaves, so the one who chooses can change at any time.
    protected override void Update()
    {
        memberHint.Active = InPrivateRoom && !GameManager.IsGameHost;
        chooserHint.Active = !memberHint.Active;
    }

    private void OnButton(HubGame game)
    {
        Sounds.Play("MP3_ui_2step_01");
        press?.Stop();
        press = After(Wait.Frames(MAX_TICK_COUNT), () => Setlect_Betting(game));
    }

    private void Setlect_Betting(HubGame game)
    {
        if (InPrivateRoom && !GameManager.IsGameHost)
        {
            ToastManager.Localize("common_toast_need_host");
        }
        else if (!InPrivateRoom && game.IsDrinkingGame)
        {
            OnToast("Offline 전용 게임입니다.");
        }
        else if (game.FixedBet is { } bet)
        {
            launcher.GameBetting(game, bet);
        }
        else
        {
            bets.Open(game);
            bettingAdvert.Offer();
        }
    }

    private void GoToShop()
    {
        Store.SetInt("GoSHOP", 1);
        App.Scenes.Load("Lobby");
    }
}
