/*
 * Keeps finished layouts and single number characters in two dictionaries, so that text drawn
 * again skips shaping. General text goes through Layout, which on a miss fits the text and reports
 * the time taken to the costs object. Numbers go through NumberWidth and DrawNumber, which share
 * Digit's cached advances, so the measured width matches what is drawn. Forget only drops the
 * entries, while Dispose also frees their glyphs.
 */
using System.Buffers;
using System.Diagnostics;
using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>Remembers layouts, which are costly, and sets running numbers from single cached digits.</summary>
public sealed class Typesetter(DrawCosts costs) : IDisposable
{
    private const int MaxLayouts = 1000;

    private static readonly SearchValues<char> NumberChars = SearchValues.Create("0123456789,.:+-/%xKMB ");

    private readonly Dictionary<(string, float, Vector2, TextAlign), TextLayout> layouts = [];
    private readonly Dictionary<(char, float), (Glyphs? Glyph, float Advance)> digits = [];

    public TextLayout Layout(string text, float fontSize, Vector2 box, TextAlign align)
    {
        // Sizes and boxes must match exactly: 20 and 20.5 make two entries, so a text whose size
        // is animated adds one per size.
        var key = (text, fontSize, box, align);
        if (layouts.TryGetValue(key, out var layout))
            return layout;
        // The thousand-and-first layout empties both caches at once instead of evicting the oldest
        // entry. Layouts handed out earlier stay usable, since Forget disposes nothing.
        if (layouts.Count >= MaxLayouts)
            Forget();
        var began = Stopwatch.GetTimestamp();
        layout = layouts[key] = TextLayout.Fit(text, fontSize, box, align);
        costs.AddLayout(Stopwatch.GetElapsedTime(began));
        return layout;
    }

    internal bool HasLayout(string text, float fontSize, Vector2 box, TextAlign align) =>
        layouts.ContainsKey((text, fontSize, box, align));

    /// <summary>Empties the caches; they fill again as texts are drawn.</summary>
    /// <remarks>
    /// The glyphs are left to the collector, not freed: a worker thread may still be cutting a stencil from them.
    /// </remarks>
    public void Forget()
    {
        layouts.Clear();
        digits.Clear();
    }

    public void Dispose()
    {
        foreach (var layout in layouts.Values)
            layout.Dispose();
        foreach (var digit in digits.Values)
            digit.Glyph?.Dispose();
        layouts.Clear();
        digits.Clear();
    }

    /// <summary>
    /// "12.5K" passes and "12k" does not. An empty text passes too, with width 0 and nothing drawn.
    /// </summary>
    internal static bool IsNumber(string text) => !text.AsSpan().ContainsAnyExcept(NumberChars);

    internal float NumberWidth(string number, float fontSize)
    {
        var width = 0f;
        foreach (var character in number)
            width += Digit(character, fontSize).Advance;
        return width;
    }

    internal void DrawNumber(Painter painter, string number, float fontSize, SKPoint topLeft, Color color, float lineWidth)
    {
        var x = topLeft.X;
        foreach (var character in number)
        {
            var (glyph, advance) = Digit(character, fontSize);
            if (glyph != null)
                painter.DrawGlyphs(glyph, new SKPoint(x, topLeft.Y), color, lineWidth);
            x += advance;
        }
    }

    private (Glyphs? Glyph, float Advance) Digit(char character, float fontSize)
    {
        if (digits.TryGetValue((character, fontSize), out var digit))
            return digit;
        using var font = Fonts.At(Fonts.System.Main, fontSize);
        var text = character.ToString();
        var bounds = SKRect.Create(font.MeasureText(text), TextLayout.LinePitch * fontSize);
        // The same baseline as in TextLayout, so numbers and laid-out text line up: at size 100 it
        // lies 98 below the top.
        var blob = SKTextBlob.Create(text, font, new SKPoint(0, TextLayout.Baseline * fontSize));
        // Without a blob the advance is still kept, so DrawNumber leaves a gap.
        return digits[(character, fontSize)] = (blob == null ? null : new Glyphs(blob, bounds, fontSize), bounds.Width);
    }
}
