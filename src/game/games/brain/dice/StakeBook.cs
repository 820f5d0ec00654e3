using static EightSeats.Games.Brain.DiceTuning;

namespace EightSeats.Games.Brain;

/// <summary>Everyone's stakes in coins, by option. They go by user id, as seats close up when someone leaves.</summary>
internal sealed class StakeBook
{
    private static readonly IReadOnlyList<int> Nothing = new int[Options];

    private readonly Dictionary<string, int[]> announced = [];

    /// <summary>What this player has paid for. It runs ahead of what the room has heard, and no echo may set it back.</summary>
    public int[] Own { get; } = new int[Options];

    /// <summary>What the room last heard from that member. The logs and the payout go by this.</summary>
    public IReadOnlyList<int> AnnouncedBy(string? id) =>
        id != null && announced.TryGetValue(id, out var stakes) ? stakes : Nothing;

    public void Book(string id, int[] stakes) => announced[id] = stakes;

    public void KeepOnly(IEnumerable<string> ids)
    {
        foreach (var leaver in announced.Keys.Except(ids).ToList())
            announced.Remove(leaver);
    }

    public void Clear()
    {
        announced.Clear();
        Array.Clear(Own);
    }
}
