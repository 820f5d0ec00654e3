using EightSeats.Core;

namespace EightSeats.Meta;

/// <summary>What a row of a ranking shows, and the record that it was read from.</summary>
public sealed record RankEntry(Fields Record, string Name, string Points)
{
    public string Id => Record.Text("id");
    public int Avatar => Record.Int("avata");
    public int Level => Record.Int("level");

    /// <summary>Null shows no flag at all, as for a club.</summary>
    public int? Flag { get; init; }

    public int Nickboard { get; init; }

    /// <summary>A name of at least that length is marked as cut, even when all of it is kept.</summary>
    public static string Shorten(string name, int fromLength, int kept) =>
        name.Length >= fromLength ? Util.Left(name, kept) + "..." : name;
}
