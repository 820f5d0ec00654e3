using System.Text.RegularExpressions;

namespace EightSeats.Harness;

/// <summary>Damages a room message or a web reply a little, so that it gets past the first checks and into the code behind.</summary>
internal sealed partial class Mangler(RandomSource random)
{
    private static readonly string[] Numbers =
        ["-1", "0", "1", "2", "7", "8", "9", "20", "101", "-200000", "2147483647", "-2147483648", "99999999999999999999", "0.5"];

    private static readonly string[] Words = ["", "x", "NaN", "null", "../x", "ąᄒ😀", "Lobby", "$$$", "#"];
    private static readonly string[] JsonValues = ["null", "\"\"", "\"x\"", "[]", "{}", "true", "[1]", "\"../x\""];

    public string Message(string payload)
    {
        // The scene and the kind stay, or the message would reach nobody.
        var head = payload.IndexOf('|', payload.IndexOf('|') + 1) + 1;
        return payload[..head] + Damage(payload[head..], MessageField(), Words);
    }

    /// <summary>Damages the fields of one kind and sends them as another, to reach a receiver that expects other fields.</summary>
    public string Message(string payload, string kind)
    {
        var fields = payload.Split('|');
        fields[1] = kind;
        return Message(string.Join('|', fields));
    }

    public string Reply(string json) => Damage(json, JsonValue(), JsonValues);

    [GeneratedRegex("[^|$#]+")]
    private static partial Regex MessageField();

    [GeneratedRegex("""(?<=:)("[^"]*"|-?[\d.]+)""")]
    private static partial Regex JsonValue();

    private string Damage(string text, Regex field, string[] others)
    {
        var fields = field.Matches(text);
        if (fields.Count == 0 || random.Chance(0.1f))
            return text[..random.Range(0, text.Length)];
        var hit = fields[random.Range(0, fields.Count)];
        return text[..hit.Index] + random.Pick(random.Chance(0.7f) ? Numbers : others) + text[(hit.Index + hit.Length)..];
    }
}
