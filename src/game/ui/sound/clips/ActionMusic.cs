/*
 * Composes the background tunes of the action games. Each Tune takes a number, a groove and three
 * instruments, then the phrases Call, Answer and Bridge, and Arrange turns it into the recipe that
 * is filed. ClipCatalogue takes in the array, and Sounds recognises a tune by its recipe, not by
 * its folder.
 */
using static EightSeats.Engine.Instruments;
using static EightSeats.Ui.FiledClip;
using static EightSeats.Ui.Grooves;

namespace EightSeats.Ui;

/// <summary>The tunes of the action and whack-a-mole games.</summary>
internal static class ActionMusic
{
    /// <summary>
    /// A phrase pairs four chords with four bars, parted by upright strokes, of eight marks each. A
    /// dot, a dash or a glide such as E5&gt;A5 fills one place just as a note does, so replace
    /// marks one for one to keep the melody in step with the chords. Each Answer closes on the
    /// chord its Call began with, and each Bridge on the dominant, which pulls back to it: F and C
    /// in MP3_bgm_04.
    /// </summary>
    public static FiledClip[] Make() =>
    [
        // Cannon and toads: a chase across a meadow.
        NewBGM("MP3_bgm_04", new Tune(148, Polka, Marimba, Lead, Pluck)
        {
            Call = new(
                "F F C C", "C5 F5 F5 G5 A5 . F5 . | A5 Bb5 C6 A5 F5 . C5 . | E5 G5 G5 A5 G5 . E5 . | C5 D5 E5 G5 C6 . . ."),
            Answer = new(
                "F Bb C F", "C5 F5 F5 G5 A5 . C6 . | D6 C6 Bb5 F5 D5 . F5 . | E5 G5 C6 G5 Bb5 A5 G5 E5 | F5 . A5 . F5 . . ."),
            Bridge = new(
                "Dm Am Bb C", "D5 - F5 A5 . A5 G5 F5 | E5 - C5 E5 . E5 D5 C5 | D5 . F5 . Bb5 - A5 Bb5 | C6 . G5 . E5 . C5 ."),
        }.Arrange()),

        // The cannon in nine stages: a siege.
        GameAction("cn2_bgm", new Tune(136, March, Brass, Flute, Pluck)
        {
            Call = new(
                "Dm Dm Bb C", "D4 - A4 A4 D5 - . E5 | F5 - E5 D5 A4 - - . | Bb4 - D5 F5 D5 - Bb4 D5 | C5 - G4 C5 E5 - - ."),
            Answer = new(
                "Dm Gm A Dm", "D4 - A4 A4 D5 - . F5 | G5 - F5 D5 Bb4 - D5 - | C#5 - E5 C#5 A4 - B4 C#5 | D5 - A4 - D5 - . ."),
            Bridge = new(
                "F C Gm A", "A5 - - F5 C5 - F5 A5 | G5 - - E5 C5 - E5 G5 | Bb5 - A5 G5 D5 - G5 - | A5 - E5 - C#5 - E5 -"),
        }.Arrange()),

        // Flicking lids off a table.
        NewBGM("MP3_bgm_08", new Tune(128, Funk, Pluck, Organ, Organ)
        {
            Call = new(
                "A A D E", "A4 . C#5 E5 . F#5 E5 . | A5 . F#5 E5 . C#5 . . | D5 . F#5 A5 . B5 A5 . | G#5 . E5 B4 . E5 . ."),
            Answer = new(
                "A D E A", "A4 . C#5 E5 . F#5 A5 . | B5 A5 F#5 D5 . F#5 A5 . | B5 . G#5 E5 . F#5 G#5 . | A5 . E5 A4 . . . ."),
            Bridge = new(
                "F#m D Bm E", "C#5 - . F#5 - . A5 - | F#5 - . D5 - . A4 - | B4 D5 F#5 - B5 - F#5 - | G#5 - . E5 . E5 F#5 G#5"),
        }.Arrange()),

        // Pushing monsters into the void.
        GameAction("push_02", new Tune(134, Disco, Lead, Bell, Pluck)
        {
            Call = new(
                "Cm Cm Ab Bb", "C5 . Eb5 G5 . F#5 G5 . | C6 - G5 Eb5 . C5 . . | Ab4 . C5 Eb5 . Ab5 G5 Eb5 | F5 - D5 Bb4 - - . ."),
            Answer = new(
                "Cm Fm G Cm", "C5 . Eb5 G5 . F#5 G5 . | Ab5 - F5 C5 . F5 Ab5 . | G5 . D5 B4 . D5 F5 D5 | C5 - . G4 C5 - . ."),
            Bridge = new(
                "Ab Eb Fm G", "Eb6 - - C6 Ab5 - - . | Bb5 - - G5 Eb5 - - . | F5 - Ab5 - C6 - Ab5 - | B5 - G5 - D6 - B5 -"),
        }.Arrange()),

        // On tiptoe through the haunted yard.
        NewBGM("ghost hunter_bgm", new Tune(122, Shuffle, Marimba, Flute with { Vibrato = (6, 0.5f) }, Organ)
        {
            // The chords Em, Em, C and B go with the bars in order. A#5 is foreign to Em and only
            // brushes B5 from a half step below, while D#5 and F#5 in the last bar belong to B.
            Call = new("Em Em C B", "E5 . G5 . B5 A#5 B5 . | G5 . E5 . B4 . . . | C5 . E5 . G5 F#5 G5 E5 | D#5 . F#5 . B4 . . ."),
            Answer = new(
                "Em Am B Em", "E5 . G5 . B5 A#5 B5 . | C6 . A5 . E5 . A5 C6 | B5 . F#5 . D#5 E5 F#5 D#5 | E5 . B4 . E4 . . ."),
            Bridge = new("Am Em F B", "E5>A5 A5 - - C6 - A5 - | B5 - - - G5 - E5 - | F5 - A5 - C6 - A5 - | B5 - - - F#5 - D#5 -"),
        }.Arrange()),
    ];
}
