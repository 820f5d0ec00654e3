/*
 * Shows who gained how much experience, with one button to leave and one to dismiss the panel. It
 * starts hidden; Present fills in the texts and shows it, and BoozeHud hides it again when a round
 * begins.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>The result: the experience that the round brought. It keeps below the table, where the real news is.</summary>
public sealed class GainBoard : SceneObject
{
    private readonly Text mText_Result_NickName;
    private readonly Text mText_Result_GameScore;
    /// <summary>
    /// Leave is at 0 and OK at 1; the constructor fills both, so AllowButtons can switch them
    /// together.
    /// </summary>
    private readonly Button[] exits = new Button[2];

    public GainBoard() =>
        this.Hidden().PopsIn().Holding(
            Panel(1030, 196,
                Icon("star", 140).At(-420, 10).Swaying(8).Holding(Headline(Loc("Booze_Exp"), 34).Sized(130, 50).At(0, -36)),
                Label("", 34).Tinted(Paints.SoftInk).AlignLeft().Sized(300, 48).At(-184, 46).As(out mText_Result_NickName),
                Label("", 58).Tinted(Tone.Mint.Lip).AlignLeft().Sized(300, 76).At(-184, -14).As(out mText_Result_GameScore),
                PushButton(Loc("Common_Leave"), Tone.Grape, 260, 116).Named("Button_ResultExit").At(110, 10).As(out exits[0])
                    .OnClick(() => App.Find<GameTop>()?.OnButton_Prev_Static()),
                PushButton(Loc("Common_OK"), Tone.Mint, 230, 116).Named("Button_ResultConfirm").At(368, 10).As(out exits[1])
                    .OnClick(Hide)));

    /// <summary>
    /// The setting outlasts hiding and Present, so whoever disallows the buttons must allow them
    /// again.
    /// </summary>
    public void AllowButtons(bool allowed)
    {
        foreach (var exit in exits)
            exit.Interactable = allowed;
    }

    /// <summary>
    /// The plus sign is fixed text, so a gain of 0 carries it too.
    /// </summary>
    internal void Present(string nickname, int gain)
    {
        mText_Result_NickName.Value = nickname;
        mText_Result_GameScore.Value = "+ " + this.ParsingNumber(gain);
        Show();
    }
}
