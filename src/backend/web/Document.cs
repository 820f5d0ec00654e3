using System.Net;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace EightSeats.Backend.Web;

/// <summary>The answer to an HTTP request.</summary>
internal sealed record Document(string ContentType, byte[] Body, int Status = (int)HttpStatusCode.OK)
{
    // Never embedded in HTML, so names and dates may stay readable.
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Document Json(JsonObject reply) =>
        new("application/json; charset=utf-8", Encoding.UTF8.GetBytes(reply.ToJsonString(Readable)));

    /// <summary>A title and paragraphs, which is all that the game's own web panel shows.</summary>
    public static Document Html(string title, IEnumerable<string> paragraphs) => new(
        "text/html; charset=utf-8",
        Encoding.UTF8.GetBytes($"""
            <!DOCTYPE html>
            <html>
            <head><meta charset="utf-8"><title>{WebUtility.HtmlEncode(title)}</title></head>
            <body dir="auto">
            {string.Join('\n', paragraphs.Select(text => $"<p>{WebUtility.HtmlEncode(text)}</p>"))}
            </body>
            </html>
            """));
}
