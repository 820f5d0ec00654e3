/*
 * Applies the player's switches and keeps them in the store. Start restores the saved values and
 * sends each through the same setter that a tap calls, so the toggle, the stored text and the live
 * effect are set together. The links either open a web page through the lobby or give way to the
 * language panel.
 */
using System.Reflection;
using EightSeats.Core;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>The player's four switches, the way to the languages, and the house's three pages.</summary>
public sealed partial class Setting : LobbyPanel
{
    /// <summary>
    /// Empty when the assembly carries no informational version, which leaves only the game's name
    /// on the label.
    /// </summary>
    private static string BuildVersion =>
        typeof(Setting).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";

    private SettingInfo Switches => GameManager.infoSetting;
    private Config Config => App.Get<Config>();

    public override void Close()
    {
        // A choice of language closes the settings for good, so they must not come back behind it.
        StopRoutines();
        base.Close();
    }

    /// <summary>
    /// Restore comes first, because the four calls below read the values that it loads.
    /// </summary>
    protected override void Start()
    {
        Switches.Restore(Store);
        SetSound(Switches.bSoundEffect);
        SetBGM(Switches.bSoundBGM);
        SetVibe(Switches.bVibrate);
        SetAlarm(Switches.bAlarm);
    }

    /// <summary>
    /// Effects are switched on before the click is played, so that turning them on can be heard.
    /// Turning them off plays nothing.
    /// </summary>
    private void SetSound(bool on)
    {
        Keep(soundSwitch, SettingInfo.EffectKey, on);
        Sounds.SetEffect(on);
        if (on)
            Sounds.Play(ButtonClicks.Clip);
    }

    private void SetBGM(bool on)
    {
        Keep(musicSwitch, SettingInfo.MusicKey, on);
        Sounds.SetBGM(on);
    }

    /// <summary>
    /// Vibrate is called for either position, but only after bVibrate holds the new one.
    /// </summary>
    private void SetVibe(bool on)
    {
        Keep(vibeSwitch, SettingInfo.VibrationKey, on);
        Switches.bVibrate = on;
        App.Get<Vibration>().Vibrate(GameManager.TIME_VIBRATION_SHORT);
    }

    private void SetAlarm(bool on)
    {
        Keep(alarmSwitch, SettingInfo.AlarmKey, on);
        Switches.bAlarm = on;
    }

    /// <summary>
    /// Sets the toggle as well, since Start calls the setters without a tap. The value is stored as
    /// the text "True" or "False".
    /// </summary>
    private void Keep(Toggle shown, string key, bool on)
    {
        shown.IsOn = on;
        Store.SetString(key, on.ToString());
    }

    /// <summary>
    /// Hides the settings, then waits for the language panel to close before opening them again.
    /// Close cancels that wait by stopping the routines.
    /// </summary>
    private void OnbuttonCustom()
    {
        var languages = Lobby.PanelOf<LanguagePanel>();
        Object.Hide();
        languages.Open();
        After(Wait.Until(() => !languages.IsOpen), Open);
    }

    private void OnbuttonNotice() => StartWeb(Config.NoticePage);

    private void OnbuttonManage() => StartWeb(Config.ManagementPage);

    private void OnbuttonUsage() => StartWeb(Config.PrivacyPage);

    /// <summary>
    /// The page must bring no query of its own, because "?lan=" is appended to it.
    /// </summary>
    private void StartWeb(string page) =>
        Lobby.BtnToWebView($"{GameManager.API_CALLS_HOME}{page}?lan={LocalizeManager.SelectedLocale}");
}
