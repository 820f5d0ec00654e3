namespace EightSeats.Games.WhackAMole;

/// <summary>A toy mallet that comes down on a spot and bounces off it.</summary>
internal sealed class Hammer : SceneObject
{
    private const float RaisedDegrees = -38;

    /// <summary>The share of a swing after which it lands. It is short because the tap has already counted.</summary>
    private const float LandingShare = 0.17f;

    private readonly Animator swing;
    private readonly Image burst;
    private readonly Image mallet;

    public Hammer()
    {
        swing = new Animator().Once("swing", WhackTuning.HammerFrames * GameClock.StepSeconds, Pose);
        this.With(swing).Holding(
            Sprite("effects/burst").Sized(190).At(20, 26).As(out burst),
            Sprite("whack/hammer").Pivoted(0.92f, 0.5f).At(240, 22).As(out mallet));
    }

    /// <param name="at">A world position.</param>
    public void Swing(Vector2 at)
    {
        // On the right of the screen it is swung from the left, or its handle would be cut off.
        (Position, Scale) = (at, new Vector2(at.X > Design.Width / Design.PixelsPerUnit / 4 ? -1 : 1, 1));
        Show();
        swing.SetTrigger("swing");
    }

    private void Pose(float progress)
    {
        var rebound = (progress - LandingShare) / (1 - LandingShare);
        mallet.Rotation = RaisedDegrees * (rebound < 0 ? 1 - progress / LandingShare : rebound * rebound) - 8;
        burst.Scale = new Vector2(0.6f + 0.6f * progress);
        burst.Alpha = Math.Min(1, 4 * (1 - progress));
    }
}
