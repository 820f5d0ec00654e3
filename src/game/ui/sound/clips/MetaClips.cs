/*
 * Makes the sound effects for raffles, boxes and the mailbox by adding up short recipes.
 * Instruments and the shared pieces of Motifs are combined with +, moved later with At and scaled
 * with *, and the finished recipe is filed under its name by Root.
 */
using static EightSeats.Engine.Instruments;
using static EightSeats.Ui.FiledClip;
using static EightSeats.Ui.Motifs;

namespace EightSeats.Ui;

/// <summary>Raffles, treasure boxes, the calendar and the mailbox.</summary>
internal static class MetaClips
{
    /// <summary>
    /// Offsets are counted in steps: in boxopen_success the last chord is the tenth step of 0.1 s,
    /// so the coins start at 0.9 s. Change one and the other must follow. In boxopen_climax the
    /// ticks quicken, at 0, 0.4 and about 0.76 s, and stop before 3.3 s.
    /// </summary>
    public static FiledClip[] Make() =>
    [
        Root("v_luck_02", Chime("G5 C6 E6 - D6 G6 -")),
        Root("event_train", (Flute with { Bend = -2 }).Notes("Eb5+Gb5+Bb5 . Eb5+Gb5+Bb5 - - -", 0.12f)
            + Snap.Notes("900 2200", 0.12f).Repeat(4, 0.24f)),
        Root("MP3_day_bonus", Thump.Note("120") + Chime("C6 G5 C6 E6 G6") + Coins.At(0.4f)),

        Root("boxopen_intro", Bell.Notes("C5 E5 G5 B5 D6 F#6 A6", 0.11f).Echo() + Whoosh.Note("800>5000", 0.9f) * 0.2f),
        Root("boxopen_effect", Wood.Notes("240 300 220 330 250 310", 0.07f).Repeat(2, 0.6f) + Coins.Repeat(2, 0.6f) * 0.4f),

        // The lid gives way 3.5 s after this begins.
        Root("boxopen_climax", (Brass with { Attack = 2.5f, Tremolo = (12, 0.5f) }).Note("G3>G4+D4>D5", 3.3f)
            + Ticks(Thump.Note("110", 0.03f) * 0.6f, 3.3f, 0.4f, 0.05f)),
        Root("boxopen_success", Fanfare("C5 C5 C5 F5+A5 - - G5+B5 - - E5+G5+C6 - - - - -", 0.1f) + Cymbal + Coins.At(0.9f)),
        Root("boxopen_fail", Explosion * 0.6f + Wah.Notes("G4 - Eb4 - C4>A3 - - - -", 0.13f).At(0.3f)),

        Root("bossang_box in", Blip.Note("1300>350", 0.25f) * 0.4f + (Thump.Note("95") + Knock("260")).At(0.25f)),
        Root("bossang_ing", Cork + Whoosh.Note("900>4200", 0.18f) * 0.3f + Bell.Notes(". . G5 D6", 0.08f) * 0.7f),
        Root("bossang_end", Fanfare("F5 A5 C6 F5+A5+C6 - - -", 0.09f) + Sparkle.Repeat(2, 0.25f).At(0.27f) * 2),
    ];
}
