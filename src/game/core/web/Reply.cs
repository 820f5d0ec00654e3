using System.Text.Json;

namespace EightSeats.Core;

/// <summary>The outcome of a page call: a success, a refusal, a malformed answer, or no answer at all.</summary>
public sealed class Reply : Fields
{
    private Reply(JsonElement json, string? error) : base(json) => Error = error;

    /// <summary>Why no answer came: the network, the time-out or an HTTP status. Null when one came.</summary>
    public string? Error { get; }

    public bool IsNetworkError => Error != null;

    /// <summary>Something came, but not a JSON object with a result.</summary>
    public bool IsMalformed => !IsNetworkError && !Has("result");

    /// <summary>The server's verdict; in a refusal, its reason.</summary>
    public string Result => Text("result");

    // Some pages have always spelled it the second way.
    public bool IsSuccess => Result is "SUCCESS" or "SUCESS";

    public bool IsRefusal => Has("result") && !IsSuccess;

    /// <summary>The key of the text that tells a player why this is no success.</summary>
    public string TroubleKey => IsNetworkError ? "Games_Network_wrong" : "GoogldAd_Wrong_retry";

    public static Reply Failure(string error) => new(default, error);

    public static Reply Parse(string body)
    {
        try
        {
            var json = JsonElement.Parse(body);
            ReadEveryText(json);
            return new Reply(json, error: null);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return new Reply(default, error: null);
        }
    }

    /// <summary>The reply as the log may show it, which is without the sign.</summary>
    public override string ToString()
    {
        if (Json.ValueKind != JsonValueKind.Object)
            return Error ?? "";
        var members = Json.EnumerateObject().Where(member => !member.Name.StartsWith("sign", StringComparison.OrdinalIgnoreCase));
        return $"{{{string.Join(',', members)}}}";
    }

    // A broken escape passes the parser and throws only when its text is read. Better here than in a screen.
    private static void ReadEveryText(JsonElement json)
    {
        switch (json.ValueKind)
        {
            case JsonValueKind.String:
                _ = json.GetString();
                break;
            case JsonValueKind.Array:
                foreach (var item in json.EnumerateArray())
                    ReadEveryText(item);
                break;
            case JsonValueKind.Object:
                foreach (var member in json.EnumerateObject())
                {
                    _ = member.Name;
                    ReadEveryText(member.Value);
                }

                break;
        }
    }
}
