namespace EightSeats.Ui;

/// <summary>
/// A layer for the short-lived answers to what happens in a game: sparks, a floating number, confetti.
/// Lay it out above the play field. Places are world positions.
/// </summary>
public sealed class Flourish : SceneObject
{
    private static readonly ParticleStyle SparkStyle = new("effects/spark", "icons/star")
    {
        Speed = (500, 1000),
        Width = (34, 64),
        Drag = 4,
        EndScale = 0.4f,
    };

    private static readonly ParticleStyle PuffStyle = new("effects/puff")
    {
        Speed = (120, 320),
        Width = (70, 120),
        Spin = 90,
        Drag = 3,
        EndScale = 0.3f,
    };

    private static readonly ParticleStyle ConfettiStyle = new([.. Tone.Six.Select(tone => $"effects/confetti@{tone}")])
    {
        LifeSeconds = (1.6f, 2.6f),
        Speed = (600, 1900),
        Direction = (35, 145),
        Width = (26, 40),
        Gravity = 1300,
        Drag = 1.8f,
    };

    private readonly Particles sparks;
    private readonly Particles puffs;
    private readonly Particles confetti;

    public Flourish()
    {
        puffs = Add(new Particles(PuffStyle));
        sparks = Add(new Particles(SparkStyle));
        confetti = Add(new Particles(ConfettiStyle));
    }

    /// <summary>Confetti that falls over the whole screen for as long as it plays.</summary>
    public static Particles ConfettiRain() =>
        new Particles(ConfettiStyle with { LifeSeconds = (2, 4), Speed = (100, 300), Direction = (240, 300), Gravity = 700 })
        {
            Rate = 26,
            Size = new Vector2(Design.Width, Design.Height / 2),
        }.At(0, Design.Height / 4);

    public void Sparks(Vector2 at, int count = 8) => sparks.Burst(count, WorldToLocal(at));

    public void Puff(Vector2 at, int count = 6) => puffs.Burst(count, WorldToLocal(at));

    public void Confetti(Vector2 at, int count = 70) => confetti.Burst(count, WorldToLocal(at));

    /// <summary>The star of a hit, with sparks.</summary>
    public void Hit(Vector2 at, float side = 220, string picture = "effects/burst")
    {
        Flash(Sprite(picture).Sized(side), at, seconds: 0.24f, rise: 0);
        Sparks(at);
    }

    /// <summary>A word or a number that pops up, rises and fades.</summary>
    public void Say(Caption caption, Vector2 at, Tone tone, float fontSize = 68) =>
        Flash(Headline(caption, fontSize).Tinted(tone.Light).Sized(900, 0), at, seconds: 0.8f, rise: 130);

    private void Flash(SceneObject shown, Vector2 at, float seconds, float rise)
    {
        var start = WorldToLocal(at);
        Add(shown.At(start).PopsIn().With(new Animator().Once("flash", seconds, Pose, ended: shown.Destroy)));

        void Pose(float progress)
        {
            shown.Y = start.Y + rise * progress * (2 - progress);
            shown.Alpha = Math.Min(1, 3 * (1 - progress));
        }
    }
}
