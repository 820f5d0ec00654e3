namespace EightSeats.Games.Brain;

/// <summary>The numbers that all selection boards share.</summary>
internal static class BoardTuning
{
    public const int MAX_ITEMS = 12;

    /// <summary>How many tiles make a match, unless the hidden choice asks for more.</summary>
    public const int PairSize = 2;

    /// <summary>From the last pick to the verdict: just long enough to see what was picked.</summary>
    public const int JudgingFrames = 6;

    /// <summary>How long judged tiles then take no click. It is the only penalty for a wrong pick.</summary>
    public const int VerdictFrames = 30;

    /// <summary>How much larger a picked tile's picture stands.</summary>
    public const float PickedScale = 1.2f;
}
