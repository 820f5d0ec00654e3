using EightSeats.Ui;

namespace EightSeats.Games.Arcade;

/// <summary>What flies in a lane, and what hitting it counts.</summary>
internal sealed record BugKind(string Pose, int Points, Tone Tone)
{
    public static BugKind Plain { get; } = new("plain", 2, Tone.Cream);
    public static BugKind Bonus { get; } = new("bonus", 10, Tone.Sun);
    public static BugKind Red { get; } = new("red", -10, Tone.Berry);

    /// <summary>Hitting it brings down everything that is in the air.</summary>
    public static BugKind Special { get; } = new("special", 50, Tone.Mint);

    /// <summary>Swallows the ball and flies on. There are two, alike but for their looks.</summary>
    public static IReadOnlyList<BugKind> Obstacles { get; } = [new("rock", 0, Tone.Steel), new("mine", 0, Tone.Steel)];

    public bool IsObstacle => Points == 0;
    public string PointsText => Points.ToString("+0;-0;0");

    /// <param name="face">"up" or "down" for the wings, or "hit".</param>
    public string Picture(CannonTheme theme, Tone colour, string face = "up") =>
        IsObstacle ? $"cannons/obstacle#{Pose}" : $"cannons/{theme.Name}-bugs#{Pose}+{face}@{colour}";
}
