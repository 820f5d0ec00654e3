/*
 * Plays one hand against the dealer, whose sign is made to fit a result that is already decided.
 * PlayHand receives that result, spins the panel for suspense, then works out the hand that yields
 * it from the player's card. GetGoResult later reads the outcome back from the two hands, so both
 * must use the same order of signs.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>Each hand beats the next, and the last beats the first.</summary>
internal enum HandSign { Rock, Scissors, Paper }

/// <summary>Rock, paper, scissors against the girl of the fairground booth.</summary>
public sealed partial class Special_Fortune_RockPaper : DoubleUpGame
{
    public const string Name = "Special_Fortune_Rock";

    private const int Hands = 3;
    private const float DrumRollSeconds = 3;
    private const float LastCallSeconds = 4;
    private const float SwingSeconds = 4.4f;
    private const float RevealSeconds = 5;

    /// <summary>The steps up to this one get the calmer jingle.</summary>
    private const int LastCalmStep = 2;

    internal HandSign DealerHand { get; private set; }

    protected override string Operation => "rocks";
    protected override float LingerSeconds => 3;
    protected override (string Clip, string Folder) Music => ("MP3_bgm_12", "NewBGM");

    /// <summary>
    /// Counted over 0 to 99, paper and rock get 33 numbers each and scissors the 34 from 33 to 66.
    /// </summary>
    protected override void OnButton_Random() => Cards.Choose((int)(Random.Range(0, 100) switch
    {
        < 33 => HandSign.Paper,
        > 66 => HandSign.Rock,
        _ => HandSign.Scissors,
    }));

    protected override void SetTable() => RestSign("luck/rocks/hand#unknown");

    protected override void ClearTable() => RestSign(GreetingSign);

    protected override IEnumerable<Wait> PlayHand(bool won, int attempt)
    {
        Sounds.Play(Chain.Steps <= LastCalmStep ? "MP3_Lucky_rps_01" : "MP3_Lucky_rps_02", "Special");
        var spin = Run(SpinPanel(framesPerHand: Random.Range(3, 8)));
        After(DrumRollSeconds, () => Sounds.Play("MP3_Drum_roll_01", "Special"));
        After(LastCallSeconds, LastCall);
        // The swing's three moves take 0.52 seconds in all, so the sign hits the counter at about
        // 4.92, just ahead of the reveal at 5.
        After(SwingSeconds, SwingSign);
        yield return Wait.Seconds(RevealSeconds);

        // The spin has no end of its own and writes DealerHand at each turn; left running, it
        // would replace the hand shown below.
        spin.Stop();
        Sounds.Stop("MP3_Drum_roll_01", "Special");
        Cards.Commit();

        // The higher the stake, the longer the suspense may be drawn out.
        var draw = attempt <= (Chain.Steps + 1) / 2 && Random.Range(0, 3) == 0;
        // One step on from the player's hand is the one it beats, two steps on the one that beats
        // it. Paper is 2, so a win gives (2 + 1) % 3 = 0, rock. A draw overrides the result for
        // this attempt.
        ShowHand((Cards.Chosen!.Value + (draw ? 0 : won ? 1 : 2)) % Hands);
        panel.Punch(1.4f);
    }

    /// <summary>
    /// Undoes the sum in PlayHand: rock against paper gives (0 - 2 + 3) % 3 = 1, a win. Adding
    /// Hands keeps the difference from going negative.
    /// </summary>
    private protected override StepResult GetGoResult() => (((int)DealerHand - Cards.Chosen + Hands) % Hands) switch
    {
        0 => StepResult.Draw,
        1 => StepResult.Won,
        _ => StepResult.Lost,
    };

    private IEnumerable<Wait> SpinPanel(int framesPerHand)
    {
        for (var hand = 0; ; hand = (hand + 1) % Hands)
        {
            ShowHand(hand);
            yield return Wait.Frames(framesPerHand);
        }
    }

    private void ShowHand(int hand) => (DealerHand, panel.Sprite) = ((HandSign)hand, HandPictures[hand]);

    // A dip, a lift, and down on the counter just before the reveal.
    private void SwingSign()
    {
        Sounds.Play("MP3_Girl_Effect", "Special");
        sign.AddTween(Move(-170, 0.15f).Next(Move(-80, 0.25f).Next(
            Move(-225, 0.12f).EndEvent(() => Sounds.Play("MP3_gold_push", "GameAction")))));

        static Tween Move(float y, float seconds) => new TweenMoveLocal(SignHome.X, y, seconds, Tween.easeInOutQuad);
    }

    /// <summary>
    /// The swing leaves the sign at -225, so it has to be put back at -153 along with the picture.
    /// </summary>
    private void RestSign(string picture) => (sign.LocalPosition, panel.Sprite) = (SignHome, picture);
}
