/*
 * Builds the effects of the action games as layered recipes, each stored with its name and the
 * GameAction folder. ClipCatalogue takes the array from Make into its list, where players find a
 * clip by its exact name.
 */
using static EightSeats.Engine.Instruments;
using static EightSeats.Ui.FiledClip;
using static EightSeats.Ui.Motifs;

namespace EightSeats.Ui;

/// <summary>The cannon games and push-out.</summary>
internal static class ActionClips
{
    /// <summary>
    /// Multiplication binds tighter than addition, so 0.45f in MP3_glass_break_04 applies to the
    /// Clink layer alone, while the brackets in cn2_arrow let Soft act on both layers.
    /// </summary>
    public static FiledClip[] Make() =>
    [
        GameAction("MP3_ag_cannon_shot_01", Thump.Note("115>60", 0.12f) + (Blast with { Decay = 0.09f }).Note("1600>250", 0.15f)),
        GameAction("MP3_glass_break_04", Snap.Note("5000", 0.06f) + Clink.Notes("2350+3100 3900 2800 4400 3500", 0.035f) * 0.45f),
        GameAction("cn2_arrow", (Pluck.Note("A3>E3", 0.06f) + Whoosh.Note("4200>1300", 0.12f) * 0.5f).Soft(0.8f)),
        GameAction("cn2_die", Cork + Lead.Note("A5>A4", 0.16f).At(0.03f) * 0.7f),

        GameAction("MP3_push_01", Knock("760") + Whoosh.Note("2200>900", 0.1f) * 0.2f),
        GameAction("MP3_gold_push", Thump.Note("130") + Clink.Note("E6", 0.2f) * 0.7f + Whoosh.Note("900>3500", 0.2f) * 0.3f),
        GameAction("MP3_shoot_Fireball", Thump.Note("100") + (Whoosh with { Tremolo = (28, 0.6f) }).Note("1700>300", 0.4f)),
        GameAction("MP3_water_drop", Splash.Soft(0.75f)),
        GameAction("black_hole", (Boing.Note("900>130", 0.3f) + Whoosh.Note("2400>250", 0.25f) * 0.2f).Soft(0.75f)),
    ];
}
