using static EightSeats.Games.Sports.BaseballTuning;

namespace EightSeats.Games.Sports;

/// <summary>The ball on its way to the plate, and the ring that glides ahead to where it will cross the zone.</summary>
internal sealed class PitchedBall : SceneObject
{
    private const float FarScale = 0.24f;
    private const float SpinDegreesPerSecond = 900;

    private readonly Image PreviewBallPath;
    private readonly SceneObject ball;
    private readonly Image leather;
    private readonly Image halo;

    public PitchedBall() =>
        this.Hidden().Holding(
            Sprite("baseball/marker#aim").As(out PreviewBallPath),
            Group(Sprite("effects/burst").Sized(230).As(out halo), Sprite().As(out leather)).As(out ball));

    public void Follow(Pitch pitch, float clock)
    {
        Show();
        ball.LocalPosition = pitch.BallAt(clock);
        ball.Scale = new Vector2(float.Lerp(FarScale, 1, Pitch.Nearness(clock)));
        ball.Rotation = clock * SpinDegreesPerSecond;
        (leather.Sprite, halo.Active) = (pitch.IsSpecial ? "baseball/ball@sun" : "baseball/ball@cream", pitch.IsSpecial);

        // The ring all but settles early in its move, which leaves time to put the pointer on it.
        var wayLeft = 1 - Math.Clamp((clock - PreviewTime) / pitch.PreviewSeconds, 0, 1);
        PreviewBallPath.Active = clock > PreviewTime;
        PreviewBallPath.LocalPosition = Vector2.Lerp(pitch.BallPosition, pitch.PreviewStart, MathF.Pow(wayLeft, 6));
    }
}
