namespace EightSeats.Games.Drinking;

internal static class SpinTuning
{
    /// <summary>Degrees a second.</summary>
    public const int StartSpeed = 2048;

    /// <summary>Degrees a second, lost in each frame.</summary>
    public const int BrakingStep = 7;

    /// <summary>A pass begins this far before a seat, and ends <see cref="PassDegrees"/> beyond it.</summary>
    public const int ReachDegrees = 20;

    public const int PassDegrees = 5;

    public const int FoundRunFrames = 96;

    /// <summary>The seconds that a press must last to turn the table.</summary>
    public const float TIME_SWIPE_LIMIT = 0.125f;

    public const string TurnClip = "MP3_dk_bb_spin_man";

    /// <summary>A phone tells the table its own record on this frame of the scene, and again at each round's start.</summary>
    public const int FramesBeforeOwnRecord = 15;
}
