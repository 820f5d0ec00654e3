namespace EightSeats.Games.WhackAMole;

/// <summary>A bank of fog that drifts to and fro over the holes, in a new shape each time it is shown.</summary>
/// <param name="limit">Where it turns round, in pixels either side of the middle.</param>
internal sealed class FogBank(float limit) : Image
{
    private static readonly IReadOnlyList<string> mSpriteFog = ["whack/fog#1", "whack/fog#2", "whack/fog#3"];

    private const float FadeInSeconds = 1;

    private int direction;

    public void RollIn()
    {
        Sprite = App.Random.Pick(mSpriteFog);
        direction = App.Random.Chance(0.5f) ? 1 : -1;
        Alpha = 0;
        Show();
    }

    protected override void Animate()
    {
        Alpha = Math.Min(1, Alpha + GameClock.StepSeconds / FadeInSeconds);
        if (X * direction >= limit)
            direction = -direction;
        else
            X += direction * GhostTuning.FogPixelsPerSecond * GameClock.StepSeconds;
    }
}
