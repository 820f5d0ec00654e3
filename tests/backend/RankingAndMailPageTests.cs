/*
 * Checks the mail and ranking pages against a clock that the tests move by hand. Points go
 * straight into the database through Score, while Mails and Rewards read the outcome back from the
 * web page as a player would. The expected places depend on the order of the scores and on where
 * the clock stands in the week and month, so moving one step shifts the numbers after it.
 */
using System.Text.Json.Nodes;
using EightSeats.Backend;
using EightSeats.Backend.Store;

namespace EightSeats.Tests;

// The clock starts on Monday the 6th of May, at noon.
public sealed class RankingAndMailPageTests : BackendRig
{
    [Fact]
    public async Task AMailPaysItsOwnerOnceAndOnlyWhileItIsKept()
    {
        var (ann, bob) = (await SignIn("ann"), await SignIn("bob"));
        var welcome = (await Call(ann, "message.php", "lan=DE"))["0"]!;
        Assert.Equal("Willkommen! 3 0 30 ", welcome.Texts("subject ani_type rank datediff read"));

        var read = $"message_idx={welcome.Text("index")}&";
        Assert.Equal("NO SUCH MAIL", (await Call(bob, "message_read.php", read)).Text("result"));
        // Six reads race for one mail: one is paid and the rest get the same refusal, so the
        // balance below holds the gift once.
        var replies = await Task.WhenAll(Enumerable.Range(0, 6).Select(_ => Call(ann, "message_read.php", read)));
        Assert.Equal(["READING MESSAGE"], replies.Where(reply => !reply.Succeeded()).Select(it => it.Text("result")).Distinct());
        Assert.Single(replies, reply => reply.Succeeded());
        Assert.Equal("11000000 15 2 0", (await MyInfo("ann")).Texts("point dia key post"));

        // The index has to be fetched now, since the list is empty once the 30 days are over.
        var bobs = (await Mails(bob)).Single().Text("index");
        Pass(TimeSpan.FromDays(30));
        Assert.Empty(await Mails(bob));
        Assert.False((await Call(bob, "message_read.php", $"message_idx={bobs}")).Succeeded());
    }

    [Fact]
    public async Task ReadMailNeverPushesARewardOffTheList()
    {
        var ann = await SignIn("ann");
        Host.Database.Transact(tx =>
        {
            // Each of the 120 mails is sent and read at once, which leaves the unread welcome as
            // the oldest. It must still come first in a list cut at 100.
            for (var i = 0; i < 120; i++)
                Mailbox.TryRead(tx, "ann", Mailbox.Find(tx, "ann", Mailbox.Send(tx, "ann", MailTopics.Advert, new Goods(1)))!);
        });

        var mails = await Mails(ann);
        Assert.Equal((100, "Welcome!"), (mails.Length, mails[0].Text("subject")));
    }

    [Fact]
    public async Task ARankingCountsItsPeriodAndKnowsTheOwnPlaceBeyondTheList()
    {
        var ann = await SignIn("ann");
        Assert.Equal("0 (no myrank)", (await Call(ann, "rank.php", "view=week")).Texts("datacount myrank"));
        Assert.Equal("-- 1 0", (await Call(ann, "rank_club.php", "view=week"))["myrank"]!.Texts("rank member point"));

        // These 500 points fall in an earlier week of the same month, so ann ends with 100 for the
        // week and 600 for the month.
        Score("ann", 500);
        Pass(TimeSpan.FromDays(7));
        for (var i = 0; i < 101; i++)
            Score($"rival{i}", 100);
        // Ann ties with 101 rivals who scored before her, hence place 102, beyond the 100 that are
        // listed.
        Score("ann", 100);

        var week = await Call(ann, "rank.php", "view=week");
        Assert.Equal("100", week.Text("datacount"));
        Assert.Equal("rival0 1 100 (no dia)", week["0"]!.Texts("id rank point dia"));
        Assert.Equal("102 100", week["myrank"]!.Texts("rank point"));
        Assert.Equal("ann 600", (await Call(ann, "rank.php", "view=month"))["0"]!.Texts("id point"));
        Assert.Equal("102 600", (await Call(ann, "rank_club.php", "view=week"))["myrank"]!.Texts("rank club_exp"));
    }

    [Fact]
    public async Task TheFirstTenAreMailedOnceAtMidnightEvenIfNobodyCallsForWeeks()
    {
        var users = new List<WebUser>();
        for (var place = 1; place <= 11; place++)
        {
            users.Add(await SignIn($"player{place}"));
            Score($"player{place}", 1000 - place);
        }

        // From Monday noon, 6.5 days end at midnight on the next Monday; one second earlier
        // nothing may be paid.
        Pass(TimeSpan.FromDays(6.5) - TimeSpan.FromSeconds(1));
        Assert.Empty(await Rewards(users[0]));
        PassSeconds(1);
        Assert.Equal(["1 30000000 30 2", "1 100000000 75 3"], await Rewards(users[0]));
        Assert.Equal(["10 5000000 5 1", "10 12000000 12 1"], await Rewards(users[9]));
        Assert.Empty(await Rewards(users[10]));

        Score("player11", 5000);
        await RestartAsync(Folder);
        // One jump from 13 May crosses the ends of a week and of the month. Player11 leads both
        // with 5000 points; player1 has no new points and gains only a second place for the month.
        Pass(TimeSpan.FromDays(22));
        Assert.Equal(["1 30000000 30 2", "1 250000000 175 8", "1 100000000 75 3"], await Rewards(users[10]));
        Assert.Equal(["2 200000000 125 5", "1 30000000 30 2", "1 100000000 75 3"], await Rewards(users[0]));
        Assert.Equal(1, Host.Database.Transact(tx => Accounts.Find(tx, "player1")!.WeeklyTopTens));
    }

    /// <summary>
    /// Creates the account on first use, so a rival needs no sign-in.
    /// </summary>
    private void Score(string id, long points) => Host.Database.Transact(tx =>
        GameResults.Add(tx, (Accounts.Find(tx, id) ?? Accounts.Create(tx, id, "secret", "", "")).Id, 2000, points, won: false));

    private async Task<JsonNode[]> Mails(WebUser user) =>
        [.. (await Call(user, "message.php", "page=0")).Select(field => field.Value).OfType<JsonObject>()];

    /// <summary>
    /// The welcome mail has rank 0 and is left out by that.
    /// </summary>
    private async Task<string[]> Rewards(WebUser user) =>
        [.. (await Mails(user)).Where(mail => mail.Text("rank") != "0").Select(mail => mail.Texts("rank count1 count2 count3"))];
}
