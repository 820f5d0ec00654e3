/*
 * Finds the caption, picture or store product that belongs to a ware, for the stands and price
 * tags. Ornaments are looked up by id, while the pictures of packs are named after their number or
 * index.
 */
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>The names and pictures of what is for sale.</summary>
internal static class Wares
{
    /// <summary>
    /// NameOf throws for an id that is not listed, and each OrnamentSlot asks for its name while
    /// the shop is being built. A new ornament therefore needs its entry here before it can be put
    /// on a shelf.
    /// </summary>
    private static readonly IReadOnlyDictionary<int, Caption> OrnamentNames = new Dictionary<int, Caption>
    {
        [201] = Loc("Ware_Daisy"),
        [202] = Loc("Ware_Pearl"),
        [203] = Loc("Ware_Heart"),
        [204] = Loc("Ware_Emerald"),
        [205] = Loc("Ware_Star"),
        [206] = Loc("Ware_Moon"),
        [241] = Loc("Ware_Diamond"),
        [242] = Loc("Ware_Phoenix"),
        [243] = Loc("Ware_Crown"),
        [301] = Loc("Ware_Plank"),
        [302] = Loc("Ware_Meadow"),
        [303] = Loc("Ware_Sea"),
        [304] = Loc("Ware_Sweetheart"),
        [305] = Loc("Ware_Night"),
        [306] = Loc("Ware_Thunder"),
        [340] = Loc("Ware_Blaze"),
        [342] = Loc("Ware_Crystal"),
        [343] = Loc("Ware_Royal"),
    };

    public static Caption NameOf(Ornament ornament) => OrnamentNames[ornament.Id];

    /// <summary>
    /// A ring's picture is tried first; null means the id is not a ring's, and the boards are asked
    /// instead.
    /// </summary>
    public static string PictureOf(Ornament ornament) =>
        Portrait.RingPicture(ornament.Id) ?? NamePlate.BoardPicture(ornament.Id)!;

    /// <summary>
    /// Pack number 2 gives "shop/packs#gold2", so each number needs a picture of that name.
    /// </summary>
    public static string PictureOf(GoldPack pack) => $"shop/packs#gold{pack.Number}";

    public static string PictureOf(StoreProduct diamondPack) => $"shop/packs#diamonds{diamondPack.Index}";

    /// <summary>For an ornament that has no price in diamonds.</summary>
    public static StoreProduct ProductOf(Ornament ornament) => StoreProduct.All.Single(product => product.Index == ornament.Id);
}
