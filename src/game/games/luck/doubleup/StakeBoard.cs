/*
 * Shows the steps of a double-up chain as a row of cells, each with its stake, a frame and a
 * result mark. The constructor has Step build the cells, and Step files their parts in arrays by
 * index, which the other methods then update. Write fills in the stakes, Frame and Mark follow the
 * play, and Clear readies the row for another chain. Steps count from 1 and the arrays from 0.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>The five steps of a chain: what each costs, which one is on, and how the earlier ones went.</summary>
internal sealed class StakeBoard : SceneObject
{
    private const float Width = 180;
    private const float Height = 130;
    private const int KoreanUnit = 10_000;
    /// <summary>
    /// A decimal, so that dividing whole coins keeps the fraction: 300_000 gives 0.3, where an int
    /// divisor would give 0.
    /// </summary>
    private const decimal Million = 1_000_000;

    /// <summary>
    /// Indexed by the value of StepResult, so the order must stay Lost, Draw, Won.
    /// </summary>
    private static readonly string[] Marks = ["luck/mark#lost", "luck/mark#draw", "luck/mark#won"];

    private readonly Text[] mText_GoMoney = new Text[DoubleUpChain.MAX_GO_COUNT];
    private readonly Text[] units = new Text[DoubleUpChain.MAX_GO_COUNT];
    private readonly Halo[] mImage_GoFrame = new Halo[DoubleUpChain.MAX_GO_COUNT];
    private readonly Image[] mImage_GoResult = new Image[DoubleUpChain.MAX_GO_COUNT];

    public StakeBoard() =>
        this.Holding(
            new Box(CardStyle(Tone.Night.Light, 58)).Sized(1060, Height + 46),
            Cells(DoubleUpChain.MAX_GO_COUNT, 206, Height, Many(DoubleUpChain.MAX_GO_COUNT, Step, out _)));

    /// <summary>Korean counts in ten thousands, everyone else in millions, with the decimal point of the player's culture.</summary>
    public static string Amount(int coins, bool korean, IFormatProvider culture) =>
        korean ? $"{coins / KoreanUnit}" : string.Create(culture, $"{coins / Million:0.0}");

    public static string Unit(bool korean) => korean ? "만" : "M";

    public void Write(DoubleUpChain chain, bool korean)
    {
        // Stakes come from the ante alone, so this has to run again when the ante moves. An ante
        // of 500_000 reads 0.5, 1.0, 2.0, 4.0 and 8.0 in millions.
        for (var i = 0; i < mText_GoMoney.Length; i++)
            (mText_GoMoney[i].Value, units[i].Value) = (Amount(chain.StakeOf(i + 1), korean, App.Platform.Culture), Unit(korean));
    }

    /// <param name="step">From 1; 0 frames none.</param>
    public void Frame(int step)
    {
        for (var i = 0; i < mImage_GoFrame.Length; i++)
            mImage_GoFrame[i].Active = i + 1 == step;
    }

    public void Mark(int step, StepResult result)
    {
        // A step of 0 would index before the array.
        mImage_GoResult[step - 1].SetSprite(Marks[(int)result]);
        mImage_GoResult[step - 1].Punch(1.8f);
    }

    public void Clear()
    {
        // The stakes stay on show, as the ante outlives the chain.
        Frame(0);
        foreach (var mark in mImage_GoResult)
            mark.Hide();
    }

    private SceneObject Step(int index) =>
        Group(
            new Halo(Width, Height).Hidden().As(out mImage_GoFrame[index]),
            Slab(Tone.Cream, Width, Height,
                Label("", 54).Sized(Width - 30, 66).At(0, 18).As(out mText_GoMoney[index]),
                Icon("coin", 38).At(-22, -30),
                Label("", 32).At(20, -30).As(out units[index])),
            Sprite().Sized(76).At(62, -62).Hidden().As(out mImage_GoResult[index]));
}
