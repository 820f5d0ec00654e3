/*
 * Builds the background music for the screens around the games as an array of clips. Each entry
 * pairs a clip name with a tune: the constructor gets a groove and three instruments, which the
 * static usings bring in by bare name, and the initializer fills three sections. Only then does
 * Arrange run, and NewBGM wraps its result. A section is a line of chords and a melody, with |
 * between the bars.
 */
using static EightSeats.Engine.Instruments;
using static EightSeats.Ui.FiledClip;
using static EightSeats.Ui.Grooves;

namespace EightSeats.Ui;

/// <summary>The tunes of the lobby, the rooms and the raffles.</summary>
internal static class MenuMusic
{
    /// <summary>
    /// Each call arranges the tunes anew and returns a fresh array. Keep the grid when editing:
    /// four chords to four bars, eight steps to a bar, where a note, a - and a . take one step
    /// each, so "F5 - A5 - G5 - . ." is full. The theme's Answer comes home to C, and its Bridge
    /// stops on G, which leads back there.
    /// </summary>
    public static FiledClip[] Make() =>
    [
        // The theme: title, lobby and the screens around it.
        NewBGM("MP3_bgm_main", new Tune(118, Pop, Marimba, Lead, Pluck)
        {
            Call = new("C G Am F", "E5 . G5 C6 . G5 E5 G5 | D5 . G5 B5 . G5 D5 . | C5 . E5 A5 . G5 E5 C5 | F5 - A5 - G5 - . ."),
            Answer = new(
                "C Am G C", "E5 . G5 C6 . G5 E5 G5 | A5 . C6 E6 . D6 C6 A5 | G5 . B5 D6 . B5 A5 B5 | C6 - G5 E5 C5 - . ."),
            Bridge = new("F Em Dm G", "A5 - - G5 F5 - A5 - | G5 - - E5 B4 - E5 - | F5 - E5 D5 A5 - F5 - | G5 - A5 - B5 - D6 -"),
        }.Arrange()),

        // Waiting for friends and choosing a game.
        NewBGM("MP3_bgm_waiting", new Tune(104, Bossa, Flute, Marimba, Pluck)
        {
            Call = new("F Dm Gm C", "A5 - . G5 A5 C5 - . | F5 - . E5 F5 A4 - . | Bb4 D5 G5 - F5 - D5 - | E5 - - G5 - - . ."),
            Answer = new("F Bb C F", "A5 - . G5 A5 C6 - . | D6 - . C6 Bb5 F5 - . | G5 A5 G5 - E5 - C5 E5 | F5 - - - . . . ."),
            Bridge = new(
                "Bb Am Gm C", "D5 F5 . Bb5 . F5 D5 . | C5 E5 . A5 . E5 C5 . | Bb4 D5 . G5 . A5 Bb5 . | C6 . G5 . E5 F5 G5 ."),
        }.Arrange()),

        // The prize raffle: a fairground.
        NewBGM("MP3_bgm_add_11", new Tune(126, Polka, Organ, Bell, Pluck)
        {
            Call = new(
                "G G D D", "D5 G5 B5 G5 D5 . B4 . | D5 E5 D5 B4 G5 - . . | F#5 A5 F#5 D5 A4 . D5 . | F#5 G5 A5 F#5 D5 - . ."),
            Answer = new(
                "G C D G", "D5 G5 B5 G5 D6 . B5 . | C6 B5 A5 G5 E5 - G5 . | F#5 . A5 . D5 E5 F#5 A5 | G5 . D5 . G5 - . ."),
            Bridge = new(
                "Em Bm A D", "B5 - G5 - E5 - G5 B5 | F#5 - D5 - B4 - D5 F#5 | E5 - A5 - C#6 - A5 - | D6 - A5 - F#5 - . ."),
        }.Arrange()),

        // The gold train.
        NewBGM("MP3_bgm_05", new Tune(132, Train, Pluck, Flute, Organ)
        {
            Call = new(
                "D D G A", "A4 D5 D5 E5 F#5 . A5 . | B5 A5 F#5 D5 F#5 - . . | G5 G5 B5 G5 D5 . G5 . | E5 F#5 E5 C#5 A4 - . ."),
            Answer = new(
                "D G A D", "A4 D5 D5 E5 F#5 . A5 . | B5 B5 D6 B5 G5 - B5 . | A5 . E5 F#5 G5 . C#5 E5 | D5 . F#5 . D5 - . ."),
            Bridge = new("Bm G Em A", "F#5 - - - B5 - - . | B5 - A5 G5 D5 - - . | E5 - G5 - B5 - G5 - | A5 - - . A5 - - ."),
        }.Arrange()),
    ];
}
