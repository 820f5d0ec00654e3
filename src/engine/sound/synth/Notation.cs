using System.Globalization;

namespace EightSeats.Engine;

/// <summary>
/// Notes as text, one word a step. "C4" is middle C, "F#5" and "Bb3" are sharp and flat, and "440" is a pitch in hertz.
/// "C4+E4" sounds together, "C4>G4" slides, "-" holds the note before, "." rests and "|" is only a bar line for the eye.
/// </summary>
public static class Notation
{
    private const string Letters = "C.D.EF.G.A.B";
    private const float ConcertPitchHertz = 440;
    private const int SemitonesFromC0ToConcertPitch = 57;

    internal static Recipe Notes(Instrument instrument, string notes, float stepSeconds) =>
        Notes(instrument, Steps(notes), step => step * stepSeconds, (pitch, _) => Hertz(pitch));

    internal static Recipe Notes(
        Instrument instrument, string[] steps, Func<int, float> timeOfStep, Func<string, int, float> hertzAtStep)
    {
        var placed = new List<PlacedNote>();
        for (int step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "." or "-")
                continue;

            int end = step + 1;
            while (end < steps.Length && steps[end] == "-")
                end++;

            // Whole milliseconds make equal notes compare equal, and the synthesiser renders those only once.
            float seconds = MathF.Round(timeOfStep(end) - timeOfStep(step), 3);
            foreach (string pitch in steps[step].Split('+'))
            {
                string[] slide = pitch.Split('>');
                var note = new Note(instrument, hertzAtStep(slide[0], step), hertzAtStep(slide[^1], step), seconds);
                placed.Add(new PlacedNote(note, timeOfStep(step), Gain: 1));
            }
        }

        return new Recipe(placed);
    }

    internal static string[] Steps(string notes) => notes.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Reads the note name that a text begins with: its semitones above C, and the text after it.</summary>
    internal static (int Semitones, string After) ReadName(string text)
    {
        if (text is not [>= 'A' and <= 'G', ..])
            throw new FormatException($"\"{text}\" does not begin with a note.");

        int natural = Letters.IndexOf(text[0]);
        return text switch
        {
            [_, '#', ..] => (natural + 1, text[2..]),
            [_, 'b', ..] => (natural - 1, text[2..]),
            _ => (natural, text[1..]),
        };
    }

    internal static float Hertz(int semitonesAboveC0) =>
        ConcertPitchHertz * MathF.Pow(2, (semitonesAboveC0 - SemitonesFromC0ToConcertPitch) / 12f);

    internal static float Hertz(string pitch)
    {
        if (float.TryParse(pitch, CultureInfo.InvariantCulture, out float hertz))
            return hertz;

        var (semitones, octave) = ReadName(pitch);
        return Hertz(semitones + 12 * int.Parse(octave, CultureInfo.InvariantCulture));
    }
}
