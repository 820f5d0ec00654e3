using System.Text.Json.Nodes;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Backend.Web.Pages;

/// <summary>One of the lobby's three advert buttons.</summary>
/// <param name="Network">How a phone names it in its report.</param>
/// <param name="LeftKey">The account record's key for the views left today.</param>
/// <param name="MaxKey">The account record's key for the views allowed a day.</param>
internal sealed record LobbyAdvert(string Network, string LeftKey, string MaxKey)
{
    public static IReadOnlyList<LobbyAdvert> All { get; } =
    [
        new("admob", "GoogleAd", "google_max"),
        new("facebook", "facebook_ad", "facebook_max"),
        new("mintegral", "mintegral_ad", "mintegral_max"),
    ];

    public DailyAllowance Allowance => DailyAllowance.Advert(Network);
}

/// <summary>The lobby's ways back into the game for a player who has run out. The amounts a phone names are ignored.</summary>
internal sealed class FreeGoldPages : IPageGroup
{
    public void AddTo(PageTable pages)
    {
        pages.Signed("change_state.php", Refill, work: "recharge");
        pages.Signed("pincrux", RewardAdvert);
    }

    private static JsonObject Refill(PageCall call)
    {
        Refusal.Unless(call.Caller.Balance.Coins < Prices.FreeGoldLimitCoins, "NOT NEEDED");
        DailyAllowance.FreeGold.Use(call.Tx, call.Caller.Id);
        Ledger.Credit(call.Tx, call.Caller.Id, new Goods(Prices.FreeGoldCoins), "free gold");
        return [];
    }

    private static JsonObject RewardAdvert(PageCall call)
    {
        string network = call.Query.Text("gb");
        LobbyAdvert advert = LobbyAdvert.All.FirstOrDefault(known => known.Network == network)
            ?? throw new Refusal(Refusal.BadRequest);
        advert.Allowance.Use(call.Tx, call.Caller.Id);
        Mailbox.Send(call.Tx, call.Caller.Id, MailTopics.Advert, new Goods(Prices.LobbyAdvertCoins));
        return [];
    }
}
