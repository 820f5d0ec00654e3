/*
 * Checks what the reward pages give for adverts, refills, skill items and game unlocks, and what
 * the notice pages show. Each test signs in one player, calls the pages with a query and then
 * compares the reply with the stored balance or with MyInfo. Amounts named in a query are often
 * too large on purpose, since the server's own prices and limits must decide. Daily limits and end
 * times are reached by moving the clock, which starts at noon.
 */
using System.Text.Json.Nodes;
using EightSeats.Backend;

namespace EightSeats.Tests;

public class RewardPageTests : BackendRig
{
    /// <summary>
    /// The last value is what one success adds to the coins at once. It is 0 for the skill item,
    /// and for the page that pays by mail.
    /// </summary>
    [Theory]
    [InlineData("gamead.php", "work=view&type=3", 300_000)]
    [InlineData("gamead.php", "work=view&type=20", 60_000)]
    [InlineData("gamead.php", "work=view&type=21", 90_000)]
    [InlineData("gamead.php", "work=view&type=22", 150_000)]
    [InlineData("change_state.php", "work=buyitemEx&val=3600", 0)]
    [InlineData("pincrux", "item=point&qty=200000&gb=admob&transid=admob", 0)]
    public async Task An_advert_pays_five_times_a_day_even_when_asked_all_at_once(string page, string query, int coins)
    {
        WebUser ann = await SignIn("ann");

        // With eight requests at the same time, the limit must be checked and counted in one go,
        // or more than five would be paid.
        JsonObject[] replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Call(ann, page, query)));
        Assert.Equal(5, replies.Count(reply => reply.Succeeded()));
        Assert.Equal(new(StartingCoins + (5 * coins), 10, 1), Host.Books.BalanceOf("ann"));

        // Twelve hours from noon reach midnight, when the count starts again.
        Pass(TimeSpan.FromHours(12));
        Assert.True((await Call(ann, page, query)).Succeeded());
    }

    [Fact]
    public async Task Views_and_the_wish_not_to_be_asked_are_counted_for_each_advert()
    {
        WebUser ann = await SignIn("ann");
        Assert.Equal("20 1 0", (await Call(ann, "gamead.php", "work=view&type=20")).Texts("type viewcount nomore"));
        Assert.Equal("3 0 1", (await Call(ann, "gamead.php", "work=nomore&type=3")).Texts("type viewcount nomore"));

        JsonObject counts = await Call(ann, "gamead.php", "work=info");
        Assert.Equal(["3 5", "20 5", "21 5", "22 5"], counts["ad_Info"]!.AsArray().Select(ad => ad!.Texts("type maxcount")));
        Assert.Equal(["0 1", "1 0", "0 0", "0 0"], counts["game_AD"]!.AsArray().Select(ad => ad!.Texts("viewcount nomore")));
        // Opening the advert takes back the wish that was set for type 3 above.
        Assert.Equal("0", (await Call(ann, "gamead.php", "work=openad&type=3")).Text("nomore"));

        await Call(ann, "pincrux", "item=point&qty=999999999&gb=mintegral&transid=mintegral");
        // The two mails are the welcome and this payment. One of the five mintegral adverts is
        // used up, and the count for the other network stays at 5.
        Assert.Equal("2 5 4", (await MyInfo("ann")).Texts("post GoogleAd mintegral_ad"));
        // The newest mail carries the page's own 200,000, not the quantity asked for.
        Assert.Equal(200_000, Host.Database.Transact(tx => tx.Number($"SELECT coins FROM mail ORDER BY id DESC")));
    }

    [Fact]
    public async Task Free_gold_is_for_those_who_have_run_out_five_times_a_day()
    {
        WebUser ann = await SignIn("ann");
        Task<JsonObject> Refill() => Call(ann, "change_state.php", "work=recharge&val=999999");
        Assert.False((await Refill()).Succeeded());

        for (int refill = 1; refill <= 6; refill++)
        {
            // Leaves one coin, which still counts as having run out: 1 + 200,000 = 200,001,
            // whatever val says. The sixth refill adds nothing, so the 1 remains.
            Spend("ann", new Goods(CoinsOf("ann") - 1));
            await Refill();
            Assert.Equal(refill <= 5 ? 200_001 : 1, CoinsOf("ann"));
        }
        Assert.Equal("off 0", (await MyInfo("ann")).Texts("recharge recharge_count"));
    }

    [Fact]
    public async Task Skill_items_are_used_down_to_none_and_bought_at_their_own_price_only()
    {
        WebUser ann = await SignIn("ann");
        Task<JsonObject> Change(string query) => Call(ann, "change_state.php", query);

        // A new player holds three of this item, so the fourth use finds none and the reply lacks
        // both fields.
        foreach (string left in (string[])["1000 2", "1000 1", "1000 0", "(no item) (no count)"])
            Assert.Equal(left, (await Change("work=useitem&val=1000")).Texts("item count"));

        Assert.Equal("1000 1", (await Change("work=buyitemEx&val=1000")).Texts("buff count"));
        // 3602 is the offer that is bought, 3600 the item that it adds to.
        Assert.Equal("3600 4", (await Change("work=buyitemEx&val=3602")).Texts("buff count"));
        Assert.False((await Change("work=buyitemEx&val=3601")).Succeeded());
        // The purchases took 2 of the 10 diamonds, so 8 - 7 = 1 is left, too little for 3602. The
        // refusal must change neither the diamonds nor the item count.
        Spend("ann", new Goods(Diamonds: 7));
        Assert.False((await Change("work=buyitemEx&val=3602")).Succeeded());
        Assert.Equal((1, 4), (Host.Books.BalanceOf("ann")!.Value.Diamonds, Host.Books.ItemCountOf("ann", 3600)));
    }

    [Fact]
    public async Task Three_diamonds_unlock_a_game_for_three_days_and_two_adverts_for_one()
    {
        WebUser ann = await SignIn("ann");
        async Task<string> Unlock(int code, string type) =>
            (await Call(ann, "gameactive.php", $"game_code={code}&type={type}")).Texts("result gameCode value activeDate");
        async Task<IEnumerable<string>> Listed() =>
            (await MyInfo("ann"))["GameActive"]!.AsArray().Select(game => game!.Texts("gameCode value"));

        Assert.Equal("SUCCESS 2600 0 2030-05-09T12:00:00+00:00", await Unlock(2600, "dia"));
        // An unlock that is still running is answered with its old end and not charged again, so
        // 10 - 3 = 7 diamonds remain.
        Assert.Equal("LIFE ACTIVETIME 2600 0 2030-05-09T12:00:00+00:00", await Unlock(2600, "dia"));
        Assert.Equal(7, Host.Books.BalanceOf("ann")!.Value.Diamonds);

        // The value 1 means one more advert to see. The day runs from the second advert, at 13:00,
        // not from this one.
        Assert.StartsWith("SUCCESS 4000 1", await Unlock(4000, "ad"));
        Assert.Equal(["2600 0", "4000 1"], await Listed());
        Pass(TimeSpan.FromHours(1));
        Assert.Equal("SUCCESS 4000 0 2030-05-07T13:00:00+00:00", await Unlock(4000, "ad"));

        Spend("ann", new Goods(Diamonds: 5));
        Assert.StartsWith("NOT ENOUGH", await Unlock(5100, "dia"));
        // It is now 13:00 on the 7th, the very end of the day for 4000, so that game must be gone
        // while 2600 runs on to the 9th.
        Pass(TimeSpan.FromDays(1));
        Assert.Equal(["2600 0"], await Listed());
    }

    [Fact]
    public async Task The_ticker_runs_for_everyone_and_the_popups_greet_those_who_come_back()
    {
        WebUser ann = await SignIn("ann");
        JsonObject info = await MyInfo("ann");
        Assert.False(info.ContainsKey("Popup"));

        JsonNode ticker = (await Call(ann, "noti.php", $"work=noti&idx={info["Noti"]![0]!["Idx"]}&language=DE"))["Noti"]![0]!;
        Assert.InRange(Now, DateTimeOffset.Parse(ticker.Text("startDate")), DateTimeOffset.Parse(ticker.Text("endDate")));
        JsonObject words = await Call(ann, "noti.php", $"work=noti_date&idx={ticker["Idx"]}&language=DE");
        Assert.Contains("Partyraum", words.Text("noti"));
        Assert.Matches("(?s)<title>More games</title>.*<p>", await (await Fetch("moregames.php")).Content.ReadAsStringAsync());

        // The first MyInfo had no popups; they are expected only after some days away.
        Pass(TimeSpan.FromDays(2));
        JsonArray popups = (await MyInfo("ann"))["Popup"]!.AsArray();
        Assert.NotEmpty(popups);
        foreach (var (index, popup) in popups.Index())
        {
            string address = (await Call(ann, "noti.php", $"work=popup_date&idx={popup!["Idx"]}&language=EN")).Text("imageUrl");
            Assert.Matches($@"/\d+_[a-z]+{index + 1}\.jpg$", address);
            // A JPEG file begins with the bytes FF D8, so this shows that the address leads to a
            // picture and not to an error page.
            Assert.Equal([0xFF, 0xD8], (await (await Fetch(address)).Content.ReadAsByteArrayAsync())[..2]);
        }
    }
}
