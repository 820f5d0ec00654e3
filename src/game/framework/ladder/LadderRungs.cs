namespace EightSeats.Framework;

/// <summary>
/// Which slots of a ladder hold a rung, and where they lead. Gap g lies between lanes g and g + 1; the slots are numbered
/// gap by gap from the top, and those of neighbouring gaps are staggered, so that no two rungs ever meet.
/// </summary>
public sealed class LadderRungs
{
    public const int MAX_PLAYERS = 8;
    public const int MAX_VERSES = 60;

    // In pixels from the board's centre.
    public const float LanePitch = 132;
    public const float HomeY = 640;
    public const float FinishY = -620;
    private const float TopSlotY = 520;
    private const float SlotPitch = 130;

    /// <summary>An even gap has nine slots and the odd one after it eight.</summary>
    private const int EvenGapSlots = 9;
    private const int PairSlots = 17;

    private readonly bool[] m_nVerse;

    private LadderRungs(int lanes, bool[] slots) => (Lanes, m_nVerse) = (lanes, slots);

    public int Lanes { get; }

    public bool this[int slot] => m_nVerse[slot];

    /// <summary>Each gap gets as many draws as it has inner slots. A slot that is drawn twice holds one rung.</summary>
    public static LadderRungs Draw(RandomSource random, int lanes)
    {
        var slots = new bool[MAX_VERSES];
        for (var gap = 0; gap < lanes - 1; gap++)
        {
            var (first, last) = (FirstSlotOf(gap), FirstSlotOf(gap + 1) - 1);
            for (var draw = first + 1; draw < last; draw++)
                slots[random.Range(first + 1, last)] = true;
        }
        return new LadderRungs(lanes, slots);
    }

    /// <summary>Reads what <see cref="Write"/> wrote. Null if it is anything else, or has a rung beyond the last lane.</summary>
    public static LadderRungs? Read(string map, int lanes) =>
        map.Length == MAX_VERSES && map.All(mark => mark is '0' or '1') && map.LastIndexOf('1') < FirstSlotOf(lanes - 1)
            ? new LadderRungs(lanes, [.. map.Select(mark => mark == '1')])
            : null;

    public static float LaneX(int lane) => (lane - (MAX_PLAYERS - 1) / 2f) * LanePitch;

    /// <summary>The middle of a slot's rung.</summary>
    public static Vector2 PlaceOf(int slot) => new(LaneX(GapOf(slot)) + LanePitch / 2, HeightOf(slot));

    public string Write() => string.Concat(m_nVerse.Select(held => held ? '1' : '0'));

    /// <summary>The corners of the way down from the top of a lane, and the lane in which it ends.</summary>
    public (List<Vector2> Corners, int Finish) Trace(int lane)
    {
        List<Vector2> corners = [new(LaneX(lane), HomeY)];
        foreach (var slot in Enumerable.Range(0, MAX_VERSES).Where(slot => m_nVerse[slot]).OrderByDescending(HeightOf))
        {
            var gap = GapOf(slot);
            if (gap != lane && gap != lane - 1)
                continue;
            corners.Add(new Vector2(LaneX(lane), HeightOf(slot)));
            lane = gap == lane ? lane + 1 : gap;
            corners.Add(new Vector2(LaneX(lane), HeightOf(slot)));
        }
        corners.Add(new Vector2(LaneX(lane), FinishY));
        return (corners, lane);
    }

    private static int FirstSlotOf(int gap) => gap / 2 * PairSlots + gap % 2 * EvenGapSlots;

    private static int GapOf(int slot) => slot / PairSlots * 2 + (slot % PairSlots < EvenGapSlots ? 0 : 1);

    private static float HeightOf(int slot) => TopSlotY - SlotPitch * (slot - FirstSlotOf(GapOf(slot)) + GapOf(slot) % 2 / 2f);
}
