/*
 * Builds the effects of the drinking games by layering instruments and shared motifs such as
 * GlassSpin, Ticks and Knock. Some clips are filed under GameBooze and the others through Root,
 * and ClipCatalogue merges them all into one list that is searched by name.
 */
using static EightSeats.Engine.Instruments;
using static EightSeats.Ui.FiledClip;
using static EightSeats.Ui.Motifs;

namespace EightSeats.Ui;

/// <summary>The bottle, the king, the bomb and the ladder.</summary>
internal static class DrinkingClips
{
    /// <summary>
    /// Layers are lined up by hand, so a changed step length means new offsets. In
    /// MP3_dk_king_make_01 the last chord is the eleventh mark, ten steps of 0.1 in, which is where
    /// Cymbal.At(1) falls. The three layers of MP3_dk_boom_bun_01 each span the loop's 2 seconds: 4
    /// times 0.5, 16 marks of 0.125 and 4 marks of 0.5. The closing range makes MP3_Bottle_Spin1 to
    /// 3, with GlassSpin given 4, 5 and 6 and Transpose given -3, 0 and 3.
    /// </summary>
    public static FiledClip[] Make() =>
    [
        GameBooze("MP3_dk_bb_spin_man", Ticks(Knock("540"), 2.5f, 0.05f, 0.22f) + Whoosh.Note("1400>400", 0.5f) * 0.3f),
        GameBooze("MP3_dk_bottle_spin_long", GlassSpin(4).Soft(0.8f)),
        GameBooze("MP3_dk_bottle_spin_shot", Thump.Notes("85 70", 0.17f).Repeat(5, 0.7f) + GlassSpin(1.2f) * 0.6f),
        GameBooze("MP3_dk_bottle_spin_one_01", GlassSpin(0.35f).Soft(0.7f)),
        GameBooze("MP3_dk_bottle_stop", Clink.Note("1320", 0.25f) + Knock("400") * 0.6f),
        GameBooze("MP3_dk_bb_water_02", Blip.Notes("280>520 340>660 420>840", 0.055f).Soft(0.8f)),
        GameBooze("MP3_dk_open_s", Cork + Blast.Note("6000", 0.2f).At(0.04f) * 0.2f),
        GameBooze("MP3_dk_open", Cork + Whoosh.Note("4500>7500", 0.8f) * 0.2f
            + Blip.Notes(". . 500>900 620>1100 760>1400", 0.1f) * 0.4f),
        GameBooze("MP3_dk_bb_end_laugh_02",
            (Wah with { Attack = 0.015f, Bend = 3 }).Notes("A4 . A4 . G4 . F4 . E4 . D4 -", 0.075f)),
        GameBooze("MP3_dk_king_make_01", Fanfare("G4 - G4 G4 C5+G4 - - E5+C5 - - G5+E5+C5 - - - - -", 0.1f) + Cymbal.At(1)),
        GameBooze("MP3_dk_king_clap", Applause(2.4f) + Crowd(1.4f) * 0.6f),

        // The fuse burns until it is stopped.
        GameBooze("MP3_dk_boom_bun_01", ((Whoosh with { Tremolo = (17, 0.4f) }).Note("5200", 0.55f).Repeat(4, 0.5f) * 0.3f
            + Snap.Notes("3100 . . 4200 2600 . 3700 . . . 2900 4600 . 3300 . .", 0.125f) * 0.5f
            + Wood.Notes("1000 800 1000 800", 0.5f)).Looped(2).Soft(0.45f)),
        GameBooze("MP3_dk_boom_pass", Whoosh.Note("700>2600", 0.12f) * 0.6f + Blip.Note("420>840", 0.14f)),
        GameBooze("MP3_dk_boom", Explosion.Echo(0.19f, 0.45f)),

        GameBooze("MP3_dk_star_move_06", (Blip.Note("500>1500", 0.18f) + Sparkle.At(0.1f)).Soft(0.7f)),
        GameBooze("MP3_dk_star_end", Thump.Note("150") + Bell.Note("C6+G6", 0.2f) * 0.6f + Sparkle),

        Root("MP3_Click", Knock("1100").Soft()),
        Root("MP3_Start", Marimba.Notes("C5 E5 G5 C6", 0.05f) + Whoosh.Note("600>3000", 0.25f) * 0.3f),
        Root("MP3_Circle_Spin", Ticks(Knock("700"), 5, 0.05f, 0.18f).Soft()),
        Root("MP3_Circle_Stop", Ticks(Knock("700"), 0.4f, 0.12f, 0.2f) + Bell.Note("G5").At(0.45f) * 0.6f),
        Root("MP3_Bottle_Spin", GlassSpin(5).Soft(0.7f)),
        Root("MP3_Bottle_Stop", Clink.Notes("1150 . 1150", 0.07f) * 0.6f + Bell.Note("C6").At(0.25f)),
        .. Enumerable.Range(1, 3).Select(bottle =>
            Root($"MP3_Bottle_Spin{bottle}", GlassSpin(3 + bottle).Transpose(3 * bottle - 6).Soft(0.5f))),
    ];
}
