using System.Text;
using SkiaSharp;
using Topten.RichTextKit;

namespace EightSeats.Engine;

public enum TextAlign { Left, Center, Right }

/// <summary>Shaped, wrapped glyphs. The origin is the top of the first line, at the lines' left, middle or right.</summary>
public sealed class TextLayout : IDisposable
{
    /// <summary>Line pitch in font sizes. The fonts' own differ too much from script to script to share a layout.</summary>
    public const float LinePitch = 1.24f;

    /// <summary>From the top of a line to its baseline, in font sizes: capitals and digits come out centred.</summary>
    internal const float Baseline = 0.98f;

    private const float SmallestFontSize = 14;
    private const float ShrinkStep = 0.93f;

    // The layout library shares buffers between all its users in the process.
    private static readonly Lock Library = new();

    // Used under that lock, again and again: a new block brings some fifteen kilobytes of buffers with it.
    // Auto on both block and style, or Arabic words come out in the wrong order.
    private static readonly TextBlock Scratch =
        new() { BaseDirection = TextDirection.Auto, Alignment = TextAlignment.Left, FontMapper = Fonts.System };

    private TextLayout(TextBlock block, float fontSize, TextAlign align)
    {
        FontSize = fontSize;
        using var builder = new SKTextBlobBuilder();
        var width = block.Lines.Select(line => ExtentOf(line).Width).DefaultIfEmpty().Max();

        // Lines that read from the right start there, also in a block that stands on the left.
        var readsFromRight = block.FontRuns is [{ Direction: TextDirection.RTL }, ..];
        var side = align == TextAlign.Left && readsFromRight ? 1 : (int)align / 2f;
        foreach (var (index, line) in block.Lines.Index())
        {
            var (left, length) = ExtentOf(line);
            var start = (width - length) * side - width * (int)align / 2;
            var baseline = (index * LinePitch + Baseline) * fontSize;
            AddLine(builder, line, new SKPoint(start - left, baseline - line.YCoord - line.BaseLine));
            foreach (var run in InkOf(line))
                MissingGlyphs += run.Glyphs.AsSpan().Count((ushort)0);
        }

        Size = new Vector2(width, block.Lines.Count * LinePitch * fontSize);
        var bounds = SKRect.Create(-width * (int)align / 2, 0, Size.X, Size.Y);
        Glyphs = builder.Build() is { } blob ? new Glyphs(blob, bounds, fontSize) : null;
    }

    public Glyphs? Glyphs { get; }
    public Vector2 Size { get; }

    /// <summary>Characters that no font on the machine has, which come out as empty boxes.</summary>
    public int MissingGlyphs { get; }

    /// <summary>The size it came to after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>Wraps a text into a box, shrinking it until it fits with no word cut in two. A side of 0 is no limit.</summary>
    public static TextLayout Fit(string text, float fontSize, Vector2 box, TextAlign align)
    {
        lock (Library)
        {
            while (true)
            {
                var block = WrapAtSpaces(text, fontSize, box.X > 0 ? box.X : null, out var cutsWord);
                var tooTall = box.Y > 0 && block.Lines.Count > 1 && block.Lines.Count * LinePitch * fontSize > box.Y;
                if (fontSize <= SmallestFontSize || !(tooTall || cutsWord))
                    return new TextLayout(block, fontSize, align);
                fontSize *= ShrinkStep;
            }
        }
    }

    /// <summary>For one line of text, the x of the caret before each of its chars and after the last.</summary>
    public static float[] Carets(string text, float fontSize)
    {
        var carets = new float[text.Length + 1];
        if (text.Length == 0)
            return carets;
        lock (Library)
        {
            var block = Shape(text, fontSize, null);
            for (int i = 0, codePoint = 0; i <= text.Length; i++)
            {
                if (i < text.Length && char.IsLowSurrogate(text[i]))
                    codePoint--;
                carets[i] = block.GetCaretInfo(new CaretPosition(codePoint++)).CaretXCoord;
            }
        }

        return carets;
    }

    public void Dispose() => Glyphs?.Dispose();

    private static TextBlock Shape(string text, float fontSize, float? maxWidth)
    {
        Scratch.Clear();
        Scratch.MaxWidth = maxWidth;
        Scratch.AddText(text, new Style { FontSize = fontSize, FontWeight = 700, TextDirection = TextDirection.Auto });
        Scratch.Layout();
        return Scratch;
    }

    // The library breaks Korean between any two syllables, so such a break is moved back to the last space of its line.
    private static TextBlock WrapAtSpaces(string text, float fontSize, float? maxWidth, out bool cutsWord)
    {
        while (true)
        {
            var block = Shape(text, fontSize, maxWidth);
            var runes = block.Lines.Count > 1 ? text.EnumerateRunes().ToArray() : [];
            var cutLine = block.Lines.SkipLast(1).FirstOrDefault(line =>
                line.End > 0 && line.End < runes.Length && IsInWord(runes[line.End - 1]) && IsInWord(runes[line.End]));
            cutsWord = cutLine != null;
            var space = cutLine == null ? -1 : Array.LastIndexOf(runes, new Rune(' '), cutLine.End - 1, cutLine.Length);
            if (space < 0)
                return block;
            runes[space] = new Rune('\n');
            text = string.Concat(runes);
        }
    }

    // Chinese and Japanese have no spaces and may break anywhere; Korean has them.
    private static bool IsInWord(Rune rune) =>
        !Rune.IsWhiteSpace(rune) && rune.Value is not ('-' or '/' or 0x200B or (>= 0x2E80 and < 0xAC00) or >= 0xFF00);

    private static IEnumerable<FontRun> InkOf(TextLine line) =>
        line.Runs.Where(run => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0);

    private static (float Left, float Width) ExtentOf(TextLine line)
    {
        var left = InkOf(line).Select(run => run.XCoord).DefaultIfEmpty().Min();
        return (left, InkOf(line).Select(run => run.XCoord + run.Width - left).DefaultIfEmpty().Max());
    }

    private void AddLine(SKTextBlobBuilder builder, TextLine line, SKPoint shift)
    {
        foreach (var run in InkOf(line))
        {
            using var font = Fonts.At(run.Typeface, FontSize);
            builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.Select(at => at + shift).ToArray());
        }
    }
}
