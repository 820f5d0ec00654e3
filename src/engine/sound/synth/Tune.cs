using static EightSeats.Engine.Instruments;

namespace EightSeats.Engine;

/// <summary>A few bars: one chord a bar, and a melody in <see cref="Notation"/> with eight steps a bar.</summary>
public sealed record Phrase(string Chords, string Melody);

/// <summary>What plays under a melody. Each pattern is one bar long and follows the chords.</summary>
/// <param name="Bass">Eight steps in notes of the chord: "1 . 5 . 8 - 5 .".</param>
/// <param name="Backing">The same, where "x" is the whole chord.</param>
/// <param name="Drums">Sixteen letters: kick, snare, clap, hat, open hat, tom, wood block, or "." for none.</param>
/// <param name="Swing">The share of a step by which the off-beats come late: 0 is straight, 0.33 a shuffle.</param>
public sealed record Groove(string Bass, string Backing, string Drums, float Swing = 0);

/// <summary>A song that loops: call, answer, a bridge on another instrument, and the answer again on both.</summary>
public sealed record Tune(float BeatsPerMinute, Groove Groove, Instrument Melody, Instrument SecondVoice, Instrument Backing)
{
    private const int StepsPerBar = 8;
    private const float MusicLevel = 0.75f;
    private const float BassGain = 0.6f;
    private const float BackingGain = 0.24f;
    private const float DoublingGain = 0.35f;

    /// <summary>The drums of a phrase's last beat, which lead into the next phrase.</summary>
    private const string DrumFill = "s.tt";

    private static readonly Recipe Cymbal = Blast.Note("7000", 0.3f) * 0.12f;

    private static readonly IReadOnlyDictionary<char, Recipe> Kit = new Dictionary<char, Recipe>
    {
        ['k'] = Thump.Note("58", 0.06f) * 0.85f,
        ['s'] = (Snap with { Decay = 0.045f }).Note("2400", 0.1f) * 0.4f + Thump.Note("185", 0.02f) * 0.25f,
        ['c'] = Snap.Note("1500", 0.05f).Repeat(3, 0.011f) * 0.25f,
        ['h'] = Snap.Note("9000", 0.02f) * 0.2f,
        ['o'] = (Snap with { Decay = 0.08f }).Note("8500", 0.15f) * 0.16f,
        ['t'] = Thump.Note("130", 0.06f) * 0.5f,
        ['w'] = Wood.Note("950", 0.04f) * 0.4f,
    };

    public required Phrase Call { get; init; }

    public required Phrase Answer { get; init; }

    public required Phrase Bridge { get; init; }

    private float StepSeconds => 30 / BeatsPerMinute;

    public Recipe Arrange()
    {
        (Phrase Phrase, Recipe Voices)[] form =
        [
            (Call, Sing(Call, Melody)),
            (Answer, Sing(Answer, Melody)),
            (Bridge, Sing(Bridge, SecondVoice) * 0.85f),
            (Answer, Sing(Answer, Melody) + Sing(Answer, SecondVoice).Transpose(-12) * DoublingGain),
        ];

        var song = new Recipe([]);
        float seconds = 0;
        foreach (var (phrase, voices) in form)
        {
            var chords = ChordsOf(phrase);
            song += (voices.Repeat(2, 3 * StepSeconds, fade: 0.14f) + Accompany(chords) + Drums(chords.Length)).At(seconds);
            seconds += chords.Length * StepsPerBar * StepSeconds;
        }

        return song.Soft(MusicLevel).Looped(seconds) with { IsMusic = true };
    }

    private static Chord[] ChordsOf(Phrase phrase) => [.. Notation.Steps(phrase.Chords).Select(Chord.Parse)];

    private static string[] Bars(string notes, int count)
    {
        string[] bars = notes.Split('|');
        if (bars.Length != count || bars.Any(bar => Notation.Steps(bar).Length != StepsPerBar))
            throw new FormatException($"\"{notes}\" is not {count} bars of {StepsPerBar} steps.");
        return Notation.Steps(notes);
    }

    private float TimeOf(int step) => (step + step % 2 * Groove.Swing) * StepSeconds;

    // A held instrument sounds far louder than a struck one at the same gain.
    private static float Balance(Instrument instrument) => 1 - instrument.Sustain / 2;

    private Recipe Sing(Phrase phrase, Instrument instrument) =>
        Notation.Notes(instrument, Bars(phrase.Melody, ChordsOf(phrase).Length), TimeOf, (pitch, _) => Notation.Hertz(pitch))
        * Balance(instrument);

    private Recipe Accompany(Chord[] chords)
    {
        return Follow(Bass, Groove.Bass, (chord, degree) => chord.BassHertz(degree)) * BassGain
            + Follow(Backing, Groove.Backing.Replace("x", "1+3+5"), (chord, degree) => chord.BackingHertz(degree))
            * (BackingGain * Balance(Backing));

        Recipe Follow(Instrument instrument, string bar, Func<Chord, string, float> hertz) => Notation.Notes(
            instrument,
            [.. chords.SelectMany(_ => Bars(bar, 1))],
            TimeOf,
            (degree, step) => hertz(chords[step / StepsPerBar], degree));
    }

    private Recipe Drums(int bars)
    {
        if (Groove.Drums.Length != 2 * StepsPerBar)
            throw new FormatException($"\"{Groove.Drums}\" is not one bar of drums.");

        string hits = string.Concat(Enumerable.Repeat(Groove.Drums, bars))[..^DrumFill.Length] + DrumFill;
        var notes = new List<PlacedNote>(Cymbal.Notes);
        for (int hit = 0; hit < hits.Length; hit++)
        {
            if (hits[hit] != '.')
                notes.AddRange(Kit[hits[hit]].At((TimeOf(hit / 2) + TimeOf((hit + 1) / 2)) / 2).Notes);
        }

        return new Recipe(notes);
    }
}
