/*
 * Uses up and sells the two skill items, score and gold ball. A purchase packs the item and its
 * price into one number, which Buy takes apart before it either charges diamonds or draws on the
 * daily advert allowance. Both replies carry the count left after the change.
 */
using System.Text.Json.Nodes;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

internal sealed class SkillItemPages : IPageGroup
{
    private static readonly DailyAllowance FreeItems = DailyAllowance.Advert("skill item");

    public void AddTo(PageTable pages)
    {
        pages.Signed("change_state.php", Use, work: "useitem");

        // Every other purchase carries a "val2", if only an empty one.
        pages.Signed("change_state.php", Buy, work: "buyitemEx", when: query => !query.Has("val2"));
    }

    private static JsonObject Use(PageCall call)
    {
        int item = call.Query.Int("val");
        Refusal.Unless(item is SkillItems.Score or SkillItems.GoldBall);
        // TryUse both checks and takes the item, so no separate look at the count is needed.
        Refusal.Unless(Items.TryUse(call.Tx, call.Caller.Id, item), Refusal.NotEnough);
        return new JsonObject { ["item"] = item, ["count"] = Items.Count(call.Tx, call.Caller.Id, item) };
    }

    /// <summary>"val" is the item's id plus the diamonds that the phone will take off; none for an advert's free item.</summary>
    private static JsonObject Buy(PageCall call)
    {
        int idPlusPrice = call.Query.Int("val");
        // This works only while the gold ball's id is higher than the score item's id plus its
        // price; otherwise a paid score item would be read as a gold ball.
        int item = idPlusPrice >= SkillItems.GoldBall ? SkillItems.GoldBall : SkillItems.Score;
        int price = Prices.SkillItemDiamonds(item);
        // Any other sum is refused, so a phone that shows an outdated price cannot buy at it.
        Refusal.Unless(idPlusPrice == item || idPlusPrice == item + price, "WRONG PRICE");

        if (idPlusPrice == item)
            FreeItems.Use(call.Tx, call.Caller.Id);
        else
            Ledger.Charge(call.Tx, call.Caller.Id, new Goods(Diamonds: price), $"skill item {item}");

        Items.Add(call.Tx, call.Caller.Id, item);
        return new JsonObject { ["buff"] = $"{item}", ["count"] = $"{Items.Count(call.Tx, call.Caller.Id, item)}" };
    }
}
