using System.Runtime.InteropServices;
using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>How a cloud of particles looks and moves. Each pair is a range that every particle draws from.</summary>
public sealed record ParticleStyle(params string[] Sprites)
{
    public (float Min, float Max) LifeSeconds { get; init; } = (0.4f, 0.7f);

    /// <summary>Pixels a second.</summary>
    public (float Min, float Max) Speed { get; init; } = (300, 700);

    /// <summary>Degrees: 90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The picture's width in pixels.</summary>
    public (float Min, float Max) Width { get; init; } = (30, 50);

    /// <summary>The most degrees a second that one turns, either way.</summary>
    public float Spin { get; init; } = 360;

    /// <summary>Pixels a second squared, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that one loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>How large one is at the end of its life, against its start.</summary>
    public float EndScale { get; init; } = 1;
}

/// <summary>Throws small pictures about, in bursts or in a steady stream. They are born anywhere in its rectangle.</summary>
public sealed class Particles(ParticleStyle style) : SceneObject
{
    private const int MaxParticles = 400;
    private const float FadeShare = 0.3f;

    // Its own draws, so that changing an effect does not change a seeded game.
    private readonly RandomSource random = new(seed: 8);
    private readonly List<Particle> particles = [];
    private float owed;

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    public bool IsPlaying { get; private set; } = true;
    public int Count => particles.Count;

    public void Play() => IsPlaying = true;

    /// <summary>Ends the stream; what is in the air flies on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    /// <param name="at">In this object's own pixels.</param>
    public void Burst(int count, Vector2 at = default)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            var kind = random.Range(0, style.Sprites.Length);
            if (App.Pictures.Get(style.Sprites[kind]) is not { } picture)
                continue;
            particles.Add(new Particle
            {
                Picture = picture,
                Kind = kind,
                Position = at + Middle + Size * new Vector2(random.Value - 0.5f, random.Value - 0.5f),
                Velocity = Angles.Direction(Pick(style.Direction)) * Pick(style.Speed),
                Angle = style.Spin > 0 ? random.Range(0f, 360f) : 0,
                Spin = random.Range(-style.Spin, style.Spin),
                Scale = Pick(style.Width) / style.Width.Max,
                Life = Pick(style.LifeSeconds),
            });
        }
    }

    protected override void Animate()
    {
        const float Step = GameClock.StepSeconds;
        for (owed += IsPlaying ? Rate * Step : 0; owed >= 1; owed--)
            Burst(1);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += Step;
            particle.Velocity = particle.Velocity * (1 - style.Drag * Step) - new Vector2(0, style.Gravity * Step);
            particle.Position += particle.Velocity * Step;
            particle.Angle += particle.Spin * Step;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected internal override void Draw(Painter painter)
    {
        // A picture at a time, which the canvas sends on as one batch: confetti are seventy of six.
        for (var kind = 0; kind < style.Sprites.Length; kind++)
            Draw(painter, kind);
    }

    private void Draw(Painter painter, int kind)
    {
        var canvas = painter.Canvas;
        foreach (var particle in particles)
        {
            if (particle.Kind != kind)
                continue;
            var age = particle.Age / particle.Life;
            var half = particle.Picture.Size * (style.Width.Max / particle.Picture.Size.X / 2);
            canvas.Save();
            canvas.Translate(particle.Position.X, -particle.Position.Y);
            canvas.RotateDegrees(particle.Angle);
            canvas.Scale(particle.Scale * float.Lerp(1, style.EndScale, age));
            var tint = Color.White.WithAlpha(Math.Min(1, (1 - age) / FadeShare));
            painter.DrawPicture(particle.Picture, new SKRect(-half.X, -half.Y, half.X, half.Y), tint);
            canvas.Restore();
        }
    }

    private float Pick((float Min, float Max) range) => random.Range(range.Min, range.Max);

    private struct Particle
    {
        public Picture Picture;
        public int Kind;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Angle;
        public float Spin;
        public float Scale;
        public float Age;
        public float Life;
    }
}
