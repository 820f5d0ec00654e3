using static EightSeats.Engine.Instruments;

namespace EightSeats.Ui;

/// <summary>The pieces that many clips are made from. Sharing them makes the game sound like one place.</summary>
internal static class Motifs
{
    public static Instrument Boing { get; } = Flute with { Attack = 0.005f, Sustain = 0, Vibrato = (19, 2.2f) };

    /// <summary>A muted trombone, for whoever lost.</summary>
    public static Instrument Wah { get; } = Brass with { Attack = 0.06f, Brightness = 2, Resonance = 2, Vibrato = (6, 0.35f) };

    public static Instrument Whistle { get; } = Blip with { Attack = 0.01f, Sustain = 0.9f, Vibrato = (32, 0.7f) };

    public static Recipe Sparkle { get; } = Bell.Notes("C7 G6 E7 C7 G7", 0.05f) * 0.25f;

    public static Recipe Cymbal { get; } = Blast.Note("6500", 0.4f) * 0.3f;

    public static Recipe Coins { get; } = Clink.Notes("E7 B6 G7 D7 A7 E7 B7", 0.055f) * 0.4f;

    public static Recipe Explosion { get; } =
        Blast.Note("1400>110", 0.6f) + Thump.Note("70>38", 0.3f) + Snap.Note("2500", 0.05f) * 0.6f;

    public static Recipe Splash { get; } = Blip.Note("350>1300", 0.08f) + Blast.Note("2600>1100", 0.08f).At(0.03f) * 0.25f;

    public static Recipe Cork { get; } = Blip.Note("260>950", 0.045f) + Snap.Note("1300", 0.02f) * 0.6f;

    /// <summary>A hard knock with a click on top.</summary>
    public static Recipe Knock(string pitch) => Wood.Note(pitch, 0.05f) + Snap.Note("3200", 0.01f) * 0.3f;

    public static Recipe Fanfare(string notes, float stepSeconds) =>
        Brass.Notes(notes, stepSeconds) + Bell.Notes(notes, stepSeconds).Transpose(12) * 0.25f;

    /// <summary>A short sung call, in place of an announcer.</summary>
    public static Recipe Chime(string notes) => (Bell.Notes(notes, 0.11f) + Flute.Notes(notes, 0.11f) * 0.5f).Echo(0.16f, 0.2f);

    public static Recipe Crowd(float seconds) =>
        (Whoosh with { Attack = 0.25f, Release = 0.7f }).Note("700>900+1250>1500+2600", seconds) * 0.25f;

    // Three pairs of hands, each at a pace of its own, never fall into step.
    public static Recipe Applause(float seconds) =>
        Snap.Note("1300", 0.03f).Repeat((int)(seconds / 0.131f), 0.131f, 0.93f)
        + Snap.Note("1900", 0.03f).Repeat((int)(seconds / 0.163f), 0.163f, 0.92f).At(0.04f)
        + Snap.Note("2700", 0.03f).Repeat((int)(seconds / 0.109f), 0.109f, 0.94f).At(0.07f);

    public static Recipe Rattle(float seconds) =>
        Wood.Notes("1250 1700 . 1050 1500 1900 . .", 0.0375f).Repeat((int)MathF.Round(seconds / 0.3f), 0.3f)
        + Snap.Note("900", 0.03f).Repeat((int)MathF.Round(seconds / 0.15f), 0.15f) * 0.3f;

    /// <summary>Ticks whose gaps change evenly, as on a wheel that runs down.</summary>
    public static Recipe Ticks(Recipe tick, float seconds, float firstGap, float lastGap)
    {
        var ticks = tick;
        for (float time = firstGap; time < seconds; time += float.Lerp(firstGap, lastGap, time / seconds))
            ticks += tick.At(time);
        return ticks;
    }

    /// <summary>Glass turning on a table, slower and slower.</summary>
    public static Recipe GlassSpin(float seconds) =>
        Ticks(Clink.Note("1150", 0.02f) * 0.5f, seconds, 0.07f, 0.2f)
        + (Whoosh with { Tremolo = (9, 0.7f), Release = 0.4f }).Note("900>350", seconds) * 0.4f;
}
