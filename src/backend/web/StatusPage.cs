/*
 * Gives the backend's status reply and probes for it: AnswersAsync fetches the page from a host
 * and compares it byte for byte with the body Answer builds from the caller's own ports. A backend
 * on another channel therefore counts as no match, as does one whose reply differs in any field.
 */
using System.Text.Json.Nodes;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web;

/// <summary>Lets a starting game tell our backend from another program that holds the same port.</summary>
internal static class StatusPage
{
    public const string Name = "status";

    /// <summary>
    /// A longer body makes HttpClient throw HttpRequestException, which ends as false, so the reply
    /// from Answer must stay within this.
    /// </summary>
    private const int LongestAnswerBytes = 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    public static Document Answer(ServerPorts ports) => Document.Json(new JsonObject
    {
        ["result"] = Replies.Success,
        ["server"] = "Eight Seats",
        ["channel"] = ports.Channel,
    });

    public static async Task<bool> AnswersAsync(string host, ServerPorts ports)
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
        {
            Timeout = Patience,
            MaxResponseContentBufferSize = LongestAnswerBytes,
        };
        try
        {
            Uri address = new UriBuilder("http", host, ports.Web, Name).Uri;
            byte[] answer = await client.GetByteArrayAsync(address).ConfigureAwait(false);
            return answer.SequenceEqual(Answer(ports).Body);
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException or UriFormatException)
        {
            return false;
        }
    }
}
