namespace EightSeats.Engine;

/// <summary>One note, which slides evenly from one pitch to the other. Its release comes on top of its seconds.</summary>
internal readonly record struct Note(Instrument Instrument, float FromHertz, float ToHertz, float Seconds)
{
    public float RingingSeconds => Seconds + Instrument.Release;
}

internal readonly record struct PlacedNote(Note Note, float Start, float Gain);

/// <summary>
/// A sound, written down. Recipes are laid over each other with <c>+</c> and balanced with <c>*</c>:
/// <c>Thump.Note("90") + Bell.Notes("C6 G6", 0.08f).At(0.1f) * 0.5f</c>. The synthesiser levels the whole.
/// </summary>
public sealed record Recipe
{
    private const int EchoRepeats = 3;

    internal Recipe(IEnumerable<PlacedNote> notes) => Notes = [.. notes];

    /// <summary>In seconds: one turn of a loop, or until the last note has died away.</summary>
    public float Length => LoopSeconds ?? Notes.Max(note => note.Start + note.Note.RingingSeconds);

    /// <summary>The loudness as a share of an ordinary effect's.</summary>
    public float Level { get; private init; } = 1;

    /// <summary>Set when the recipe is made to loop: what rings past the end is heard at the beginning.</summary>
    public float? LoopSeconds { get; private init; }

    public bool IsMusic { get; internal init; }

    internal PlacedNote[] Notes { get; private init; }

    public static Recipe operator +(Recipe first, Recipe second) => first with { Notes = [.. first.Notes, .. second.Notes] };

    public static Recipe operator *(Recipe recipe, float gain) => recipe.Map(note => note with { Gain = note.Gain * gain });

    /// <summary>The same, beginning that much later.</summary>
    public Recipe At(float seconds) => Map(note => note with { Start = note.Start + seconds });

    public Recipe Transpose(float semitones)
    {
        float ratio = MathF.Pow(2, semitones / 12);
        return Map(placed => placed with
        {
            Note = placed.Note with { FromHertz = placed.Note.FromHertz * ratio, ToHertz = placed.Note.ToHertz * ratio },
        });
    }

    /// <summary>Plays it several times, each time with <paramref name="fade"/> of the gain before.</summary>
    public Recipe Repeat(int times, float everySeconds, float fade = 1) => this with
    {
        Notes = [.. Enumerable.Range(0, times).SelectMany(turn => (At(turn * everySeconds) * MathF.Pow(fade, turn)).Notes)],
    };

    public Recipe Echo(float seconds = 0.12f, float feedback = 0.3f) => Repeat(EchoRepeats, seconds, feedback);

    /// <summary>Quieter than other effects, for what sounds again and again. Applies to the finished recipe.</summary>
    public Recipe Soft(float level = 0.6f) => this with { Level = level };

    /// <summary>Makes the finished recipe a seamless loop of that length.</summary>
    public Recipe Looped(float seconds) => this with { LoopSeconds = seconds };

    private Recipe Map(Func<PlacedNote, PlacedNote> change) => this with { Notes = [.. Notes.Select(change)] };
}
