namespace EightSeats.Games.Drinking;

internal static class BombTuning
{
    /// <summary>The 3-2-1, and two seconds of holding one's breath.</summary>
    public const float CountdownSeconds = 5;

    public const int LongestFuseSeconds = 40;

    /// <summary>By the number of seats. A fuse burns for at least this long, and for less than twice as long.</summary>
    private static readonly int[] LeastFuseSeconds = [10, 10, 10, 12, 14, 15, 16, 18, 20];

    public static float DrawFuse(RandomSource random, int seats) =>
        random.Range(LeastFuseSeconds[seats] * 1000, LeastFuseSeconds[seats] * 2000) / 1000f;
}
