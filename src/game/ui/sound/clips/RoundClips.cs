/*
 * Makes the effects that frame a round, from the search for an opponent to the final score.
 * Recipes from Motifs and plain instruments are layered with +, and At sets a layer on a chosen
 * beat of another. The factory called for each entry, such as Root or GameBrain, takes the clip's
 * name and the finished recipe.
 */
using static EightSeats.Engine.Instruments;
using static EightSeats.Ui.FiledClip;
using static EightSeats.Ui.Motifs;

namespace EightSeats.Ui;

/// <summary>Finding an opponent, and the start, last seconds and end of a round.</summary>
internal static class RoundClips
{
    /// <summary>
    /// Lengths here are made to meet. The stopwatch repeats a 0.25 s pair of knocks 12 times, which
    /// gives 3 s, the same as its three bells of 1 s. In MP3_game_complete_01 the sparkle at 0.66 s
    /// meets the seventh step of a chime that moves every 0.11 s.
    /// </summary>
    public static FiledClip[] Make() =>
    [
        Root("pvp_spin", Marimba.Notes("C5 E5 G5 E5 D5 F5 A5 F5", 0.09f).Repeat(6, 0.72f, 0.85f).Soft()),
        Root("pvp_match", Fanfare("G4+D5 . C5+G5 - -", 0.08f) + Thump.Note("80") + Cymbal.At(0.16f)),
        Root("pvp_effect", Whoosh.Note("300>4000", 0.3f) + (Explosion * 0.7f + Clink.Note("E6+B6", 0.2f) * 0.5f).At(0.3f)),
        Root("door_open", (Knock("320") + Bell.Notes(". E6 - C6", 0.12f) * 0.7f).Soft(0.8f)),
        Root("game_item", Lead.Notes("C5 G5 E5 C6 G5 E6", 0.05f).Echo() + Sparkle.At(0.25f)),

        // Three, two, one, go: a second apart, in step with the countdown's pictures.
        Root("MP3_CountDown", Lead.Note("G4+G5", 0.16f).Repeat(3, 1) + Fanfare("C5+G5+C6", 0.4f).At(3) * 0.75f),
        Root("MP3_game_stopwatch", Wood.Notes("1500 1100", 0.125f).Repeat(12, 0.25f) + Bell.Notes("A5 B5 C#6", 1) * 0.4f),

        GameAction("MP3_run_finish", Fanfare("G4 C5 E5 G5 - E5 C5+E5+G5 - - - -", 0.1f) + Cymbal.At(0.6f) + Crowd(1.2f)),
        GameBrain("MP3_game_complete_01", Chime("C5 E5 G5 C6 . G5 C6+E6 - -") + Sparkle.At(0.66f)),
        GameBooze("MP3_dk_bb_failfare_01", Wah.Notes("Eb4 - . D4 - . Db4 - . C4>B3 - - - - - -", 0.1f)),
        Root("MP3_game_score", Marimba.Notes("C5 D5 E5 G5 A5 C6 D6 E6", 0.05f) + Bell.Note("C6+E6+G6", 0.4f).At(0.42f) * 0.5f),
    ];
}
