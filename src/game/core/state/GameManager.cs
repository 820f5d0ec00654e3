namespace EightSeats.Core;

/// <summary>
/// The app's blackboard: every screen and game reads and writes it directly, on the main loop. This file has the
/// switches, the current scene and the app's life cycle; the account, the room, the round and the adverts have their own.
/// </summary>
public sealed partial class GameManager : Component
{
    public const string STR_GAME_VERSION = "0.200402";
    public const string STR_GAME_DATE = "2020-04-02";

    /// <summary>In milliseconds.</summary>
    public const int TIME_VIBRATION_SHORT = 250;

    public const float ToastSeconds = 2;

    private const float QuitDelaySeconds = 3;
    private const float NetworkToastDelaySeconds = 1;
    private const float NetworkToastSeconds = 5;

    /// <summary>False when playing offline: nothing leaves the machine, and a game hands its broadcasts to itself.</summary>
    public bool IS_NETWORK => App.GetIfPresent<LaunchSettings>() is { Offline: false };

    /// <summary>A round may start with a single player in the room.</summary>
    public bool IS_STAND_ALONE { get; set; } = true;

    public bool IS_SOUND { get; set; } = true;

    /// <summary>The debug mode of the drinking games.</summary>
    public bool IS_DEBUG { get; set; }

    public SettingInfo infoSetting { get; } = new();

    public string CHANNEL_SERVER_ADDRESS => App.Get<LaunchSettings>().ServerHost;
    public int CHANNEL_SERVER_PORT => App.Get<LaunchSettings>().Ports.Channel;

    /// <summary>The base address of the web API, ending in a slash.</summary>
    public string API_CALLS_HOME =>
        new UriBuilder("http", CHANNEL_SERVER_ADDRESS, App.Get<LaunchSettings>().Ports.Web).ToString();

    /// <summary>Where the app must start. The title clears it; until then other scenes send the player there.</summary>
    public string strInitGameScene { get; set; } = "Title";

    public string strCurrGameScene { get; set; } = "";

    /// <summary>Where the back button leads.</summary>
    public string strBackGameScene { get; set; } = "";

    /// <summary>The game of a pending quick match.</summary>
    public string strFastGameScene { get; set; } = "";

    /// <summary>The code of the current scene; in a game, its base code plus <see cref="GetGameBetIdx"/>.</summary>
    public int nCurrGameIdx { get; set; } = -1;

    /// <summary>The mode index of the last bet card, which the hub adds to the game code.</summary>
    public int GAMES_INDEX { get; set; }

    /// <summary>"off" keeps the hub's bet locks hidden.</summary>
    public string BETTING_ROCK { get; set; } = "off";

    /// <summary>The current leg of the hurdle and swimming races.</summary>
    public int nIndex { get; set; } = 5;

    /// <summary>The player is outside any room.</summary>
    public bool IS_GAME_LOBBY { get; set; } = true;

    /// <summary>One of the raffle screens is open.</summary>
    public bool IS_SPECIAL_EVENT { get; set; }

    /// <summary>The day on which the match overlay last refreshed the account.</summary>
    public DateTime m_CurrentDateTime { get; set; }

    /// <summary>The wall clock in the player's time zone, which the dates of notices and unlocks are compared with.</summary>
    public DateTime LocalNow => App.Calendar.GetLocalNow().DateTime;

    /// <summary>Restores the player's switches. The title does it once.</summary>
    public void Initialize_Sound()
    {
        infoSetting.Restore(Store);
        var sounds = App.GetIfPresent<ISoundSwitches>();
        sounds?.SetEffect(infoSetting.bSoundEffect);
        sounds?.SetBGM(infoSetting.bSoundBGM);
    }

    /// <summary>Says that the network failed, once the scene that is being left has gone.</summary>
    public void SetToast() => After(NetworkToastDelaySeconds, () => Localize("Games_Network_wrong", NetworkToastSeconds));

    /// <summary>Quits once the player has had time to read why.</summary>
    public void SetApplicationQuit() => After(QuitDelaySeconds, UpdateGame);

    /// <summary>Opens the page where the game is to be had, and quits.</summary>
    public void UpdateGame()
    {
        if (App.Get<Config>().StorePage is { Length: > 0 } page)
            App.Platform.OpenUrl(page);
        App.Platform.Quit();
    }

    /// <summary>Shows a key's text on the shared toast panel.</summary>
    internal void Localize(string key, float seconds = ToastSeconds) =>
        App.GetIfPresent<IToasts>()?.Message(App.Get<LocalizeManager>().GetString(key), seconds);

    protected override void Awake()
    {
        Object.Attach(new TimedDuties());
        Object.Attach(new AbsenceTimer());
    }
}
