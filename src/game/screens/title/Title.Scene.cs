/*
 * Lays out the title screen and connects its buttons to the sign-in handlers. The account buttons
 * start hidden, because sign-in first tries the road taken last time. The guest button only opens
 * a question, and the guest login runs on its yes.
 */
using EightSeats.Ui;

namespace EightSeats.Screens;

public sealed partial class Title
{
    /// <summary>
    /// Sign-in reports here, from "Authenticating..." to the welcome.
    /// </summary>
    private Text mText_Status = null!;
    /// <summary>
    /// Shown when the social profile can't be used or the stored kind is unknown; Enter hides it
    /// again.
    /// </summary>
    private SceneObject oButtons_Account = null!;
    private SceneObject oPopup_Ask_Guest = null!;

    protected override SceneObject Build() =>
        Group(
            TitleArt.Screen(),
            Headline("Version Check...", 44).Sized(900, 70).At(0, -840).As(out mText_Status),
            Cells(1, 700, 132,
                    AccountButton("trophy", Loc("Title_SignIn"), Tone.Mint).OnClick(GoogleLogin),
                    AccountButton("people", Loc("Title_Social"), Tone.Sky).OnClick(OnBtn_Account_Facebook),
                    AccountButton("person", Loc("Title_Guest"), Tone.Grape).OnClick(() => oPopup_Ask_Guest.Show()))
                .At(0, -600).Hidden().As(out oButtons_Account),
            TitleArt.SmallPrint(Config.Copyright),
            Notice.Sheet(Loc("Title_Guest"), "person", Loc("Title_Guest_Question"),
                    Notice.Dismiss(Loc("Common_No"), Tone.Grape).OnClick(() => oPopup_Ask_Guest.Hide()),
                    Notice.Answer(Loc("Common_Yes"), Tone.Mint).OnClick(OnAccountGuestLogin))
                .As(out oPopup_Ask_Guest));

    private static Button AccountButton(string icon, Caption caption, Tone tone) => PushButton(icon, caption, tone, 700, 118);
}
