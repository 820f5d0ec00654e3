/*
 * Makes the toad in three moods, each a list of poses that Acting loops over in the given seconds,
 * starting from the first.
 */
namespace EightSeats.Meta;

/// <summary>The host of the events, in a top hat.</summary>
internal static class EventToad
{
    public static Image Waving() => Acting(0.6f, "events/toad", "events/toad#wave", "events/toad#cheer");

    public static Image Cheering() => Acting(0.4f, "events/toad#cheer", "events/toad#wave");

    public static Image Crying() => Acting(0.5f, "events/toad#cry", "events/toad#sob");

    private static Image Acting(float seconds, params string[] poses)
    {
        var toad = Sprite(poses[0]);
        return toad.With(new Animator().Loop("act", seconds, Pose));

        // The remainder wraps a progress of 1 back to pose 0: with three poses, 0.5 gives 1 and 1
        // gives 3 % 3 = 0.
        void Pose(float progress) => toad.Sprite = poses[(int)(progress * poses.Length) % poses.Length];
    }
}
