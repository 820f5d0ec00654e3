/*
 * Builds everything the lobby can show: the menu and its bars, the hidden panels, the notices, the
 * loading title and three sheets. The panels' scripts are attached to their built objects here, so
 * PanelOf finds a usable panel only after Build. The fields below let the lobby's other half show
 * and hide the sheets later.
 */
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Screens;

public sealed partial class Lobby
{
    /// <summary>
    /// Update shows it for as long as the nickname is still the unloaded one.
    /// </summary>
    private SceneObject beforeLoading = null!;
    private SceneObject quitPopup = null!;
    private SceneObject mSceneObject_ReStart = null!;
    /// <summary>
    /// Offers no way to dismiss it, and Update shows it again each frame while the server is
    /// stopped.
    /// </summary>
    private SceneObject maintenancePopup = null!;

    /// <summary>
    /// The No button's handler reads quitPopup at the click, since the field is set only after its
    /// sheet is complete.
    /// </summary>
    protected override SceneObject Build() =>
        Screen(NightBackdrop,
            menu.Build(this),
            GameBottom.Bar(),
            GameTop.LobbyBar(Open<Profile>, Open<Setting>, OnButton_Go2Mail),
            menu.Posters(),
            Group(panels.Select(panel => panel.Build().Hidden().With(panel))),
            notices.Build(),
            BeforeLoading().Hidden().As(out beforeLoading),
            Notice.Sheet(Loc("CommonPopup_Quit"), "door", Loc("Lobby_Quit_Question"),
                    Notice.Dismiss(Loc("Common_No"), Tone.Grape).OnClick(() => quitPopup.Hide()),
                    Notice.Answer(Loc("Common_Yes"), Tone.Coral).OnClick(OnButton_Quit))
                .As(out quitPopup),
            Notice.Sheet(Loc("Lobby_Restart_Title"), "warning", Loc("Lobby_Restart"),
                    Notice.Answer(Loc("CommonPopup_Quit"), Tone.Coral).OnClick(OnButton_Quit),
                    Notice.Dismiss(Loc("Lobby_Retry"), Tone.Mint).OnClick(RestartScene))
                .As(out mSceneObject_ReStart),
            Notice.Sheet(Loc("Lobby_Maintenance_Title"), "gear", Loc("Lobby_Maintenance"),
                    Notice.Answer(Loc("CommonPopup_Quit"), Tone.Coral).OnClick(OnButton_Quit))
                .As(out maintenancePopup));

    // The title stays up until the lobby knows its player. It is a screen rather than a popup, so that a notice may
    // stand over it, and its backdrop swallows the clicks meant for the lobby.
    private static SceneObject BeforeLoading() =>
        TitleArt.Screen().Holding(
                Icon("spinner", 130).At(0, -600).Spinning(300),
                Headline(Loc("Common_Loading"), 44).Sized(900, 70).At(0, -730))
            .Set(title => title.Find("Backdrop")!.CatchesPointer = true);
}
