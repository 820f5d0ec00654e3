using System.Globalization;
using System.Text.Json.Nodes;

namespace EightSeats.Backend.Web;

/// <summary>The forms that all pages share.</summary>
internal static class Replies
{
    public const string Success = "SUCCESS";

    /// <summary>A list as phones read it: "datacount", and the rows under "0", "1" and so on.</summary>
    public static JsonObject Rows(IReadOnlyList<JsonObject> rows, string countKey = "datacount")
    {
        var reply = new JsonObject { [countKey] = $"{rows.Count}" };
        for (int i = 0; i < rows.Count; i++)
            reply[$"{i}"] = rows[i];
        return reply;
    }

    public static JsonArray ToJsonArray(this IEnumerable<JsonObject> records) => [.. records];

    /// <summary>With its offset, so that a phone in any time zone reads the same moment.</summary>
    public static string Date(DateTimeOffset moment) =>
        moment.ToUniversalTime().ToString("yyyy-MM-dd'T'HH:mm:sszzz", CultureInfo.InvariantCulture);
}
