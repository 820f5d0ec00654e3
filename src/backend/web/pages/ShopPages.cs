/*
 * Sells gold packs and ornaments, credits store receipts and lets players put on what they own.
 * Buy chooses between three paths: a receipt comes first, then a gold pack with that number, and
 * anything else is taken for an ornament. Wear serves both rings and nickboards. Ownership is a
 * count above zero in Items, which Buy raises and Wear checks.
 */
using System.Text.Json.Nodes;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

/// <summary>Gold packs, rings and nickboards for diamonds, and whatever has been bought in the app store.</summary>
internal sealed class ShopPages : IPageGroup
{
    private const string Page = "change_state.php";

    public void AddTo(PageTable pages)
    {
        // The key has to be present, even if its value is empty. SkillItemPages registers the same
        // page and work for requests without it, so the two conditions must stay opposites.
        pages.Signed(Page, Buy, work: "buyitemEx", when: query => query.Has("val2"));
        pages.Signed(Page, Wear, work: Ornament.WearRing);
        pages.Signed(Page, Wear, work: Ornament.WearNickboard);
    }

    /// <summary>"val2" is the store's receipt, or empty for what is paid in diamonds.</summary>
    private static JsonObject Buy(PageCall call)
    {
        var (tx, buyer, index) = (call.Tx, call.Caller.Id, call.Query.Int("val"));
        if (call.Query.Text("val2") is { Length: > 0 } receipt)
            CreditReceipt(tx, buyer, index, receipt);
        else if (GoldPack.Find(index) is { } pack)
            SellGold(tx, buyer, pack);
        else
            SellOrnament(tx, buyer, index);
        return [];
    }

    private static void SellGold(Transaction tx, string buyer, GoldPack pack)
    {
        Ledger.Charge(tx, buyer, new Goods(Diamonds: pack.Diamonds), $"gold pack {pack.Number}");
        Ledger.Credit(tx, buyer, new Goods(pack.Coins), $"gold pack {pack.Number}");
    }

    private static void SellOrnament(Transaction tx, string buyer, int item)
    {
        // An unknown item ends here as a bad request, before anything is charged.
        int price = Ornament.Find(item)?.Diamonds ?? throw new Refusal(Refusal.BadRequest);
        Refusal.Unless(!Owns(tx, buyer, item), Refusal.AlreadyDone);
        Ledger.Charge(tx, buyer, new Goods(Diamonds: price), $"item {item}");
        Items.Add(tx, buyer, item);
    }

    private static void CreditReceipt(Transaction tx, string buyer, int index, string text)
    {
        var (transaction, product) = Receipt.Parse(text) ?? throw new Refusal(Refusal.BadRequest);
        // The receipt must be for the product that the phone asked for, since the index is used
        // below as the item to add.
        Refusal.Unless(product.Index == index);
        // The mark names the transaction but not the buyer, so a receipt counts once across all
        // accounts. It is set before crediting, and a repeat stops here.
        Refusal.Unless(Once.TryMark(tx, $"receipt {transaction}"), Receipt.AlreadyCredited);
        // An ornament that the buyer already owns is not added again, yet the receipt stays marked
        // and the request succeeds.
        if (product.IsDiamondPack)
            Ledger.Credit(tx, buyer, new Goods(Diamonds: product.Diamonds), $"store product {product.Id}");
        else if (!Owns(tx, buyer, index))
            Items.Add(tx, buyer, index);
    }

    private static JsonObject Wear(PageCall call)
    {
        var (tx, wearer) = (call.Tx, call.Caller.Id);
        Ornament ornament = Ornament.Find(call.Query.Int("val")) ?? throw new Refusal(Refusal.BadRequest);
        // Both works lead to this method, so the ornament's own kind is compared with the request.
        // A ring sent as a nickboard is refused, as is an ornament that the caller does not own.
        Refusal.Unless(ornament.WearWork == call.Query.Text("work") && Owns(tx, wearer, ornament.Id));
        if (ornament.IsRing)
            tx.Execute($"UPDATE accounts SET ring_item = {ornament.Id} WHERE id = {wearer}");
        else
            tx.Execute($"UPDATE accounts SET nickboard_item = {ornament.Id} WHERE id = {wearer}");
        return [];
    }

    private static bool Owns(Transaction tx, string accountId, int item) => Items.Count(tx, accountId, item) > 0;
}
