namespace EightSeats.Engine;

/// <summary>A triad such as "C", "Bb" or "F#m". Accompaniments ask for its notes as "1", "3", "5" and "8".</summary>
internal readonly record struct Chord(int Root, bool IsMinor)
{
    // In semitones above C0: E2 and A3.
    private const int LowestBassRoot = 28;
    private const int LowestBackingNote = 45;

    public static Chord Parse(string name) => Notation.ReadName(name) switch
    {
        (var root, "") => new Chord(root, IsMinor: false),
        (var root, "m") => new Chord(root, IsMinor: true),
        _ => throw new FormatException($"\"{name}\" is not a chord."),
    };

    public float BassHertz(string degree) => Notation.Hertz(IntoOctaveFrom(LowestBassRoot, Root) + Interval(degree));

    /// <summary>All chords are folded into the same octave, so that the backing moves in small steps.</summary>
    public float BackingHertz(string degree) =>
        Notation.Hertz(IntoOctaveFrom(LowestBackingNote, Root + Interval(degree)) + (degree == "8" ? 12 : 0));

    private int Interval(string degree) => degree switch
    {
        "1" => 0,
        "3" => IsMinor ? 3 : 4,
        "5" => 7,
        "8" => 12,
        _ => throw new FormatException($"\"{degree}\" is not a note of a chord."),
    };

    private static int IntoOctaveFrom(int lowest, int semitones) => lowest + ((semitones - lowest) % 12 + 12) % 12;
}
