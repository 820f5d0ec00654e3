using System.Globalization;
using System.Text.Json;

namespace EightSeats.Core;

/// <summary>
/// A JSON object from the web API. Keys match in any letter case and numbers may be quoted. Nothing here throws: a value
/// that is missing, null or of the wrong kind reads as the fallback.
/// </summary>
public class Fields(JsonElement json)
{
    protected JsonElement Json => json;

    /// <summary>The object under a key; an empty one when there is none.</summary>
    public Fields this[string key] => new(Value(key));

    public bool Has(string key) => Value(key).ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    /// <summary>A text as it stands, and any other value as its JSON.</summary>
    public string Text(string key, string fallback = "") => Has(key) ? Value(key).ToString() : fallback;

    public int Int(string key, int fallback = 0) => TryInt(key, out var number) ? number : fallback;

    public long Long(string key, long fallback = 0) => TryLong(key, out var number) ? number : fallback;

    public bool TryInt(string key, out int number) => int.TryParse(Text(key), out number);

    public bool TryLong(string key, out long number) => long.TryParse(Text(key), out number);

    /// <summary>A moment on the calendar's local clock. One written without an offset is local already.</summary>
    public DateTime Date(string key, TimeProvider calendar)
    {
        if (!DateTime.TryParse(Text(key), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var moment))
            return default;
        return moment.Kind == DateTimeKind.Utc ? TimeZoneInfo.ConvertTimeFromUtc(moment, calendar.LocalTimeZone) : moment;
    }

    /// <summary>The records of an array; null when the key holds no array.</summary>
    public Fields[]? List(string key) => Value(key) is { ValueKind: JsonValueKind.Array } array
        ? [.. array.EnumerateArray().Select(item => new Fields(item))]
        : null;

    /// <summary>The rows "0", "1" and so on: as many as the count says, or as there are if that is fewer.</summary>
    public Fields[] Rows(string countKey = "datacount") =>
        [.. Enumerable.Range(0, Math.Max(Int(countKey), 0)).Select(row => $"{row}").TakeWhile(Has).Select(key => this[key])];

    private JsonElement Value(string key)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return default;
        if (json.TryGetProperty(key, out var exact))
            return exact;
        return json.EnumerateObject().FirstOrDefault(member => key.Equals(member.Name, StringComparison.OrdinalIgnoreCase)).Value;
    }
}
