using System.Net;
using System.Text;

namespace EightSeats.Services;

/// <summary>All that the web view shows of a page: its title and its paragraphs, as plain text.</summary>
/// <remarks>The page is read in one pass, in time linear in its length, whatever it holds.</remarks>
internal sealed record WebPage(string Title, IReadOnlyList<string> Paragraphs)
{
    private const int MaxParagraphs = 100;
    private const int MaxTextLength = 2000;

    public static WebPage Parse(string html) => new(
        Elements(html, "title").Select(TextOf).FirstOrDefault() ?? "",
        [.. Elements(html, "p").Select(TextOf).Where(text => text.Length > 0).Take(MaxParagraphs)]);

    /// <summary>What lies between each opening tag of that name, with or without attributes, and its closing tag.</summary>
    private static IEnumerable<string> Elements(string html, string name)
    {
        var (opening, closing) = ($"<{name}", $"</{name}>");
        for (var at = 0; (at = html.IndexOf(opening, at, StringComparison.OrdinalIgnoreCase)) >= 0;)
        {
            var after = at + opening.Length;
            if (after == html.Length)
                yield break;
            if (html[after] != '>' && !char.IsWhiteSpace(html[after]))
            {
                at = after;
                continue;
            }

            var start = html.IndexOf('>', after) + 1;
            var end = start == 0 ? -1 : html.IndexOf(closing, start, StringComparison.OrdinalIgnoreCase);
            if (end < 0)
                yield break;
            yield return html[start..end];
            at = end + closing.Length;
        }
    }

    private static string TextOf(string contents)
    {
        var words = WithoutTags(contents).Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
        var text = WebUtility.HtmlDecode(string.Join(' ', words));
        return text[..Math.Min(text.Length, MaxTextLength)];
    }

    // A "<" that no ">" closes is text.
    private static string WithoutTags(string contents)
    {
        var text = new StringBuilder(contents.Length);
        for (var at = 0; at < contents.Length;)
        {
            var tag = contents.IndexOf('<', at);
            var tagEnd = tag < 0 ? -1 : contents.IndexOf('>', tag);
            if (tagEnd < 0)
                return text.Append(contents, at, contents.Length - at).ToString();
            text.Append(contents, at, tag - at);
            at = tagEnd + 1;
        }

        return text.ToString();
    }
}
