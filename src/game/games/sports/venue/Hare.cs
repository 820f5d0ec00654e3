using EightSeats.Ui;

namespace EightSeats.Games.Sports;

internal enum HarePose { Ready, Run, Cheer, Jump, Slide, Stuck, Swim }

/// <summary>A racer in the colour of its lane. Its origin lies between its feet.</summary>
internal sealed class Hare : SceneObject
{
    /// <summary>How many pictures make one cycle of running, cheering or swimming.</summary>
    public const int CyclePictures = 6;

    private const float FeetBelowMiddle = 82;
    private const float NoseAhead = 55;
    private const float StandingTagHeight = 100;
    private const float SwimmingTagHeight = 34;

    private static readonly ParticleStyle DustStyle = new("effects/puff")
    {
        Speed = (200, 420),
        Direction = (150, 180),
        Width = (36, 62),
        Drag = 3,
        EndScale = 0.3f,
    };

    private readonly Particles dust;
    private readonly string[][] pictures;
    private readonly Image body;
    private float tagHeight;

    public Hare(int lane)
    {
        Tone[] furs = [Tone.Sun, Tone.Mint, Tone.Berry, Tone.Grape, Tone.Cream, Tone.Sky, Tone.Coral, Tone.Steel];
        pictures = [.. Enum.GetValues<HarePose>().Select(PicturesOf)];
        dust = Add(new Particles(DustStyle));
        body = Add(Sprite());
        Pose(HarePose.Ready);

        string[] PicturesOf(HarePose pose) =>
        [
            .. Enumerable.Range(0, pose is HarePose.Run or HarePose.Cheer or HarePose.Swim ? CyclePictures : 1)
                .Select(picture => $"races/hare#{pose.ToString().ToLowerInvariant()}{picture}@{furs[lane]}"),
        ];
    }

    /// <summary>From its feet to where a tag can hang before it: past its nose, and clear of the next lane's racer.</summary>
    public Vector2 Front => new(NoseAhead * Scale.X, tagHeight);

    /// <summary>The height of a leap that has come this far, from 0 to 1.</summary>
    public static float Leap(float progress, float peak) => 4 * peak * progress * (1 - progress);

    /// <summary>Throws up a little dust or spray: the answer to a step.</summary>
    public void Kick() => dust.Burst(2, new Vector2(-50, 8));

    /// <param name="lift">Pixels above the ground. Only the picture rises.</param>
    public void Pose(HarePose pose, int picture = 0, float lift = 0)
    {
        var cycle = pictures[(int)pose];
        body.Sprite = cycle[picture % cycle.Length];
        body.Y = FeetBelowMiddle + lift;
        tagHeight = pose == HarePose.Swim ? SwimmingTagHeight : StandingTagHeight;
    }
}
