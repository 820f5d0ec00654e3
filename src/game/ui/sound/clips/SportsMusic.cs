/*
 * Composes the music for the sports, one tune to each, and returns the clips in an array. Tune,
 * groove and instruments are put together in the constructor, the three sections are set in the
 * initializer, and Arrange must come last because it works on the filled tune. Two entries are
 * filed through NewBGM and two through GameAction, though their tunes are built in the same way.
 */
using static EightSeats.Engine.Instruments;
using static EightSeats.Ui.FiledClip;
using static EightSeats.Ui.Grooves;

namespace EightSeats.Ui;

/// <summary>The tunes of the sports.</summary>
internal static class SportsMusic
{
    /// <summary>
    /// The first bar of an Answer repeats that of its Call, with at most the last note changed, as
    /// in the sprint, where B5 becomes D6. The Answer then closes on the chord the Call opened
    /// with, and the Bridge closes on the one that pulls back to it: F before B flat in the ball
    /// park. Keep both when changing chords, or the return will sound broken.
    /// </summary>
    public static FiledClip[] Make() =>
    [
        // The ball park's organ.
        NewBGM("MP3_baseball_bgm", new Tune(130, March, Organ, Brass, Organ)
        {
            Call = new(
                "Bb Eb Bb F", "F4 Bb4 D5 - F5 - D5 F5 | G5 - Eb5 - Bb4 - . . | D5 Eb5 F5 - D5 - Bb4 D5 | C5 - A4 - F4 - . ."),
            Answer = new(
                "Bb Eb F Bb", "F4 Bb4 D5 - F5 - D5 F5 | G5 - Bb5 - G5 - Eb5 G5 | F5 - C5 D5 Eb5 - A4 C5 | Bb4 - D5 - Bb4 - . ."),
            Bridge = new("Gm Dm C F", "G4 . G4 Bb4 D5 - . . | F4 . F4 A4 D5 - . . | G4 . C5 . E5 . G5 . | F5 - . C5 F5 - . ."),
        }.Arrange()),

        // A street court.
        GameAction("MP3_bgm_21", new Tune(106, Funk, Brass, Pluck, Organ)
        {
            Call = new("Gm Gm C C", "G4 . Bb4 C5 . D5 . F5 | D5 - . Bb4 G4 . . . | C5 . E5 G5 . E5 . C5 | D5 C5 . G4 . . . ."),
            Answer = new(
                "Gm Eb D Gm", "G4 . Bb4 C5 . D5 . F5 | G5 - . Eb5 Bb4 . Eb5 . | D5 . F#5 A5 . F#5 D5 . | G5 . D5 G4 . . . ."),
            Bridge = new(
                "Cm Gm Eb D", "G5 G5 . Eb5 . C5 Eb5 G5 | Bb5 Bb5 . G5 . D5 . . | G5 G5 . Bb5 . G5 Eb5 G5 | A5 . F#5 . D5 . D6 ."),
        }.Arrange()),

        // Gliding over the ice.
        GameAction("MP3_game_bgm_20", new Tune(100, Clockwork, Bell, Flute, Marimba)
        {
            Call = new("E C#m A B", "B5 - - G#5 E5 - G#5 B5 | C#6 - - G#5 E5 - - . | A5 - - E5 C#5 - E5 A5 | F#5 - - - B5 - . ."),
            Answer = new("E A B E", "B5 - - G#5 E5 - G#5 B5 | E6 - - C#6 A5 - C#6 - | B5 - F#5 - D#5 - F#5 - | E5 - - - . . . ."),
            Bridge = new(
                "A G#m F#m B", "C#5 - E5 - A5 - - G#5 | G#5 - D#5 - B4 - - . | A4 - C#5 - F#5 - A5 - | F#5 - - - D#5 - F#5 -"),
        }.Arrange()),

        // A sprint.
        NewBGM("MP3_bgm_06", new Tune(168, Rock, Lead, Brass, Pluck)
        {
            Call = new(
                "D A Bm G", "D5 D5 F#5 A5 - F#5 A5 B5 | A5 - E5 C#5 - E5 . . | B4 B4 D5 F#5 - D5 F#5 A5 | G5 - D5 B4 - D5 . ."),
            Answer = new(
                "D G A D", "D5 D5 F#5 A5 - F#5 A5 D6 | B5 - G5 D5 - G5 B5 . | C#6 B5 A5 E5 - F#5 G5 E5 | D5 - A5 - D6 - . ."),
            Bridge = new("G A F#m A", "B4 - - D5 - - G5 - | C#5 - - E5 - - A5 - | A5 - F#5 - C#5 - F#5 - | E5 E5 . E5 A5 - . ."),
        }.Arrange()),
    ];
}
