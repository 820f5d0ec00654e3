using System.Net;
using System.Text.RegularExpressions;

namespace EightSeats.Services;

/// <summary>All that the web view shows of a page: its title and its paragraphs, as plain text.</summary>
internal sealed partial record WebPage(string Title, IReadOnlyList<string> Paragraphs)
{
    private const int MaxParagraphs = 100;
    private const int MaxTextLength = 2000;
    private const RegexOptions Lenient = RegexOptions.IgnoreCase | RegexOptions.Singleline | RegexOptions.NonBacktracking;

    [GeneratedRegex(@"<title(?:\s[^>]*)?>(.*?)</title>", Lenient)]
    private static partial Regex TitleElement { get; }

    [GeneratedRegex(@"<p(?:\s[^>]*)?>(.*?)</p>", Lenient)]
    private static partial Regex ParagraphElement { get; }

    [GeneratedRegex("<[^>]*>", Lenient)]
    private static partial Regex Tag { get; }

    public static WebPage Parse(string html) => new(
        TextOf(TitleElement.Match(html)),
        [.. ParagraphElement.Matches(html).Select(TextOf).Where(text => text.Length > 0).Take(MaxParagraphs)]);

    private static string TextOf(Match element)
    {
        var words = Tag.Replace(element.Groups[1].Value, "").Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
        var text = WebUtility.HtmlDecode(string.Join(' ', words));
        return text[..Math.Min(text.Length, MaxTextLength)];
    }
}
