/*
 * Makes the effects of the sports and races, most of them a few layers that last well under two
 * seconds. A hard contact is usually built from Knock or Thump with a brighter layer on top, and
 * the larger moments add Fanfare, Crowd or Applause from Motifs. Where a with expression changes
 * an instrument, it works on a copy, so the shared one stays as it is for the other clips.
 */
using static EightSeats.Engine.Instruments;
using static EightSeats.Ui.FiledClip;
using static EightSeats.Ui.Motifs;

namespace EightSeats.Ui;

/// <summary>Baseball, basketball, curling and the races.</summary>
internal static class SportsClips
{
    /// <summary>
    /// Mind the binding: a method call comes before *, and * before +, so a factor scales just the
    /// piece it follows, while Soft after a bracket takes in the whole sum. A leading . in the
    /// notes delays a layer without At: in MP3_hit the marimba waits 0.07 s and lets the knock
    /// sound first. Applause(2) cuts its claps to whole numbers, 15, 12 and 18 for the three pairs
    /// of hands, so it ends slightly under or over the time asked for.
    /// </summary>
    public static FiledClip[] Make() =>
    [
        GameAction("MP3_fanfare", Organ.Notes("F4 A4 C5 A4 C5 D5 F5+C5 - . E5 F5+A5+C5 - - -", 0.11f)),
        GameAction("MP3_swing", (Whoosh with { Attack = 0.05f }).Note("500>2300", 0.1f).Soft(0.8f)),
        GameAction("MP3_strike", Thump.Note("140", 0.04f) + Snap.Note("900", 0.04f) + Brass.Notes(". D4 G3 - -", 0.08f) * 0.6f),
        GameAction("MP3_hit", Knock("1050") + Thump.Note("210", 0.03f) * 0.6f + Marimba.Notes(". G5 C6", 0.07f) * 0.4f),
        GameAction("MP3_homerun", Knock("1300") * 1.5f + Blip.Note("700>2100", 0.5f) * 0.4f + Crowd(0.7f)),
        GameAction("MP3_specialhomerun", Knock("1300") + Explosion + Fanfare("C5 E5 G5 C6+G5 - - -", 0.09f).At(0.2f) * 0.7f),
        GameAction("MP3_cheer", Crowd(1.6f) + Applause(2) * 0.5f
            + Blip.Notes(". . 1700>2500 . 1900>2700 2700>1800", 0.17f) * 0.15f),

        GameAction("MP3_buzzer", Buzzer.Note("196+247+249", 0.55f)),
        GameAction("MP3_goal_70", Whoosh.Note("5200>2400", 0.12f) * 0.5f + Bell.Notes(". G5 C6 E6", 0.07f)),
        GameAction("MP3_combo", Lead.Notes("C5 E5 G5 C6 E6 G6 -", 0.055f).Echo() + Crowd(0.6f)),
        GameAction("Basketball_spring", Boing.Note("170>430", 0.38f)),
        Root("shoot_02", Whoosh.Note("600>1900", 0.18f).Soft(0.7f)),
        Root("Fireball", (Whoosh with { Tremolo = (23, 0.5f) }).Note("250>1300", 0.45f)
            + Snap.Notes("3000 . 4100 2500", 0.1f) * 0.3f),
        Root("bouncing_03", (Thump.Note("125", 0.06f) + Clink.Note("520", 0.02f) * 0.3f).Soft(0.85f)),

        GameAction("MP3_Curling_start",
            (Whoosh with { Sustain = 0.3f, Release = 0.5f }).Note("420>300+3200>2200", 0.6f).Soft(0.7f)),
        GameAction("MP3_Curling_crash", Knock("620") + Clink.Note("840", 0.03f) * 0.5f + Thump.Note("150", 0.03f) * 0.6f),
        GameAction("MP3_Curling_rebound", Thump.Note("145", 0.06f) + Knock("340") * 0.7f),
        GameAction("MP3_ice_rebound", Clink.Notes("1900 2550", 0.04f) + Snap.Note("6000", 0.05f) * 0.4f),
        GameAction("MP3_target_in", Bell.Notes("A5 E6", 0.09f).Soft(0.8f)),

        GameAction("MP3_run_start_01", Snap.Note("1500", 0.08f).Echo(0.13f) + Whistle.Note("2300", 0.35f).At(0.04f) * 0.35f),
        GameAction("MP3_run_run_01", (Thump.Note("190", 0.02f) + Snap.Note("1400", 0.02f) * 0.5f).Soft(0.5f)),
        GameAction("MP3_run_jump_01", Lead.Note("300>820", 0.15f).Soft(0.8f)),
        GameAction("MP3_run_shock_01", Thump.Note("110") + Knock("420") + Boing.Note("620>210", 0.35f).At(0.05f) * 0.7f),
        GameAction("MP3_run_melong", (Lead with { Bend = -3 }).Notes("G5 E5 A5 G5 - E5 -", 0.09f).Soft(0.7f)),

        Root("MP3_Intro", Fanfare("C5 . G4 C5 E5 G5 - -", 0.09f)),
        Root("MP3_Success", Fanfare("E5 G5 C6 . G5+C6 - -", 0.1f) + Applause(1.2f).At(0.3f) * 0.6f),
        Root("MP3_Fail", Wah.Notes("G4 E4 C4>G3 - -", 0.17f)),
    ];
}
