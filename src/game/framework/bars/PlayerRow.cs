/*
 * Shows the player's portrait, nickname and mail badge, and passes presses on to the three actions
 * it was given. Layout has to run before Refresh, because it creates the parts that Refresh writes
 * to. GameTop calls Refresh on every frame, so the row is compared with the values last shown and
 * rewritten only when one differs.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>What the lobby adds to the top bar: who the player is, and the profile, mail and settings buttons.</summary>
internal sealed class PlayerRow(Action user, Action settings, Action mail) : UiScript
{
    private const int LongestNickname = 10;

    private Portrait portrait = null!;
    private Text mText_NickName = null!;
    private SceneObject newMail = null!;
    /// <summary>
    /// Starts with a null nickname, so the first real one differs and fills the row even if the
    /// numbers are all 0.
    /// </summary>
    private (string Nickname, int Avatar, int Level, int Flag) shown;

    public SceneObject Layout(float portraitY, float rowY) =>
        Group(
            Hotspot(150, 150, new Portrait(112).As(out portrait))
                .Named("Button_User").At(-452, portraitY).OnClick(() => Press(user)),
            Hotspot(720, 84, Well(720, 84,
                    Label("", 46).Tinted(Color.White).AlignLeft().Sized(580, 70).At(-36, 0).As(out mText_NickName),
                    Icon("pencil", 56).At(306, 0)))
                .Named("Button_NickName").At(-150, rowY).OnClick(() => Press(user)),
            IconButton("mail", Tone.Sky).Named("Button_Mail").At(310, rowY).OnClick(mail).Holding(
                Card(48, 48, Headline("!", 34)).Set(it => it.Style = CardStyle(Tone.Berry.Dark, 24))
                    .Named("NewMail").At(46, 46).Pulsing(0.12f, 0.8f).As(out newMail)),
            IconButton("gear", Tone.Grape).Named("Button_Setting").At(452, rowY).OnClick(() => Press(settings))).With(this);

    public void Refresh()
    {
        // Set before the early return, since the mail count is not among the compared values.
        newMail.Active = GameManager.POST != 0;
        var now = (GameManager.USER_NICKNAME, GameManager.USER_AVATAR_IDX, GameManager.USER_LEVEL, GameManager.USER_FLAG);
        if (now == shown)
            return;
        shown = now;
        (portrait.Avatar, portrait.Level, portrait.Flag) = (shown.Avatar, shown.Level, shown.Flag);
        // Ten characters are shown whole; eleven become the first ten and three dots.
        mText_NickName.Value =
            shown.Nickname.Length > LongestNickname ? Util.Left(shown.Nickname, LongestNickname) + "..." : shown.Nickname;
    }

    private void Press(Action open)
    {
        Sounds.Play("MP3_ui_1step_01");
        open();
    }
}
