/*
 * Serves one page name as four signed routes, told apart by the query's "work". One lists the
 * daily limits and the caller's state for the four advert types; the others count and pay a view,
 * store a decline, or remove it. Those three check the type with TypeOf first and reply through
 * Record, which reads the database after the change.
 */
using System.Text.Json.Nodes;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

/// <summary>The rewarded adverts around a bet: one before it, and three that make up for part of a loss.</summary>
internal sealed class AdvertPages : IPageGroup
{
    private const string Page = "gamead.php";

    private static readonly int[] Types =
        [AdvertTypes.Betting, AdvertTypes.SmallLoss, AdvertTypes.MediumLoss, AdvertTypes.LargeLoss];

    public void AddTo(PageTable pages)
    {
        pages.Signed(Page, Counts, work: "info");
        pages.Signed(Page, Reward, work: "view");
        pages.Signed(Page, Decline, work: "nomore");
        pages.Signed(Page, OfferAgain, work: "openad");
    }

    private static JsonObject Counts(PageCall call) => new()
    {
        ["ad_Info"] = Types.Select(type => new JsonObject { ["type"] = type, ["maxcount"] = Views(type).PerDay }).ToJsonArray(),
        ["game_AD"] = Types.Select(type => Record(call, type)).ToJsonArray(),
    };

    /// <summary>
    /// The view is counted before the coins are credited, both through the call's one transaction,
    /// and "viewcount" in the reply already includes it.
    /// </summary>
    private static JsonObject Reward(PageCall call)
    {
        int type = TypeOf(call);
        Views(type).Use(call.Tx, call.Caller.Id);
        Ledger.Credit(call.Tx, call.Caller.Id, new Goods(Prices.AdvertCoins(type)), $"advert {type}");
        return Record(call, type);
    }

    private static JsonObject Decline(PageCall call)
    {
        int type = TypeOf(call);
        call.Tx.Execute($"INSERT OR IGNORE INTO declined_adverts VALUES ({call.Caller.Id}, {type})");
        return Record(call, type);
    }

    private static JsonObject OfferAgain(PageCall call)
    {
        int type = TypeOf(call);
        // Deleting nothing is no error, so a type that was never declined also gets a normal
        // reply, with "nomore" at 0.
        call.Tx.Execute($"DELETE FROM declined_adverts WHERE account_id = {call.Caller.Id} AND advert_type = {type}");
        return Record(call, type);
    }

    private static JsonObject Record(PageCall call, int type) => new()
    {
        ["type"] = type,
        ["viewcount"] = Views(type).Used(call.Tx, call.Caller.Id),
        ["nomore"] = call.Tx.Number(
            $"SELECT COUNT(*) FROM declined_adverts WHERE account_id = {call.Caller.Id} AND advert_type = {type}"),
    };

    /// <summary>
    /// A missing or non-numeric type is already refused by Int; the check here refuses other
    /// numbers, so allowances, prices and rows only meet the listed types.
    /// </summary>
    private static int TypeOf(PageCall call)
    {
        int type = call.Query.Int("type");
        Refusal.Unless(Types.Contains(type));
        return type;
    }

    private static DailyAllowance Views(int type) => DailyAllowance.Advert($"{type}");
}
