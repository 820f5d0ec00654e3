using static EightSeats.Engine.Instruments;
using static EightSeats.Ui.FiledClip;
using static EightSeats.Ui.Motifs;

namespace EightSeats.Ui;

/// <summary>The tile boards and the dice table.</summary>
internal static class BrainClips
{
    public static FiledClip[] Make() =>
    [
        GameBrain("MP3_bg_123_click", (Knock("880") + Marimba.Note("G5", 0.02f) * 0.4f).Soft()),
        GameBrain("MP3_bg_123_ok_01", Bell.Notes("E6 A6", 0.075f).Soft(0.85f)),

        Root("oddeven2_chip", (Clink.Notes("2100 2500", 0.04f) * 0.5f + Knock("1300")).Soft(0.7f)),
        Root("oddeven2_win", Chime("G5 B5 D6 G6 -") + Coins.Repeat(3, 0.33f, 0.7f).At(0.2f)),
        Special("Dice shake", Rattle(6).Soft(0.7f)),
        Special("Dice shake end", Thump.Note("135", 0.05f) + Knock("380") + Wood.Notes(". 1400 1750 . 1250", 0.04f) * 0.5f),

        // Played once or in a loop: the last stroke dies away just as the first is due again.
        Special("MP3_Drum_roll_01", ((Snap with { Release = 0.02f }).Notes("1900 2300", 0.04f).Repeat(36, 0.08f)
            + (Wood with { Release = 0.02f }).Note("200", 0.04f).Repeat(72, 0.04f) * 0.5f).Soft(0.7f)),
    ];
}
