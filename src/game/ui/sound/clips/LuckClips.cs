/*
 * Builds the effects of the games of chance, from cards and dice to the jackpot, and files them
 * all under Special. Each line layers instruments and motifs into one recipe, and ClipCatalogue
 * adds the array to its list. Names are matched exactly, including capitals and the spaces in
 * names such as "girl action".
 */
using static EightSeats.Engine.Instruments;
using static EightSeats.Ui.FiledClip;
using static EightSeats.Ui.Motifs;

namespace EightSeats.Ui;

/// <summary>The games against the house. Chimes stand for the dealer's calls.</summary>
internal static class LuckClips
{
    /// <summary>
    /// Offsets and repeats are worked out from the step length, so change them together. In
    /// MP3_Lucky_rps_02 the brass has 21 marks of 0.14, and 11 thumps 0.28 apart fall on every
    /// second mark, the last at 2.8 with the final B5. In MP3_Jackpot_01 the cymbals at 0, 0.5 and
    /// 1 meet the starts of the three chords, at marks 0, 5 and 10 of 0.1 each. In
    /// MP3_Wid_Chance_01 the cymbal at 0.63 meets E6, nine steps of 0.07 in.
    /// </summary>
    public static FiledClip[] Make() =>
    [
        Special("OGG_card_turn", ((Whoosh with { Attack = 0.03f }).Note("2000>5000", 0.04f)
            + Knock("1200").At(0.08f)).Soft(0.7f)),
        Special("MP3_Lucky_rps_01", Marimba.Notes("C5 . C5 D5 E5 . C5 . E5 . E5 F5 G5 . E5 . G5 . A5 . B5", 0.14f)
            + Bass.Notes("C3 . G2 . C3 . G2 . C3 . G2 . C3 . G2 . G2 . A2 . B2", 0.14f) * 0.5f),
        Special("MP3_Lucky_rps_02", Brass.Notes("A4 . A4 C5 E5 . A4 . Bb4 . Bb4 D5 F5 . Bb4 . B4 D5 F5 G#5 B5", 0.14f)
            + Thump.Note("90").Repeat(11, 0.28f) * 0.8f),
        Special("MP3_Girl_Effect", Whoosh.Note("900>4500", 0.2f) * 0.4f + Bell.Notes("G5 B5 D6 G6", 0.05f)),
        Special("girl action", Blip.Note("500>1300", 0.1f) + Bell.Notes(". D6 . G6+B6", 0.06f) * 0.7f),
        Special("MP3_RPS_Draw", Knock("500") + Boing.Notes("G4 - . G4 - -", 0.09f)),
        Special("OGG_v_win_01", Chime("G5 C6 E6 G6 -").Soft(0.8f)),
        Special("OGG_v_lose_01", Chime("Eb5 - C5 -").Soft()),
        Special("OGG_v_draw_01", Chime("D5 G5 D5 G5").Soft(0.8f)),

        Special("MP3_Special_Chip", (Clink.Notes("1900 2400 2150", 0.035f) * 0.5f + Knock("1150")).Soft(0.7f)),
        Special("MP3_Special_Spin", (Ticks(Knock("1250"), 5.5f, 0.045f, 0.24f)
            + Whoosh.Note("500>2000", 0.4f) * 0.3f).Soft(0.7f)),
        Special("MP3_Special_Result", Bell.Notes("C6 G6", 0.1f).Repeat(3, 0.5f, 0.8f)),
        Special("MP3_Special_Popup", Cork + Fanfare(". G5 C6+E5 - -", 0.08f) * 0.7f + Sparkle.At(0.2f)),
        Special("MP3_Jackpot_01", Fanfare("C5 E5 G5 C6 - D5 F#5 A5 D6 - D5+G5+B5 - - - - - -", 0.1f)
            + Cymbal.Repeat(3, 0.5f) + Coins.Repeat(5, 0.36f, 0.85f).At(0.9f)),
        Special("gemladder_win", Chime("A5 C#6 E6 A6 -") + Clink.Notes("A6 E7 C#7 A7 E7", 0.08f).At(0.3f) * 0.5f),

        Special("OGG_v_start_01", Chime("C5 F5 A5 - C6 -")),
        Special("OGG_v_luck dice_01", Chime("A5 F5 . C6 - F6")),
        Special("OGG_v_diceturn_01", Chime("F5 A5 . F5 C6").Soft(0.8f)),
        Special("OGG_v_6dice_01", Chime("F5 G5 A5 C6 D6 F6 -")),
        Special("OGG_v_Crocodile_01", Wah.Notes("D4 Ab4 . D4 Ab4>A4 - -", 0.11f) + Knock("300").Repeat(2, 0.14f).At(0.85f)),
        Special("OGG_dice_01_add", Whoosh.Note("700>2400", 0.15f) * 0.4f + Rattle(0.3f)),
        Special("MP3_Dice_Spin_01", Rattle(1.5f).Transpose(-3).Soft()),
        Special("OGG_dice_end_01", Ticks(Knock("950"), 0.3f, 0.12f, 0.03f) + Bell.Note("F6").At(0.33f) * 0.6f),
        Special("MP3_Wid_Chance_01", Lead.Notes("C5 E5 G#5 D5 F#5 A#5 E5 G#5 C6 E6 - -", 0.07f).Echo() + Cymbal.At(0.63f)),
        Special("MP3_Key_Win", Clink.Notes("2200 2900 2500", 0.05f) * 0.6f + Chime(". F5 A5 C6 F6")),
    ];
}
