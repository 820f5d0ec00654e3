using System.Globalization;
using Microsoft.AspNetCore.Http;

namespace EightSeats.Backend.Web;

/// <summary>A request's query. A value that is not what it is read as refuses the request.</summary>
internal sealed class PageQuery(IQueryCollection values)
{
    /// <summary>True also when the value is empty.</summary>
    public bool Has(string name) => values.ContainsKey(name);

    /// <summary>Empty when the value is missing.</summary>
    public string Text(string name)
    {
        Refusal.Unless(values[name].Count <= 1);
        return values[name].ToString();
    }

    public int Int(string name)
    {
        long number = Long(name);
        Refusal.Unless(number is >= int.MinValue and <= int.MaxValue);
        return (int)number;
    }

    public long Long(string name) => Number(Text(name));

    /// <summary>The entries of a comma-separated list; none when it is missing or empty.</summary>
    public string[] List(string name) => Text(name) is { Length: > 0 } text ? text.Split(',') : [];

    public long[] Numbers(string name) => [.. List(name).Select(Number)];

    private static long Number(string text) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number)
            ? number
            : throw new Refusal(Refusal.BadRequest);
}
