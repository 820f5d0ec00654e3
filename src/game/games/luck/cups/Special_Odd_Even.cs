using EightSeats.Framework;

namespace EightSeats.Games.Luck;

/// <summary>Three dice under three cups: is their sum odd or even? Two are honest, and the last one settles it.</summary>
public sealed partial class Special_Odd_Even : DoubleUpGame
{
    public const string Name = "Special_Fortune_OddEven";

    // From the start of the shaking.
    private const float CONST_ALL_SHAKE_SECOND = 2;
    private const float CONST_ONE_SHAKE_SECOND = 4;

    // The last cup creeps up at this share of the usual speed, for this long; then the sum is shown, and then the verdict.
    private const float CONST_LAST_CUP_SPEED = 0.07f;
    private const float CONST_LAST_CUP_LOW_SPEED_TIME = 1;
    private const float CONST_PARPIRUS_OPEN_SECOND = 1.4f;
    private const float CONST_RESULT_OPEN_SECOND = 0.8f;

    private const int OddCard = 0;

    internal int Sum => cups.Sum(cup => cup.Die.Face);

    protected override string Operation => "oddeven";
    protected override float LingerSeconds => 5;
    protected override (string Clip, string Folder) Music => ("bgm_22", "Special");

    private bool IsBetRight => Sum % 2 == 1 == (Cards.Chosen == OddCard);

    protected override void OnButton_Random() => Cards.Choose(Random.Range(0, 2));

    protected override void SetTable()
    {
        foreach (var cup in cups)
            cup.Lower();
    }

    protected override IEnumerable<Wait> PlayHand(bool won, int attempt)
    {
        Sounds.Play("Dice shake", "Special");
        foreach (var cup in cups)
            cup.Rattle(Random.Range(1, Die.Faces + 1));
        yield return Wait.Seconds(CONST_ALL_SHAKE_SECOND);

        Sounds.Play("Dice shake end", "Special");
        Sounds.SetLoop("MP3_Drum_roll_01", "Special", true);
        Sounds.Play("MP3_Drum_roll_01", "Special");
        cups[0].Lift();
        cups[1].Lift();
        mUiPlusArray[0].Show();
        LastCall();
        Cards.Commit();
        yield return Wait.Seconds(CONST_ONE_SHAKE_SECOND - CONST_ALL_SHAKE_SECOND);

        // One pip more turns the sum over, and keeps the three fitting faces equally likely.
        var last = cups[^1];
        if (IsBetRight != won)
            last.Die.Turn(last.Die.Face % Die.Faces + 1);
        Sounds.SetLoop("MP3_Drum_roll_01", "Special", false);
        Sounds.Stop("MP3_Drum_roll_01", "Special");
        Sounds.Stop("Dice shake", "Special");
        Sounds.Play("Dice shake end", "Special");
        last.Lift(CONST_LAST_CUP_SPEED);
        After(CONST_LAST_CUP_LOW_SPEED_TIME, () => last.Lift());
        yield return Wait.Seconds(CONST_PARPIRUS_OPEN_SECOND);

        Sounds.Play("girl action", "Special");
        mUiPlusArray[1].Show();
        mResultNumber.Value = $"{Sum}";
        parity.Say(Sum % 2 == 1 ? Loc("Luck_Odd") : Loc("Luck_Even"));
        scroll.Show();
        yield return Wait.Seconds(CONST_RESULT_OPEN_SECOND);
    }

    private protected override StepResult GetGoResult() => IsBetRight ? StepResult.Won : StepResult.Lost;

    protected override void ClearTable()
    {
        SetTable();
        scroll.Hide();
        foreach (var plus in mUiPlusArray)
            plus.Hide();
    }
}
