/*
 * Lets the player pick a language from a grid of buttons, each with a tick that Open shows only
 * for the current one. A new choice is stored, applied to the texts on screen, and followed by a
 * fresh account request. The panel then closes together with the settings, so the ticks are not
 * touched until the next Open.
 */
using EightSeats.Core;
using EightSeats.Ui;
using Locale = EightSeats.Core.LocalizeManager.Locale;

namespace EightSeats.Screens;

/// <summary>The choice of language.</summary>
public sealed class LanguagePanel : LobbyPanel
{
    private const float Width = 960;
    private const float Height = 1160;

    /// <summary>By <see cref="Locale"/>, each in its own words, so that anyone finds the way back.</summary>
    private static readonly string[] OwnNames =
        ["한국어", "English", "中文", "日本語", "Tiếng Việt", "Español", "Русский", "Français", "العربية", "ไทย", "Deutsch"];

    /// <summary>
    /// Filled by LanguageButton during Build, so Open must not run before it.
    /// </summary>
    private readonly SceneObject[] ticks = new SceneObject[OwnNames.Length];

    public override void Open()
    {
        foreach (var (index, tick) in ticks.Index())
            tick.Active = index == (int)LocalizeManager.SelectedLocale;
        base.Open();
    }

    public void SelectLocalizeButton(Locale locale)
    {
        if (locale == LocalizeManager.SelectedLocale)
        {
            Lobby.OnToast(LocalizeManager.GetString("Lobby_Samelanguage"));
            return;
        }

        Store.SetString(LocalizeManager.LanguageKey, $"{(int)locale}");
        // Set before the refresh and the toast, so that both use the new language.
        LocalizeManager.SelectedLocale = locale;
        LocalizeManager.RefreshComponent();
        Lobby.OnToast(LocalizeManager.GetString("Lobby_Change_Language"));

        // The server's notices come in the player's language.
        App.Get<AccountPage>().APICalls_MyInfo();
        Lobby.PanelOf<Setting>().Close();
        Close();
    }

    protected internal override SceneObject Build() =>
        Popup(Loc("Lobby_Language"), Width, Height,
            Cells(2, 430, 160, OwnNames.Select(LanguageButton)).Set(it => it.CentresLastRow = true).At(0, -25),
            CloseButton(Width, Height).OnClick(Close));

    /// <summary>
    /// The place in OwnNames becomes the Locale, so "English" at 1 selects (Locale)1. Reordering
    /// the names alone would mismatch them.
    /// </summary>
    private Button LanguageButton(string name, int index) =>
        PushButton(name, Tone.Sky, 404, 136).OnClick(() => SelectLocalizeButton((Locale)index))
            .Holding(Slab(Tone.Mint, 76, 76, Icon("check", 46)).At(172, 46).As(out ticks[index]));
}
