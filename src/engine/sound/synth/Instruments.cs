namespace EightSeats.Engine;

/// <summary>The band. Recipes import it with <c>using static</c>.</summary>
public static class Instruments
{
    public static Instrument Pluck { get; } = new(Wave.Saw) { Decay = 0.14f, Release = 0.12f, Brightness = 1.5f, Bite = 5 };

    public static Instrument Marimba { get; } = new(Wave.Sine)
    {
        Decay = 0.16f,
        Release = 0.22f,
        Overtones = [new(4, 0.4f, 0.04f), new(9.9f, 0.1f, 0.012f)],
    };

    public static Instrument Bell { get; } = new(Wave.Sine)
    {
        Decay = 0.32f,
        Release = 0.5f,
        Overtones = [new(2, 0.3f, 0.4f), new(3, 0.12f, 0.2f), new(5.4f, 0.12f, 0.06f)],
    };

    /// <summary>Struck glass or metal: its overtones are out of tune with each other.</summary>
    public static Instrument Clink { get; } = new(Wave.Sine)
    {
        Attack = 0.002f,
        Decay = 0.07f,
        Release = 0.15f,
        Overtones = [new(1.51f, 0.5f, 0.1f), new(2.76f, 0.4f, 0.06f), new(4.1f, 0.2f, 0.03f)],
    };

    public static Instrument Lead { get; } = new(Wave.Square)
    {
        Attack = 0.01f,
        Sustain = 0.55f,
        Brightness = 3,
        Vibrato = (5.5f, 0.12f),
    };

    public static Instrument Flute { get; } = new(Wave.Triangle)
    {
        Attack = 0.03f,
        Sustain = 0.8f,
        Release = 0.08f,
        Vibrato = (5, 0.15f),
    };

    public static Instrument Organ { get; } = new(Wave.Sine)
    {
        Attack = 0.008f,
        Sustain = 0.6f,
        Overtones = [new(2, 0.6f, 9), new(3, 0.4f, 9), new(4, 0.2f, 0.1f)],
        Tremolo = (6.5f, 0.2f),
    };

    public static Instrument Brass { get; } = new(Wave.Saw)
    {
        Attack = 0.025f,
        Sustain = 0.7f,
        Release = 0.08f,
        Brightness = 3,
        Bite = 1.8f,
        Bend = -0.7f,
        Vibrato = (5.5f, 0.08f),
    };

    public static Instrument Bass { get; } = new(Wave.Saw) { Attack = 0.006f, Sustain = 0.5f, Brightness = 3, Bite = 2.5f };

    /// <summary>A plain sine, for bubbles, whistles and slides.</summary>
    public static Instrument Blip { get; } = new(Wave.Sine) { Decay = 0.1f, Sustain = 0.4f, Release = 0.03f };

    public static Instrument Buzzer { get; } = new(Wave.Square) { Sustain = 0.8f, Release = 0.03f };

    /// <summary>A blow on something soft: a kick drum when low, a tom or a punch when higher.</summary>
    public static Instrument Thump { get; } = new(Wave.Sine) { Attack = 0.002f, Decay = 0.07f, Release = 0.12f, Bend = 20 };

    public static Instrument Wood { get; } = new(Wave.Sine)
    {
        Attack = 0.002f,
        Decay = 0.02f,
        Overtones = [new(2.6f, 0.5f, 0.015f)],
    };

    /// <summary>The shortest noise: a click, a clap, a hi-hat.</summary>
    public static Instrument Snap { get; } = new(Wave.Noise) { Attack = 0.002f, Decay = 0.025f };

    /// <summary>Noise that dies slowly: an explosion when low, a cymbal when high.</summary>
    public static Instrument Blast { get; } = new(Wave.Noise) { Decay = 0.22f, Release = 0.4f };

    /// <summary>Noise that swells: a swing, a throw, wind, a crowd.</summary>
    public static Instrument Whoosh { get; } = new(Wave.Noise) { Attack = 0.08f, Sustain = 0.7f, Release = 0.12f, Resonance = 2 };
}
