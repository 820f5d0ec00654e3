using EightSeats.Core;

namespace EightSeats.Meta;

/// <summary>One prize of an event's list.</summary>
public sealed class EventArray(Fields row)
{
    public string index { get; } = row.Text("index");
    public string category { get; } = row.Text("category");
    public string title { get; } = row.Text("title");
    public string term { get; } = row.Text("term");
    public string img { get; } = row.Text("img");

    /// <summary>The currency of the prize.</summary>
    public string item { get; } = row.Text("item");

    /// <summary>How many prizes there are to win.</summary>
    public int num { get; set; } = row.Int("num");

    /// <summary>The price of one try.</summary>
    public int qty { get; } = row.Int("qty");

    public int max_apply { get; } = row.Int("max_apply");
    public int curr_apply { get; set; } = row.Int("curr_apply");

    /// <summary>Whether its picture has been shown.</summary>
    public bool bSprite { get; set; }

    public bool IsPremium => category == "premium";
}
