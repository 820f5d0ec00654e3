/*
 * Plays the day gifts, the raffles and the treasure box through their web pages and compares each
 * reply with the balance and the mail that follow. Prices, limits and prizes are mostly read from
 * the pages themselves, so the tests check that the backend keeps to what it shows. Time moves
 * only through Pass, which also runs the sweep that draws a raffle. Several tests send requests at
 * the same moment, to prove that a gift or an entry is not granted twice.
 */
using System.Text.Json.Nodes;
using EightSeats.Backend;
using EightSeats.Backend.Store;

namespace EightSeats.Tests;

public sealed class EventPageTests : BackendRig
{
    [Fact]
    public async Task A_month_of_day_gifts_pays_each_once_and_then_starts_again()
    {
        WebUser ann = await SignIn("ann");
        for (int day = 1; day <= 28; day++)
        {
            JsonObject calendar = await Call(ann, "daygift.php", "dummy=0");
            Assert.Equal($"open {day} 28", calendar.Texts("day_gift_check gift_count gift_max_count"));
            // Tomorrow's gift is refused both before and after today's is taken.
            Assert.False((await Take(day + 1)).Succeeded());

            Goods before = BalanceOf("ann");
            // Days 5, 10, 15, 20 and 25 are taken with the ad view, which pays twice the quantity.
            bool doubled = day % 5 == 0;
            // Both requests run at once, and exactly one may pay.
            JsonObject[] replies = await Task.WhenAll(Take(day, doubled), Take(day, doubled));
            Assert.Single(replies, reply => reply.Succeeded());
            Assert.False((await Take(day + 1)).Succeeded());
            // The count moves on at once but stays closed until the next day. After day 28 it
            // reads "close 29", and a day later "open 1".
            Assert.Equal($"close {day + 1}", await Standing());

            JsonNode gift = calendar[$"{day}"]!;
            long paid = (long)gift["qty"]! * (doubled ? 2 : 1);
            Assert.Equal(
                new Goods(before.Coins + Paid("point"), before.Diamonds + Paid("dia"), before.Keys + Paid("key")),
                BalanceOf("ann"));

            // Days that are missed lose nothing.
            Pass(TimeSpan.FromDays(day == 9 ? 4 : 1));

            // A gift is of one kind, so the other two parts of the balance must stay as they were.
            long Paid(string item) => gift.Text("item") == item ? paid : 0;
        }
        Assert.Equal("open 1", await Standing());

        async Task<string> Standing() => (await Call(ann, "daygift.php", "dummy=0")).Texts("day_gift_check gift_count");

        // "%20" is a blank, sent when the gift is not doubled.
        Task<JsonObject> Take(int day, bool doubled = false) =>
            Call(ann, "daygift_get.php", $"&day_seq={day}&double={(doubled ? "ADVIEW" : "%20")}&dummy=0");
    }

    [Theory]
    [InlineData("big", 7, MailTopics.Raffle)]
    [InlineData("train", 1, MailTopics.GoldTrain)]
    public async Task A_raffle_sells_only_what_is_allowed_and_is_drawn_once_at_its_end(string work, int days, string topic)
    {
        WebUser[] players = [await SignIn("ann"), await SignIn("bob"), await SignIn("cy")];
        WebUser ann = players[0];
        JsonNode prize = await TopPrize();
        int price = int.Parse(prize.Text("qty")), limit = int.Parse(prize.Text("max_apply"));

        // Leaves cy one diamond short of the price.
        Spend("cy", new Goods(Diamonds: BalanceOf("cy").Diamonds - price + 1));
        Assert.Equal("NOT ENOUGH", (await Enter(players[2])).Text("result"));
        Assert.Equal(price - 1, BalanceOf("cy").Diamonds);

        Give("ann", new Goods(Diamonds: 90));
        // With 10 diamonds at the start and 90 given, ann has 100, so the limit and not her purse
        // stops the two surplus entries.
        JsonObject[] replies = await Task.WhenAll(Enumerable.Range(0, limit + 2).Select(_ => Enter(ann)));
        Assert.Equal(limit, replies.Count(reply => reply.Succeeded()));
        Assert.Equal(100 - limit * price, BalanceOf("ann").Diamonds);
        Assert.Equal($"{limit}", (await TopPrize()).Text("curr_apply"));
        // bob's entry gives the draw two candidates. cy has none and must win nothing.
        Assert.True((await Enter(players[1])).Succeeded());

        // The clock stands at noon on a Monday.
        Pass(TimeSpan.FromDays(days - 0.5) - TimeSpan.FromSeconds(1));
        // From Monday noon, 6.5 days lead to the midnight that ends Sunday, and half a day to the
        // one that ends Monday. The clock now stands one second before it.
        Assert.Empty(Prizes());
        PassSeconds(1);
        // One prize goes out among all three players. Its coins are the title without the
        // thousands separators.
        Assert.Equal([new Goods(long.Parse(prize.Text("title").Replace(",", "")))], Prizes());
        Assert.False((await Enter(ann)).Succeeded());
        Assert.Equal("0", (await TopPrize()).Text("curr_apply"));
        // Nobody entered the next raffle, so its end must add no prize.
        Pass(TimeSpan.FromDays(days));
        Assert.Single(Prizes());
        Assert.Empty(MailOf("cy", topic));

        async Task<JsonNode> TopPrize() => (await Call(ann, "event.php", $"work={work}"))["0"]!;

        Task<JsonObject> Enter(WebUser user) => Call(user, "event_apply.php", $"index={prize["index"]}&work={work}");

        Goods[] Prizes() => [.. players.SelectMany(player => MailOf(player.Id, topic))];
    }

    [Fact]
    public async Task A_box_takes_its_keys_and_mails_each_win_until_the_days_stock_is_gone()
    {
        WebUser ann = await SignIn("ann");
        // A new account has one key, and this box costs five.
        Assert.Equal("NOT ENOUGH", (await Open()).Text("result"));
        // These try the large box for one key, another currency, and a negative quantity that
        // would add keys.
        string[] cheats = ["depth=3&betitem=key&qty=1", "depth=1&betitem=point&qty=1", "depth=0&betitem=key&qty=-1"];
        foreach (string cheat in cheats)
            Assert.False((await Open(cheat)).Succeeded());
        Assert.Equal(1, BalanceOf("ann").Keys);

        Give("ann", new Goods(Keys: 999));
        List<string> outcomes = [];
        // 1,000 keys pay for at most 200 boxes, and the day's ten wins must come before they run
        // out. The first refusal ends the loop.
        while (await Open() is var reply && reply.Succeeded())
            outcomes.Add(reply.Text("qty"));
        Assert.Contains("0", outcomes);
        Assert.Equal(10, outcomes.Count(won => won == "1"));
        // Losing boxes cost five keys too, but the refused one costs nothing.
        Assert.Equal(1000 - 5 * outcomes.Count, BalanceOf("ann").Keys);
        Assert.Equal(Enumerable.Repeat(new Goods(10_000_000), 10), MailOf("ann", MailTopics.TreasureBox));
        Assert.Equal("0", await Left());

        Pass(TimeSpan.FromDays(1));
        Assert.Equal("10", await Left());

        Task<JsonObject> Open(string box = "depth=3&betitem=key&qty=5") => Call(ann, "minigame", $"work=event&{box}");

        async Task<string> Left() => (await Call(ann, "event.php", "work=box"))["2"]!.Text("num");
    }

    private Goods BalanceOf(string id) => Host.Books.BalanceOf(id)!.Value;

    /// <summary>
    /// A negative charge is a credit that the ledger records, so the rig's final check holds.
    /// </summary>
    private void Give(string id, Goods goods) => Spend(id, -goods);

    /// <summary>
    /// The limit applies before the topic filter, so other mail counts towards the 100.
    /// </summary>
    private IEnumerable<Goods> MailOf(string id, string topic) =>
        Host.Database.Transact(tx => Mailbox.Newest(tx, id, limit: 100))
            .Where(mail => mail.Topic == topic).Select(mail => mail.Goods);
}
