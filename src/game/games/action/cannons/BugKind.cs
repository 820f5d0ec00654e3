using EightSeats.Ui;

namespace EightSeats.Games.Arcade;

/// <summary>What flies in a lane, and what hitting it counts.</summary>
/// <param name="Size">Scales its picture and its body. The red one is fat, so that firing blindly costs points.</param>
internal sealed record BugKind(string Pose, int Points, Tone Tone, float Size = 1)
{
    public static BugKind Plain { get; } = new("plain", 2, Tone.Cream, Size: 0.85f);
    public static BugKind Bonus { get; } = new("bonus", 10, Tone.Sun, Size: 0.9f);
    public static BugKind Red { get; } = new("red", -10, Tone.Berry, Size: 1.6f);

    /// <summary>Hitting it brings down everything that is in the air.</summary>
    public static BugKind Special { get; } = new("special", 50, Tone.Mint, Size: 0.9f);

    /// <summary>Swallows the ball and flies on. There are two, alike but for their looks.</summary>
    public static IReadOnlyList<BugKind> Obstacles { get; } = [new("rock", 0, Tone.Steel), new("mine", 0, Tone.Steel)];

    public bool IsObstacle => Points == 0;
    public string PointsText => Points.ToString("+0;-0;0");

    /// <param name="face">"up" or "down" for the wings, or "hit".</param>
    public string Picture(CannonTheme theme, Tone colour, string face = "up") =>
        IsObstacle ? $"cannons/obstacle#{Pose}" : $"cannons/{theme.Name}-bugs#{Pose}+{face}@{colour}";
}
