/*
 * Tests the betting games from two sides: what a bet does to an account, and what the odds pay in
 * the long run. The first two tests send bets to the web page and compare the booked balance. The
 * last one skips the page and draws from the odds directly.
 */
using EightSeats.Backend;
using EightSeats.Backend.Store;
using EightSeats.Backend.Web.Pages;
using EightSeats.Protocol;

namespace EightSeats.Tests;

public class LuckPageTests : BackendRig
{
    [Fact]
    public async Task A_bet_that_is_out_of_range_or_not_covered_moves_nothing()
    {
        WebUser ann = await SignIn("ann");
        (string Game, long Bet)[] bets =
        [
            ("rocks", 99_999), ("rocks", -100_000), ("oddeven", 10_000_001), ("roulette", 1_500_000), ("dice", 1_000_000),
            ("ladder", 2_000_000), ("chess", 1_000_000),
        ];
        foreach (var (game, bet) in bets)
            Assert.False((await Call(ann, "minigame", $"work={game}&depth=1&betitem=point&qty={bet}")).Succeeded());
        Assert.Equal(new(StartingCoins, 10, 1), Host.Books.BalanceOf("ann"));
    }

    [Fact]
    public async Task Bets_sent_all_at_once_are_booked_only_as_far_as_the_coins_reach()
    {
        WebUser ann = await SignIn("ann");
        var replies = await Task.WhenAll(
            Enumerable.Range(0, 14).Select(_ => Call(ann, "minigame", "work=ladder&depth=1&betitem=point&qty=1000000")));

        // Ten bets of 1,000,000 use up the starting coins, so four of the fourteen must fail. Were
        // the balance checked apart from the booking, more could slip through.
        long[] prizes = [.. replies.Where(reply => reply.Succeeded()).Select(reply => long.Parse(reply.Text("qty")))];
        Assert.Equal(10, prizes.Length);
        Assert.Equal(new(0, 10 + prizes.Sum(), 1), Host.Books.BalanceOf("ann"));
    }

    [Theory]
    [InlineData("rocks", 0.85)]
    [InlineData("oddeven", 0.85)]
    [InlineData("roulette", 0.85)]
    [InlineData("dice", 0.4)]
    [InlineData("ladder", 0.85)]
    public void The_house_keeps_a_little_even_at_the_best_price_of_gold(string name, double least)
    {
        const int Bets = 200_000;
        // Diamonds and keys are turned into coins at their highest rate, which makes the payout
        // look as large as it can.
        double coinsPerDiamond = GoldPack.All.Max(pack => (double)pack.Coins / pack.Diamonds);

        // A key is worth what the most generous box gives for it, on average.
        double coinsPerKey = TreasureBox.All.Max(box =>
            box.WinPercent / 100.0 * (box.Prize.Goods.Coins + (box.Prize.Goods.Diamonds * coinsPerDiamond)) / box.Keys);
        LuckOdds game = LuckOdds.All.Single(odds => odds.Name == name);
        // A fixed seed gives the same draws on each run, so the result cannot waver around the
        // limits.
        var random = new Random(1);

        Goods paid = game.Prize(Enumerable.Range(0, Bets).Sum(_ => game.Draw(game.MaxBet, random)));
        double worth = paid.Coins + (paid.Diamonds * coinsPerDiamond) + (paid.Keys * coinsPerKey);
        // The share of the stakes that is paid back: 0.85 means 85 coins' worth for each 100 bet.
        Assert.InRange(worth / (Bets * (double)game.MaxBet), least, 0.99);
    }
}
