namespace EightSeats.Engine;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,

    /// <summary>A band of noise around the note's pitch.</summary>
    Noise,
}

/// <summary>A sine above a note, at a multiple of its pitch, that dies away at its own pace (in seconds).</summary>
public readonly record struct Overtone(float Ratio, float Gain, float Decay);

/// <summary>How a note sounds. Times are in seconds; vary one of <see cref="Instruments"/> with <c>with</c>.</summary>
public sealed record Instrument(Wave Wave)
{
    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which the level falls about two thirds of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.2f;

    public float Sustain { get; init; }

    /// <summary>How long a note rings on after its end.</summary>
    public float Release { get; init; } = 0.05f;

    public IReadOnlyList<Overtone> Overtones { get; init; } = [];

    /// <summary>Where the low-pass filter of a square or a saw stands, as a multiple of the pitch.</summary>
    public float Brightness { get; init; } = 6;

    /// <summary>How many times brighter a note begins. This settles at the pace of <see cref="Decay"/>.</summary>
    public float Bite { get; init; } = 1;

    /// <summary>The filter's Q: noise hisses at 0.7 and whistles at 10.</summary>
    public float Resonance { get; init; } = 0.7f;

    /// <summary>How many semitones off its pitch a note begins: above for a thump, below for a scoop.</summary>
    public float Bend { get; init; }

    public (float Hertz, float Semitones) Vibrato { get; init; }

    public (float Hertz, float Depth) Tremolo { get; init; }

    /// <summary>One note, such as "C5", "440" (hertz) or the slide "C5>G5".</summary>
    public Recipe Note(string pitch, float seconds = 0.1f) => Notation.Notes(this, pitch, seconds);

    /// <summary>A row of notes in <see cref="Notation"/>, such as "C5 E5 G5 - . C5+E5".</summary>
    public Recipe Notes(string notes, float stepSeconds) => Notation.Notes(this, notes, stepSeconds);
}
