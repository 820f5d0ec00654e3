/*
 * Composes the music for the table games and hands it back as an array of named clips. Every tune
 * takes the same path: a constructor with groove and instruments, an initializer with Call, Answer
 * and Bridge, then Arrange, whose result goes to NewBGM, Special or Root. The tunes share no
 * state, so one can be changed without touching the others, but grooves and instruments are common
 * property: Shuffle drives both the pairs game and the ladder, and a change to it is heard in
 * both. Wah is written with its class name because Motifs is not among the static usings here.
 */
using static EightSeats.Engine.Instruments;
using static EightSeats.Ui.FiledClip;
using static EightSeats.Ui.Grooves;

namespace EightSeats.Ui;

/// <summary>The tunes of the games played at a table: brain, drinking and luck.</summary>
internal static class TableMusic
{
    /// <summary>
    /// Chords and bars are matched by position, so a chord that is added, dropped or moved needs
    /// the same done to its bar. In the sums tune the Answer runs "Am F E Am", and its third bar,
    /// "B5 . G#5 E5 . G#5 B5 G#5", uses just the notes of E. A melody may leave its chord in
    /// passing, as G#5 does over Dm at the dice table. A bar may also open with a rest, as there,
    /// but the . has to be written, since the bar must still count eight steps.
    /// </summary>
    public static FiledClip[] Make() =>
    [
        // Numbers in order, against the clock.
        NewBGM("MP3_bgm_10", new Tune(124, Clockwork, Marimba, Bell, Pluck)
        {
            Call = new("G Em C D", "G5 . D5 . G5 A5 B5 . | G5 . E5 . B4 . E5 . | E5 . G5 . C6 B5 A5 G5 | F#5 . A5 . D5 . . ."),
            Answer = new("G C D G", "G5 . D5 . G5 A5 B5 . | C6 . G5 . E5 G5 C6 . | D6 . A5 . F#5 G5 A5 F#5 | G5 . B5 . G5 . . ."),
            Bridge = new("Am Em C D", "A5 - C6 - E5 - . . | G5 - B5 - E5 - . . | E5 G5 C6 - E6 - C6 - | D6 - A5 - F#5 - A5 -"),
        }.Arrange()),

        // Sums, and the jewel wheel.
        NewBGM("MP3_bgm_02", new Tune(120, Disco, Pluck, Bell, Marimba)
        {
            Call = new("Am F C G", "A5 . E5 A5 . B5 C6 . | A5 . F5 C5 . F5 A5 . | G5 . E5 G5 . C6 G5 E5 | D5 . G5 B5 - - . ."),
            Answer = new(
                "Am F E Am", "A5 . E5 A5 . B5 C6 . | C6 . A5 F5 . A5 C6 . | B5 . G#5 E5 . G#5 B5 G#5 | A5 . E5 A4 - - . ."),
            Bridge = new(
                "Dm Am Dm E", "F5 - A5 - D6 - C6 A5 | E5 - A5 - C6 - B5 A5 | F5 - D5 F5 A5 - D6 - | B5 - G#5 - E5 - . ."),
        }.Arrange()),

        // Looking for pairs.
        NewBGM("MP3_bgm_03", new Tune(112, Shuffle, Bell, Flute, Marimba)
        {
            Call = new(
                "Eb Cm Ab Bb", "G5 Bb5 . G5 Eb5 - . . | Eb5 G5 . Eb5 C5 - . . | C5 Eb5 Ab5 - C6 - Ab5 - | Bb5 - F5 - D5 - . ."),
            Answer = new(
                "Eb Ab Bb Eb", "G5 Bb5 . G5 Eb6 - . . | C6 Eb6 . C6 Ab5 - . . | Bb5 - F5 G5 Ab5 - D5 F5 | Eb5 - G5 - Eb5 - . ."),
            Bridge = new(
                "Fm Gm Ab Bb", "F5 - - Ab5 F5 - C5 - | G5 - - Bb5 G5 - D5 - | Ab5 - - C6 Ab5 - Eb5 - | F5 - G5 Ab5 Bb5 - - ."),
        }.Arrange()),

        // The dice table, late at night.
        NewBGM("oddeven2_bgm", new Tune(108, Lounge, Marimba, Motifs.Wah, Organ)
        {
            Call = new(
                "Dm Gm Dm A", ". A4 D5 F5 A5 - G#5 A5 | G5 - D5 Bb4 - - . . | . A4 D5 E5 F5 - E5 D5 | C#5 - E5 A4 - - . ."),
            Answer = new(
                "Dm Bb A Dm", ". A4 D5 F5 A5 - G#5 A5 | Bb5 - F5 D5 - F5 Bb5 . | A5 - E5 C#5 - E5 G5 E5 | D5 - . A4 D5 - . ."),
            Bridge = new("Gm C F A", "Bb4 - - D5 G4 - . . | C5 - - E5 G4 - . . | A4 - C5 - F5 - C5 - | C#5 - - A4 E5 - - ."),
        }.Arrange()),

        // The ladder: a song for the whole pub.
        NewBGM("MP3_bgm_01", new Tune(138, Shuffle, Lead, Marimba, Pluck)
        {
            Call = new("C C F G", "G4 C5 E5 C5 G5 - E5 . | G5 A5 G5 E5 C5 - . . | A4 C5 F5 C5 A5 - F5 . | G5 - D5 B4 G4 - . ."),
            Answer = new(
                "C F G C", "G4 C5 E5 C5 G5 - E5 G5 | A5 - C6 A5 F5 - A5 . | G5 A5 G5 F5 D5 - B4 D5 | C5 - E5 - C5 - . ."),
            Bridge = new(
                "E Am D G", "E5 G#5 B5 G#5 E5 . D5 . | C5 E5 A5 E5 C5 . . . | D5 F#5 A5 F#5 D6 . A5 . | B5 . G5 . D5 E5 F5 D5"),
        }.Arrange()),

        // Rock, paper, scissors: a game show.
        NewBGM("MP3_bgm_12", new Tune(140, Pop, Brass, Marimba, Organ)
        {
            Call = new(
                "Ab Fm Db Eb", "Ab4 . C5 . Eb5 - . C5 | F5 . C5 . Ab4 - . . | Db5 . F5 . Ab5 - F5 Db5 | Eb5 . Eb5 G5 - - . ."),
            Answer = new(
                "Ab Db Eb Ab",
                "Ab4 . C5 . Eb5 - . Ab5 | F5 . Ab5 . F5 - Db5 . | Eb5 . G5 . Eb5 Db5 C5 Bb4 | Ab4 . Eb5 Ab5 - - . ."),
            Bridge = new(
                "Bbm Cm Db Eb",
                "Bb5 F5 Db5 F5 Bb5 . . . | C6 G5 Eb5 G5 C6 . . . | Db6 Ab5 F5 Ab5 Db6 . Ab5 . | Bb5 . G5 . Eb6 . . ."),
        }.Arrange()),

        // What is under the cups?
        Special("bgm_22", new Tune(114, Bossa, Pluck, Flute, Marimba)
        {
            Call = new(
                "Bm Bm Em F#", "B4 D5 F#5 . G5 F#5 . D5 | F#5 . B5 . F#5 - . . | E5 G5 B5 . C#6 B5 . G5 | F#5 . A#5 . C#5 - . ."),
            Answer = new(
                "Bm G F# Bm", "B4 D5 F#5 . G5 F#5 . B5 | D6 . B5 . G5 - D5 . | C#5 F#5 A#5 . G5 F#5 . C#5 | B4 . F#5 . B5 - . ."),
            Bridge = new(
                "Em A D F#", "G5 - - E5 B4 - E5 G5 | A5 - - E5 C#5 - - . | F#5 - - D5 A4 - D5 F#5 | A#5 - - - F#5 - - ."),
        }.Arrange()),

        // Key dice: hopping across the jungle river.
        Root("MP3_bgm_08", new Tune(116, Jungle, Flute, Marimba, Marimba)
        {
            Call = new("F Dm Bb C", "F5 - . A5 C6 - A5 G5 | F5 D5 - . A4 - D5 . | F5 - . D5 F5 G5 F5 D5 | C5 - G5 - - - . ."),
            Answer = new("F Dm C F", "F5 - . A5 C6 - A5 C6 | D6 A5 - . F5 - A5 . | G5 - . E5 C5 D5 E5 G5 | F5 - - - . . . ."),
            Bridge = new(
                "Dm Bb Gm C", "D5 D5 . F5 A5 . D6 . | D6 Bb5 . F5 D5 . F5 . | G5 G5 . Bb5 D6 . Bb5 . | C6 G5 . E5 G5 . C6 ."),
        }.Arrange()),
    ];
}
