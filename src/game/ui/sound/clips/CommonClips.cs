using static EightSeats.Engine.Instruments;
using static EightSeats.Ui.FiledClip;
using static EightSeats.Ui.Motifs;

namespace EightSeats.Ui;

/// <summary>Buttons, popups and the other sounds that any screen may play.</summary>
internal static class CommonClips
{
    public static FiledClip[] Make() =>
    [
        Root("MP3_ui_1step_01", (Blip.Note("620>980", 0.035f) + Wood.Note("1500", 0.02f) * 0.4f).Soft(0.7f)),
        Root("MP3_ui_2step_01", Marimba.Notes("G5 C6", 0.06f).Soft(0.8f)),
        Root("MP3_ui_popup_01", (Blip.Note("330>880", 0.07f) + Marimba.Notes(". E6 G6", 0.055f) * 0.6f).Soft(0.8f)),
        Root("MP3_waiting_in", (Whoosh.Note("500>2600", 0.16f) * 0.3f + Marimba.Notes(". C5 G5 C6", 0.06f)).Soft(0.7f)),
        Root("MP3_game_oops_01", (Buzzer with { Brightness = 4 }).Notes("Eb4 . A3>G3 - -", 0.06f).Soft(0.85f)),
        Root("gold_fly", Bell.Notes("B5 E6", 0.07f) + Coins.Repeat(2, 0.36f, 0.6f).At(0.12f)),

        // A seat is called by a chime that counts up the scale to its number.
        .. Enumerable.Range(1, 8).Select(seat => Root(
            $"MP3_{seat}",
            Marimba.Notes(string.Join(' ', "C5 D5 E5 F5 G5 A5 B5 C6".Split(' ').Take(seat)), 0.075f))),
    ];
}
