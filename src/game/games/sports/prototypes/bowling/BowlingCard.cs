using static EightSeats.Games.Sports.BowlingTuning;

namespace EightSeats.Games.Sports;

/// <summary>The score card: a frame is worth its pins, and ten more for each strike in the unbroken run before it.</summary>
internal sealed class BowlingCard
{
    private int strikeRun;

    public int FramesThrown { get; private set; }
    public int Total { get; private set; }
    public int Pins { get; private set; }

    /// <returns>The frame's score.</returns>
    public int Write(int pins)
    {
        var score = pins + MAX_PIN_PLAYERS * strikeRun;
        strikeRun = pins == MAX_PIN_PLAYERS ? strikeRun + 1 : 0;
        FramesThrown++;
        Total += score;
        Pins += pins;
        return score;
    }
}
