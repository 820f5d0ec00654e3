/*
 * Checks the text table in three ways: the shipped rows against each other and against the keys
 * found in the game's sources, the parser on made-up lines, and the fallback to English. Problems
 * that `TextTable.Parse` reports go to `Assert.Fail`, so they end the test.
 */
using System.Text.RegularExpressions;
using EightSeats.Core;
using Locale = EightSeats.Core.LocalizeManager.Locale;

namespace EightSeats.Tests;

public sealed class TextTableTests
{
    // The store has a GetString too, and string has a Format.
    private const string KeyInUse = """(?<![Ss]tore\.|string\.)\b(?:Loc|GetString|Localize|Format)\(\s*"(\w+)"\s*[,)]""";

    [Fact]
    public void EveryKeyInUseHasAllElevenTextsWithTheSamePlaceholders()
    {
        var files = TextTable.ReadFiles();
        var table = TextTable.Parse(files, Assert.Fail);

        // An empty or broken line would silently drop every row after it.
        Assert.Equal(files.Count(letter => letter == '\n'), table.Count);
        Assert.Empty(
            from row in table
            where row.Value.Length != (int)Locale.MAX || row.Value.Select(Placeholders).Distinct().Count() != 1
            select row.Key);

        var used = (
            from file in GameSources.Files
            from line in File.ReadLines(file)
            where !line.TrimStart().StartsWith("//")
            from match in Regex.Matches(line, KeyInUse)
            select match.Groups[1].Value).ToHashSet();
        // Proves that the search finds something. With a broken pattern `used` would be empty, and
        // the next check would pass for nothing.
        Assert.Contains("Games_Network_wrong", used);
        Assert.Empty(used.Except(table.Keys));
    }

    [Fact]
    public void CellsAreCutAtCommasOutsideQuotes()
    {
        // The third cell is the key and the texts follow it. A row without a key is skipped, an
        // empty text ends its row, and an empty first cell ends the table. In the first line the
        // space before the closing quotes keeps them apart from the text's own last quote, and
        // `TrimEnd` takes it off again.
        string[] lines =
        [
            """x,,Quoted,"a, b",one\ntwo,"say ""hi"" now","last, too" """.TrimEnd(),
            "too,short",
            "x,,Gap,first,,never",
            ",ends the table",
            "x,,Ignored,text",
        ];
        var table = TextTable.Parse(string.Join("\r\n", lines) + "\r\n", Assert.Fail);

        Assert.Equal(["Quoted", "Gap"], table.Keys);
        // The written `\n` becomes a real line break, but doubled quotes stay doubled.
        Assert.Equal(["a, b", "one\ntwo", "say \"\"hi\"\" now", "last, too"], table["Quoted"]);
        Assert.Equal(["first"], table["Gap"]);
    }

    // The text for Japanese is empty, which also ends the row before the German one.
    [Theory]
    [InlineData(Locale.KR, "가")]
    [InlineData(Locale.EN, "Yes")]
    [InlineData(Locale.CN, "是")]
    [InlineData(Locale.JA, "Yes")]
    [InlineData(Locale.DE, "Yes")]
    public void ALocaleWithoutATextShowsTheEnglishOne(Locale locale, string shown)
    {
        using var party = new Party();
        var texts = new LocalizeManager(party.AddBarePhone().App, "x,,Partial,가,Yes,是,,,,,,,,Ja\r\n")
        {
            SelectedLocale = locale,
        };
        Assert.Equal(shown, texts.GetString("Partial"));
    }

    /// <summary>
    /// Sorted and without repeats, so a translation may reorder or repeat them: `{1} of {0}` and
    /// `{0}, {1}, {0}` both give `{0}{1}`.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{[^}]*\}").Select(match => match.Value).Distinct().Order());
}
