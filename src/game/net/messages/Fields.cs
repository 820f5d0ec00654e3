using System.Globalization;

namespace EightSeats.Net;

/// <summary>
/// The fields of a text that a peer wrote. No reader throws: a field that is missing, no number or out of range yields
/// the lowest value allowed, or 0 where that is allowed, and clears <see cref="IsSound"/>. So read all, check once, then act.
/// </summary>
public class Fields
{
    private readonly string text;
    private readonly string[] texts;
    private readonly Fields? whole;

    public Fields(string text, char separator)
    {
        this.text = text;
        texts = text.Split(separator);
    }

    private Fields(string text, char separator, Fields whole) : this(text, separator) => this.whole = whole;

    public int Count => texts.Length;

    /// <summary>False once a read has failed, here or in anything split off from here.</summary>
    public bool IsSound { get; private set; } = true;

    /// <summary>The field as it came; empty when it is missing.</summary>
    public string this[int position] => Require(position < texts.Length) ? texts[position] : "";

    public int Int(int position, int min = int.MinValue, int max = int.MaxValue) => (int)Long(position, min, max);

    /// <summary>An index into a table of that many entries.</summary>
    public int Index(int position, int count) => Int(position, 0, count - 1);

    public long Long(int position, long min = long.MinValue, long max = long.MaxValue)
    {
        var isNumber = long.TryParse(this[position], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value);
        return Require(isNumber && value >= min && value <= max) ? value : Math.Max(min, 0);
    }

    /// <summary>A finite number.</summary>
    public float Float(int position, float min = float.MinValue, float max = float.MaxValue)
    {
        var isNumber = float.TryParse(this[position], NumberStyles.Float, CultureInfo.InvariantCulture, out var value);
        return Require(isNumber && value >= min && value <= max) ? value : Math.Max(min, 0);
    }

    /// <summary>The fields inside one field.</summary>
    public Fields Split(int position, char separator = '$') => new(this[position], separator, this);

    public string[] ToArray() => [.. texts];

    public override string ToString() => text;

    /// <summary>Makes a rule of the reader's own count like a failed read.</summary>
    public bool Require(bool condition)
    {
        for (var fields = this; !condition && fields != null; fields = fields.whole)
            fields.IsSound = false;
        return condition;
    }
}
