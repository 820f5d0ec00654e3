/*
 * Tests text layout by its measurements: caret positions for the order of mixed Arabic and Latin
 * text, size and font size for fitting, and a count of missing glyphs for the fonts. Carets gives
 * an x position for each index in the string, the end included, so a character lies between its
 * own caret and the next. Where the next caret is further left, the text runs right to left.
 */
using System.Globalization;
using EightSeats.Core;

namespace EightSeats.Tests;

public sealed class TextLayoutTests
{
    [Fact]
    public void ArabicRunsRightToLeftAroundANumberThatRunsLeftToRight()
    {
        const string Line = "لديك 123 مقاعد";
        var carets = TextLayout.Carets(Line, 40);
        var number = Line.IndexOf('1');
        // The line's last letter should be leftmost and its first rightmost, with the digits
        // rising between them.
        float[] leftToRight = [carets[^2], carets[number + 1], carets[number + 2], carets[1]];
        // Distinct drops equal neighbours, so only strictly rising positions pass.
        Assert.Equal(leftToRight.Order().Distinct(), leftToRight);
    }

    /// <summary>
    /// The dots have no direction of their own. After GUEST3 the closing left-to-right mark puts
    /// them between two left-to-right neighbours, so they stay right of the name. After the Arabic
    /// name the neighbours differ, the line's direction decides, and they stand to its left.
    /// </summary>
    [Theory]
    [InlineData("أنت: GUEST3...\u200E", "أنت", "...", "GUEST")]
    [InlineData("أنت: سارة...\u200E", "أنت", "سارة", "...")]
    public void AShortenedNameInAnArabicLineKeepsItsDotsAfterIt(string line, params string[] fromTheRight)
    {
        var carets = TextLayout.Carets(line, 40);
        // The middle of a character's two carets is the same whichever way it runs.
        var middles = fromTheRight
            .Select(part => Enumerable.Range(line.IndexOf(part), part.Length).Select(at => (carets[at] + carets[at + 1]) / 2).ToArray())
            .ToArray();
        for (var i = 1; i < middles.Length; i++)
            Assert.True(middles[i].Max() < middles[i - 1].Min(), $"{fromTheRight[i]} should stand left of {fromTheRight[i - 1]}");
    }

    [Theory]
    [InlineData("Short", 1, false)]
    [InlineData("Two lines fit in here well", 2, false)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", 1, true)]
    [InlineData("八个座位，一张桌子，八个座位，一张桌子，八个座位", 2, true)]
    [InlineData("파티룸에서 친구들과 즐겨보세요 여러분모두", 2, false)]
    public void TextWrapsAndThenShrinksIntoItsBoxWithNoWordCut(string text, int lines, bool shrinks)
    {
        using var layout = TextLayout.Fit(text, 40, new Vector2(400, 100), TextAlign.Center);
        Assert.InRange(layout.Size.X, 1, 400);
        // Height divided by the height of one line at the final font size gives the number of
        // lines, even after shrinking.
        Assert.Equal(lines, layout.Size.Y / (layout.FontSize * TextLayout.LinePitch), 0.01);
        Assert.Equal(shrinks, layout.FontSize < 40);
    }

    [Fact]
    public void EveryCharacterOfEveryLanguageHasAGlyph()
    {
        // No font has a glyph for a code point that is not assigned yet.
        Assert.True(MissingGlyphsIn("\u0378") > 0);

        var table = TextTable.Parse(TextTable.ReadFiles(), Assert.Fail);
        // Goes by text element, so a combining mark is laid out with its base letter. The message
        // names only the element's first code point.
        var missing =
            from letter in table.Values.SelectMany(texts => texts.SelectMany(TextElements)).Distinct()
            where MissingGlyphsIn(letter) > 0
            select $"{letter} U+{char.ConvertToUtf32(letter, 0):X4}";
        Assert.Empty(missing);
    }

    private static int MissingGlyphsIn(string text)
    {
        using var layout = TextLayout.Fit(text, 40, Vector2.Zero, TextAlign.Left);
        return layout.MissingGlyphs;
    }

    private static IEnumerable<string> TextElements(string text)
    {
        for (var walk = StringInfo.GetTextElementEnumerator(text); walk.MoveNext();)
        {
            // Control characters such as line breaks have no glyph to look for.
            if (!char.IsControl(walk.GetTextElement(), 0))
                yield return walk.GetTextElement();
        }
    }
}
