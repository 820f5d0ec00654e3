/*
 * Turns a gift's item and quantity into its picture, its caption and its credit to the account.
 */
using EightSeats.Core;
using EightSeats.Protocol;

namespace EightSeats.Meta;

/// <summary>What one day of the calendar gives.</summary>
internal sealed record DayGift(string item, long qty)
{
    /// <summary>
    /// Any item besides coins and diamonds shows keys, whereas Credit leaves the account alone for
    /// an unknown item.
    /// </summary>
    public string Picture => item switch
    {
        GiftItems.Coins => GoodsArt.Coins(qty),
        GiftItems.Diamonds => GoodsArt.Diamonds(qty),
        _ => GoodsArt.Keys,
    };

    public string Amount(LocalizeManager texts) => item == GiftItems.Coins ? texts.ParsingGoods(qty) : $"+ {qty}";

    /// <summary>Mirrors what the server has credited.</summary>
    public void Credit(GameManager account, int factor)
    {
        // The factor multiplies the whole gift: 3 keys at factor 2 credit 6.
        if (item == GiftItems.Coins)
            account.GetCoin(qty * factor);
        else if (item == GiftItems.Diamonds)
            account.GetDia(qty * factor);
        else if (item == GiftItems.Keys)
            account.GetKey(qty * factor);
    }
}
