/*
 * Makes the effects of the hammer game, each from one or two short layers.
 */
using static EightSeats.Engine.Instruments;
using static EightSeats.Ui.FiledClip;
using static EightSeats.Ui.Motifs;

namespace EightSeats.Ui;

/// <summary>The toads and the ghosts.</summary>
internal static class WhackAMoleClips
{
    /// <summary>
    /// In "bones Snap" a click of 0.02 s covers the start of five wooden knocks 0.032 s apart, so
    /// the rattle is over in about 0.16 s.
    /// </summary>
    public static FiledClip[] Make() =>
    [
        GameAction("MP3_game_kestrel_up", Blip.Note("240>720", 0.08f).Soft(0.55f)),
        GameAction("MP3_Toy_hammer_01", Thump.Note("170", 0.04f) + Lead.Notes("1250>1900 1900>1400", 0.045f) * 0.6f),
        GameAction("MP3_kestrel_die_01", Boing.Note("760>260", 0.24f).Soft(0.65f)),
        GameAction("MP3_hammer_fail_02", Clink.Note("310", 0.15f) + Buzzer.Note("150>105", 0.22f) * 0.7f),
        GameAction("bones Snap", Snap.Note("2800", 0.02f) + Wood.Notes("900 1350 700 1150 820", 0.032f)),
    ];
}
