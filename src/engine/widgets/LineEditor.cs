using System.Globalization;

namespace EightSeats.Engine;

/// <summary>One line of text with a caret and a selection. It moves and deletes by whole characters as they are seen.</summary>
internal sealed class LineEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);
    public int SelectionEnd => Math.Max(Caret, Anchor);
    public string Selected => Text[SelectionStart..SelectionEnd];
    public int Previous => Stops.LastOrDefault(stop => stop < Caret);
    public int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    /// <summary>The places where the caret may stand.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, select: false);
    }

    public void MoveTo(int place, bool select)
    {
        Caret = place;
        if (!select)
            Anchor = place;
    }

    /// <summary>Puts as much of the text as fits in place of the selection.</summary>
    public void Replace(string typed, int maxLength)
    {
        var room = maxLength - (Text.Length - Selected.Length);
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).LastOrDefault(stop => stop <= room)];
        Text = Text[..SelectionStart] + typed + Text[SelectionEnd..];
        MoveTo(SelectionStart + typed.Length, select: false);
    }

    /// <summary>Deletes the selection, or when there is none, from the caret to that place.</summary>
    public void DeleteTo(int place)
    {
        if (Caret == Anchor)
            MoveTo(place, select: true);
        Replace("", int.MaxValue);
    }
}
