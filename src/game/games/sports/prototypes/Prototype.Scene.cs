/*
 * Lays out the screen that the one-player games share, and writes its clock, score and result
 * texts. Build asks the derived game for its field and passes it the two plates to place, then
 * adds the windows, start button and banner. Which of those four is visible is decided by Enter
 * alone, from the phase. The texts are written by the game loop: ShowTime when the clock runs,
 * ShowScore at the end of each update, and WriteResult once when a game ends.
 */
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Sports;

// The windows are panels without a cover, so the top bar's way back is always open.
public abstract partial class Prototype
{
    private SceneObject mWnd_GameSummary = null!;
    private SceneObject mWnd_GameResult = null!;
    private SceneObject mButton_GameStart = null!;
    /// <summary>
    /// A banner without a click handler, shown in the Over phase until the result window takes its
    /// place.
    /// </summary>
    private SceneObject mButton_GameOver = null!;
    private Text mText_Time = null!;
    private Text mText_Score = null!;
    private Text resultFeat = null!;
    private Text resultTime = null!;
    private Text resultScore = null!;
    /// <summary>
    /// The score last written to the plate. It starts at 0 to match the plate's first text.
    /// </summary>
    private int shownScore;

    protected Flourish Flourish { get; } = new();

    protected abstract Caption Title { get; }
    protected abstract Caption Tip { get; }

    /// <summary>The picture on the tip and on the result.</summary>
    protected abstract string Emblem { get; }

    /// <summary>The whole screen under the top bar. It finds places for the two plates.</summary>
    protected abstract SceneObject BuildField(Box clock, Box score);

    protected sealed override SceneObject Build() =>
        Group(
            BuildField(
                Slab(Tone.Grape, 330, 132, Headline("", 72).Sized(280, 100).As(out mText_Time)),
                Slab(Tone.Sun, 330, 132, Headline("0", 72).Sized(280, 100).As(out mText_Score))),
            Flourish,
            Window(
                Label(Tip, 44).Sized(820, 300).At(0, -100),
                PushButton(Loc("Common_OK"), Tone.Mint).Named("Button_GameSummary").OnClick(OnButton_GameSummary).At(0, -340))
                .As(out mWnd_GameSummary),
            Window(
                Row("flag", out resultFeat).At(-205, -20),
                Row("clock", out resultTime).At(205, -20),
                ListRow(800, 130,
                    Label(Loc("Common_Score"), 50).AlignLeft().Sized(320, 90).At(-200, 0),
                    Label("", 72).AlignRight().Sized(360, 100).At(180, 0).As(out resultScore)).At(0, -160),
                PushButton(Loc("Common_Again"), Tone.Mint).Named("Button_GameResult").OnClick(OnButton_GameResult).At(0, -340))
                .As(out mWnd_GameResult),
            PushButton(Loc("Common_Start"), Tone.Mint, 520, 140).Named("Button_GameStart").OnClick(OnButton_GameStart)
                .At(0, -850).Pulsing().Set(it => mButton_GameStart = it),
            Banner(Loc("Round_Over"), Tone.Berry, 760, 170).PopsIn().Set(it => mButton_GameOver = it),
            GameTop.Bar());

    private static Box Row(string icon, out Text value) =>
        ListRow(390, 110, Icon(icon, 76).At(-136, 0), Label("", 54).Sized(260, 90).At(44, 0).As(out value));

    private SceneObject Window(params IEnumerable<SceneObject> content) =>
        Panel(920, 920, Banner(Title, Tone.Berry, 700).At(0, 450), Sprite(Emblem).Sized(300).At(0, 220).Bobbing(6))
            .Holding(content).At(0, -140).PopsIn();

    protected void ShowTime(float seconds)
    {
        // The fraction is cut, not rounded, and padded to three digits: 5.25 seconds reads 5:250
        // and 20 reads 20:000. Callers keep the value from going below 0.
        var thousandths = (int)(seconds * 1000);
        mText_Time.Value = $"{thousandths / 1000}:{thousandths % 1000:D3}";
    }

    private void ShowScore()
    {
        // The text is rewritten only on a change, so the wording from FirstTexts stays until the
        // total first leaves 0.
        if (m_fScore_Total != shownScore)
            mText_Score.Value = $"{shownScore = m_fScore_Total}";
    }

    /// <summary>
    /// Copies the time from the clock plate, so ShowTime must have written the played time before.
    /// The total comes from the number itself, because the score plate is not refreshed until after
    /// UpdatePlay.
    /// </summary>
    private void WriteResult(string feat) =>
        (resultFeat.Value, resultTime.Value, resultScore.Value) = (feat, mText_Time.Value, $"{m_fScore_Total}");
}
