/*
 * Drives the profile and mission pages of a running backend through web calls, and compares both
 * the replies and the stored balance. The first test walks one player through a table of changes
 * whose rows build on each other, so their order matters. The second mixes web claims with games
 * written straight into the database, then moves the clock into the next day.
 */
using System.Text.Json.Nodes;
using EightSeats.Backend;
using EightSeats.Backend.Store;

namespace EightSeats.Tests;

public sealed class ProfilePageTests : BackendRig
{
    [Fact]
    public async Task Names_locks_and_prices_are_checked_whatever_the_phone_says()
    {
        var (mina, theo) = (await SignIn("id-mina"), await SignIn("id-theo"));
        // These names are taken before the table runs, so "tHEO" and "owls" must fail there
        // although their case differs.
        await Call(theo, "change_state.php", "work=nick&val=Theo");
        await Call(theo, "change_state.php", "work=clubnick&val=Owls");
        (string Work, string Value, string Result, long DiamondsLeft)[] steps =
        [
            ("nick", "M", "NICK BAD", 10),
            ("nick", "a%7Cb", "NICK BAD", 10),
            ("nick", "myGuest", "NICK BAD", 10),
            ("nick", "nick01", "NICK BAD", 10),
            ("nick", "tHEO", "NICK FAIL", 10),
            ("nick", "Mina", "SUCCESS", 10),
            ("nick", "Second", "BAD REQUEST", 10),
            ("dianick", "MINA", "SUCCESS", 7),
            ("dianick", "MINA", "NICK FAIL", 7),
            ("clubnick", "a%20b", "CLUB NICK BAD", 7),
            ("clubnick", "owls", "CLUB NICK FAIL", 7),
            ("clubnick", "Otters", "SUCCESS", 7),
            ("clubdianick", "Seals", "SUCCESS", 4),
            ("avata", "1", "LOCKED", 4),
            ("avata", "20", "BAD REQUEST", 4),
            ("avata", "8", "SUCCESS", 4),
            ("change_flag", "100", "BAD REQUEST", 4),
            ("change_flag", "5", "SUCCESS", 4),
            ("change_flag", "5", "ALREADY DONE", 4),
            ("change_flag", "6", "SUCCESS", 1),
            ("change_flag", "7", "NOT ENOUGH", 1),
            ("dianick", "Broke", "NOT ENOUGH", 1),
            ("clubdianick", "Broke", "NOT ENOUGH", 1),
        ];
        // The first nickname, club name and flag are free; each paid change costs 3 diamonds, so
        // the balance goes 10, 7, 4, 1, and 1 is too few for another. A refusal leaves it as it
        // was.
        foreach (var step in steps)
        {
            var reply = await Call(mina, "change_state.php", $"work={step.Work}&val={step.Value}");
            long diamonds = Host.Books.BalanceOf(mina.Id)!.Value.Diamonds;
            // Copying the step with the observed values makes a failure show the whole row.
            Assert.Equal(step, step with { Result = reply.Text("result"), DiamondsLeft = diamonds });
        }

        var account = await MyInfo(mina.Id);
        Assert.Equal(("MINA 8 6", "Seals"), (account.Texts("nick avata flag"), account["club"]!.Text("name")));
    }

    [Fact]
    public async Task Each_mission_pays_once_a_day_for_the_games_of_that_day()
    {
        var mina = await SignIn("id-mina");
        Play(6);
        Assert.False((await Claim(2)).Succeeded());
        Assert.Equal("6 4 0 0 0", (await Claim(1)).Texts("count mission1 mission2 mission3 mission4"));

        Play(14);
        foreach (int mission in (int[])[0, 1, 2, 3, 4, 4, 5])
            await Claim(mission);
        // The claims repeat 1 and 4 and stray to 0 and 5, yet the four missions together add
        // 400,000 coins, 3 diamonds and 1 key just once.
        Assert.Equal(new Goods(StartingCoins + 400_000, Diamonds: 13, Keys: 2), Host.Books.BalanceOf(mina.Id));

        // The clock starts at noon, so 12 hours reach the next day, where only the 3 new games
        // count.
        Pass(TimeSpan.FromHours(12));
        Play(3);
        Assert.Equal("3 1 0", (await Call(mina, "mission.php", "work=get&mode=-1")).Texts("count mission1 mission2"));

        Task<JsonObject> Claim(int mission) => Call(mina, "mission.php", $"work=clear&mode={mission}");

        void Play(int games) => Host.Database.Transact(tx =>
        {
            for (int i = 0; i < games; i++)
                GameResults.Add(tx, mina.Id, gameCode: 2100, points: 100, won: false);
        });
    }
}
