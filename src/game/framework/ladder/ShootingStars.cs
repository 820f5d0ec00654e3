/*
 * Animates three sprites from the frame counter alone. Animate sends the streak and the falling
 * star through Fall, which differ only in how often they restart, and swells and shrinks the
 * twinkle in between moves.
 */
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The life in the night sky behind a ladder: a streak, a falling star and a twinkle, each ever anew.</summary>
public sealed class ShootingStars : SceneObject
{
    private const int LineFrames = 60;
    private const int DropFrames = 90;
    private const int TwinkleFrames = 30;
    private const float HorizonY = -300;

    /// <summary>
    /// Even from the highest start, 1536, 56 steps of 33 lead below the horizon, so a star is
    /// hidden before its restart at 60 or 90 frames.
    /// </summary>
    private static readonly Vector2 FallPerFrame = new(24, -33);

    private readonly Image line;
    private readonly Image drop;
    private readonly Image twinkle;

    public ShootingStars() =>
        this.Holding(
            Sprite("ladder/comet").Faded(0.5f).As(out line),
            Sprite("ladder/comet#star").Faded(0.8f).As(out drop),
            Sprite("effects/spark").As(out twinkle));

    protected override void Animate()
    {
        Fall(line, LineFrames);
        Fall(drop, DropFrames);
        var age = App.Time.Frame % TwinkleFrames;
        twinkle.Scale = new Vector2(MathF.Sin(MathF.PI * (age + 0.5f) / TwinkleFrames));
        // Moves at age 0, when the scale is only about 0.05, so the jump hardly shows.
        if (age == 0)
            twinkle.At(App.Random.Range(-384f, 384f), App.Random.Range(-512f, 512f));
    }

    private void Fall(Image star, int everyFrames)
    {
        star.LocalPosition = App.Time.Frame % everyFrames == 0
            ? new Vector2(-512, App.Random.Range(-512f, 1536f))
            : star.LocalPosition + FallPerFrame;
        star.Active = star.Y > HorizonY;
    }
}
