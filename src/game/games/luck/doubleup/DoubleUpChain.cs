namespace EightSeats.Games.Luck;

internal enum StepResult { Lost, Draw, Won }

/// <summary>The money of a double-up game: an ante, and up to five steps whose stake doubles each time.</summary>
internal sealed class DoubleUpChain
{
    public const int MAX_GO_COUNT = 5;

    private static readonly int[] Antes =
        [100_000, 200_000, 300_000, 500_000, 1_000_000, 2_000_000, 3_000_000, 5_000_000, 10_000_000];

    private int rung;

    public int Ante => Antes[rung];

    /// <summary>The steps started so far, which is also the number of the one being played.</summary>
    public int Steps { get; private set; }

    /// <summary>Coins won less coins lost in this chain.</summary>
    public long Net { get; private set; }

    public bool IsComplete => Steps == MAX_GO_COUNT;

    /// <param name="step">From 1.</param>
    public int StakeOf(int step) => Ante << (step - 1);

    /// <returns>False at the end of the ladder.</returns>
    public bool TryMoveAnte(int rungs)
    {
        var before = rung;
        rung = Math.Clamp(rung + rungs, 0, Antes.Length - 1);
        return rung != before;
    }

    public void BeginStep() => Steps++;

    /// <returns>The coins that the step pays out.</returns>
    public int Settle(bool won)
    {
        var stake = StakeOf(Steps);
        Net += won ? stake : -stake;
        return won ? 2 * stake : 0;
    }

    public void Reset() => (Steps, Net) = (0, 0);
}
