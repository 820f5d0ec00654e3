namespace EightSeats.Meta;

/// <summary>The acts of a box's opening, in ticks. The sounds are written to these lengths.</summary>
internal static class BoxTuning
{
    public const int SinkTicks = 138;
    public const int KeyRiseTicks = 114;
    public const int KeyTurnTicks = 45;
    public const int KeyInsertTicks = 75;
    public const int MinPauseTicks = 5;
    public const int MaxPauseTicks = 9;
    public const int Shakes = 3;
    public const int ShakeTicks = 92;
    public const int StrainTicks = 106;
    public const int HushTicks = 50;
    public const int WindUpTicks = 54;

    public const int PrizeFlightTicks = 32;
    public const int CheerTicks = 164;

    /// <summary>The won box stands open under the notice this long before it shuts again.</summary>
    public const int NoticeTicks = 2;

    public const int EmptyTicks = 46;

    /// <summary>An empty box greys over this long, under its verdict.</summary>
    public const int GreyingTicks = 40;
    public const int GloomTicks = 180;

    /// <summary>The opening waits until the box is this close to the middle, in pixels.</summary>
    public const float ArrivedPixels = 160;

    /// <summary>The win stays up this long after OK, while its picture is saved.</summary>
    public const float KeepsakeSeconds = 0.5f;
}
