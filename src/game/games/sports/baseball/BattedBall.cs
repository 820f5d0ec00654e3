using static EightSeats.Games.Sports.BaseballTuning;

namespace EightSeats.Games.Sports;

/// <summary>The ball on its way out into the park, with a trail of sparks. Places are pixels on the field.</summary>
internal sealed class BattedBall : SceneObject
{
    private const float FlightSeconds = 0.55f;

    private static readonly ParticleStyle Trail =
        new("effects/spark") { Speed = (0, 60), LifeSeconds = (0.2f, 0.35f), EndScale = 0.3f };

    private readonly Image ball;
    private readonly Particles trail;
    private Vector2 start;
    private Flight flight;
    private float progress;

    public BattedBall() => this.Holding(new Particles(Trail).As(out trail), Sprite("baseball/ball@cream").Hidden().As(out ball));

    /// <summary>Into the stands, on the side of the zone that was touched.</summary>
    public static Flight HomeRun(Vector2 touch) => new(new Vector2(SideOf(touch) * 400, 440), Arc: 330, Hops: 1);

    /// <summary>A fly ball, a line drive or a grounder, by the height of the touch.</summary>
    public static Flight Hit(Vector2 touch) => touch.Y switch
    {
        >= HighBand => new(new Vector2(120 + SideOf(touch) * 330, 190), Arc: 300, Hops: 1),
        >= GrounderBand => new(new Vector2(-130 + SideOf(touch) * 340, 170), Arc: 70, Hops: 1),
        _ => new(new Vector2(110 + SideOf(touch) * 380, 40), Arc: 60, Hops: 3),
    };

    public void Fly(Vector2 from, Flight along)
    {
        (start, flight, progress) = (from, along, 0);
        ball.Show();
    }

    protected override void Animate()
    {
        if (!ball.Active)
            return;
        progress += App.Time.Delta / FlightSeconds;
        var away = progress * (2 - progress);
        var height = flight.Arc * MathF.Abs(MathF.Sin(progress * flight.Hops * MathF.PI));
        ball.LocalPosition = Vector2.Lerp(start, flight.Landing, away) + new Vector2(0, height);
        ball.Scale = new Vector2(float.Lerp(1, 0.22f, away));
        ball.Rotation += 25;
        ball.Active = progress < 1;
        trail.Burst(1, ball.LocalPosition);
    }

    private static int SideOf(Vector2 touch) => Math.Abs(touch.X) < SideBand ? 0 : Math.Sign(touch.X);

    public readonly record struct Flight(Vector2 Landing, float Arc, int Hops);
}
