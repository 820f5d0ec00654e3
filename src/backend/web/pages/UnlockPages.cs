/*
 * Opens a lockable game for a limited time. Open looks for the caller's present unlock of the
 * game, takes the payment in diamonds or adverts, and saves the resulting Unlock, which Record
 * turns into the reply. AdvertsMissing carries the state between requests: 0 means open, and a
 * higher number means that adverts are still to be watched.
 */
using System.Text.Json.Nodes;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

/// <summary>Opens a locked game for a while, for diamonds or for adverts.</summary>
internal sealed class UnlockPages : IPageGroup
{
    private const string AlreadyOpen = "LIFE ACTIVETIME";
    private const int AdvertsNeeded = 2;
    private static readonly TimeSpan OpenForDiamonds = TimeSpan.FromDays(3);
    private static readonly TimeSpan OpenForAdverts = TimeSpan.FromDays(1);
    private static readonly DailyAllowance Adverts = DailyAllowance.Advert("unlock");

    public void AddTo(PageTable pages) => pages.Signed("gameactive.php", Open);

    public static JsonObject Record(Unlock unlock) => new()
    {
        ["gameCode"] = unlock.GameCode,
        ["value"] = unlock.AdvertsMissing,
        ["activeDate"] = Replies.Date(unlock.EndsAt),
    };

    private static JsonObject Open(PageCall call)
    {
        int code = call.Query.Int("game_code");
        Refusal.Unless(GameCodes.IsLockable(code));

        Unlock? current = Unlocks.Current(call.Tx, call.Caller.Id).Find(unlock => unlock.GameCode == code);
        // Answered before any payment, so an open game is neither charged again nor extended. The
        // reply shows the end date it already has.
        if (current is { AdvertsMissing: 0 })
        {
            JsonObject reply = Record(current);
            reply["result"] = AlreadyOpen;
            return reply;
        }

        // Payment comes before saving, so an unknown type or a refused payment leaves the stored
        // unlock as it was.
        Unlock next = call.Query.Text("type") switch
        {
            "dia" => PayWithDiamonds(call, code),
            "ad" => PayWithAdvert(call, code, current?.AdvertsMissing ?? AdvertsNeeded),
            _ => throw new Refusal(Refusal.BadRequest),
        };
        Unlocks.Save(call.Tx, call.Caller.Id, next);
        return Record(next);
    }

    /// <summary>
    /// Replaces an unlock that was begun with adverts, whatever number was still missing.
    /// </summary>
    private static Unlock PayWithDiamonds(PageCall call, int code)
    {
        Ledger.Charge(call.Tx, call.Caller.Id, new Goods(Diamonds: Prices.GameUnlockDiamonds), $"unlock of game {code}");
        return new Unlock(code, AdvertsMissing: 0, call.Tx.Now + OpenForDiamonds);
    }

    // The first advert counts for a day; the day of play starts with the second.
    private static Unlock PayWithAdvert(PageCall call, int code, int advertsMissing)
    {
        Adverts.Use(call.Tx, call.Caller.Id);
        // The end is counted anew from now. Without an unlock, the first advert goes from 2
        // missing to 1; the second goes from 1 to 0 and sets a new end a day ahead.
        return new Unlock(code, advertsMissing - 1, call.Tx.Now + OpenForAdverts);
    }
}
