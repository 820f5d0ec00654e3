namespace EightSeats.Protocol;

/// <summary>Coins for diamonds.</summary>
/// <param name="Number">The "val" that buys it.</param>
public sealed record GoldPack(int Number, long Coins, int Diamonds)
{
    public static IReadOnlyList<GoldPack> All { get; } = [new(7, 10_000_000, 10), new(8, 31_800_000, 30), new(9, 55_000_000, 50)];

    public static GoldPack? Find(int number) => All.FirstOrDefault(pack => pack.Number == number);
}

/// <summary>A ring or a nickboard. A player wears at most one of each.</summary>
/// <param name="Id">Its item id.</param>
/// <param name="Diamonds">Null for one that is sold as a <see cref="StoreProduct"/> only.</param>
public sealed record Ornament(int Id, int? Diamonds = null)
{
    public const string WearRing = "setitem_ring";
    public const string WearNickboard = "setitem_nickboard";

    public static IReadOnlyList<Ornament> Rings { get; } =
        [new(201, 20), new(202, 30), new(203, 40), new(204, 60), new(205, 80), new(206, 100), new(241), new(242), new(243)];

    public static IReadOnlyList<Ornament> Nickboards { get; } =
        [new(301, 20), new(302, 30), new(303, 40), new(304, 60), new(305, 80), new(306, 100), new(340), new(342), new(343)];

    public bool IsRing => Rings.Contains(this);

    /// <summary>The "work" that puts it on.</summary>
    public string WearWork => IsRing ? WearRing : WearNickboard;

    public static Ornament? Find(int id) => Rings.Concat(Nickboards).FirstOrDefault(ornament => ornament.Id == id);
}

/// <summary>What the app store sells: a pack of diamonds, or an <see cref="Ornament"/>.</summary>
/// <param name="Id">How the store and its receipts name it.</param>
/// <param name="Index">The "val" that credits it: 1 to 6 for the packs, and an ornament's own id.</param>
/// <param name="Cents">The price on its tag.</param>
/// <param name="Diamonds">0 for an ornament.</param>
public sealed record StoreProduct(string Id, int Index, int Cents, int Diamonds = 0)
{
    public static IReadOnlyList<StoreProduct> All { get; } =
    [
        new("dia_12", 1, Cents: 99, Diamonds: 12),
        new("dia_70", 2, Cents: 499, Diamonds: 70),
        new("dia_150", 3, Cents: 999, Diamonds: 150),
        new("dia_400", 4, Cents: 2499, Diamonds: 400),
        new("dia_850", 5, Cents: 4999, Diamonds: 850),
        new("dia_1350", 6, Cents: 7499, Diamonds: 1350),
        new("frame_340", 340, Cents: 899),
        new("frame_342", 342, Cents: 1199),
        new("frame_343", 343, Cents: 1499),
        new("ring_241", 241, Cents: 899),
        new("ring_242", 242, Cents: 1199),
        new("ring_243", 243, Cents: 1499),
    ];

    public bool IsDiamondPack => Diamonds > 0;
}
