namespace EightSeats.Games.Drinking;

internal static class KingTuning
{
    /// <summary>Degrees a second; the seats share the 360 degrees between them.</summary>
    public const int StartSpeed = 682;

    /// <summary>Degrees a second, lost in each frame.</summary>
    public const int BrakingStep = 2;

    /// <summary>A seat is reached when it is less than this many frames of creeping away.</summary>
    public const int ReachFrames = 2;

    public const int StopFrames = 48;
    public const int FoundRunFrames = 100;
    public const float JitterDegrees = 1;
}
