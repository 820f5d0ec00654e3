namespace EightSeats.Meta;

/// <summary>The beats of a reward box's opening, in ticks of a sixtieth of a second.</summary>
internal static class RewardTuning
{
    public const int EnterTicks = 69;

    // One card after the other: these five make six seconds.
    public const int WindUpTicks = 27;
    public const int DealTicks = 63;
    public const int FlipTicks = 30;
    public const int ShowTicks = 120;
    public const int RestTicks = 120;

    public const int LastRattleTicks = 102;
    public const int RiseTicks = 141;

    /// <summary>The share of the way left that the rising box covers in a tick.</summary>
    public const float RiseShare = 0.0625f;
}
