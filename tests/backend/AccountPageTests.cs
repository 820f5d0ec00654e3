/*
 * Calls the backend's web pages over real HTTP and checks which requests they accept, what they
 * show and to whom. A first MyInfo or SignIn creates the account and yields its sign, and Call
 * then proves later requests with that sign and an agent key derived from it. Tests about
 * roommates also seat players, because the coin check goes by who sat together. Refusals are
 * checked by the reply and by the balance in Host.Books, so that a request that was refused but
 * still paid is caught.
 */
using System.Text;
using System.Text.Json.Nodes;
using EightSeats.Protocol;

namespace EightSeats.Tests;

public class AccountPageTests : BackendRig
{
    [Fact]
    public async Task A_new_account_has_all_that_a_phone_reads_and_keeps_its_sign()
    {
        // The id has letters outside ASCII and a blank, so it comes back intact only if escaping,
        // decoding and storage agree.
        JsonObject first = await MyInfo("민아 B");

        Assert.Equal("SUCCESS 민아 B 10000000 10 1 1 1", first.Texts("result id point dia key freenick freeclubnick"));
        Assert.Equal("on 5 200000 0.200402 off", first.Texts("recharge recharge_count recharge_limit version ischeck"));
        Assert.Equal("OXXXXXXXOXXXXXXXXXXX off off", first.Texts("myavata reword_check clan_reword_check"));
        Assert.Equal(
            "5 5 5 5 5 5 5", first.Texts("GoogleAd facebook_ad mintegral_ad google_max facebook_max mintegral_max recharge_max"));
        Assert.Equal(
            "0 0 1 0 0 0 0 0 0 0 1 100",
            first.Texts("level level_org post avata playcount win exp flag_change_count ring_item nickboard_item exprank flag"));
        Assert.Matches(@"^GUEST\d+$", first.Text("nick"));
        Assert.Matches(@"^CLUB\d+ 0$", first["club"]!.Texts("name level"));
        Assert.Equal("""[{"ItemId":"1000","Count":3},{"ItemId":"3600","Count":3}]""", first["my_items"]!.ToJsonString());
        // Sorted, the sign gives the whole key alphabet, so it is a permutation of it: a repeated
        // or missing character fails here.
        Assert.Equal(Keys.KeyAlphabet, string.Concat(first.Text("sign").Order()));

        // The same folder keeps the database, so the generated nick and sign must come back from
        // there and not be drawn anew.
        await RestartAsync(Folder);
        Assert.Equal(first.ToJsonString(), (await MyInfo("민아 B")).ToJsonString());
        Assert.NotEqual(first.Text("nick"), (await MyInfo("another")).Text("nick"));
    }

    [Fact]
    public async Task A_wrong_secret_or_a_forged_sign_gets_nothing_and_neither_is_ever_written_down()
    {
        WebUser ann = await SignIn("ann");
        WebUser bob = await SignIn("bob");
        const string Claim = "work=view&type=3";

        // Call derives the agent key from the sign it is given, so with bob's sign both headers
        // agree and only the owner is wrong. The last request has ann's real sign, but an agent
        // key made for date 1 while its query says date 2.
        JsonObject[] replies =
        [
            await Get("myinfo?id=ann&pw=secret-of-bob"),
            await Get("myinfo?id=ann&pw="),
            await Get("myinfo?id=ann"),
            await Get("myinfo?id=ann", bob.Sign),
            await Call(ann with { Sign = bob.Sign }, "gamead.php", Claim),
            await Call(ann with { Sign = "" }, "gamead.php", Claim),
            await Get($"gamead.php?id=ann&date=2&{Claim}", ann.Sign, Keys.GetAgentKey("1ann", ann.Sign)),
        ];

        // A refusal holds the "result" field and nothing else, so it gives away nothing about the
        // account.
        Assert.All(replies, reply => Assert.Equal("result", Assert.Single(reply).Key));
        Assert.DoesNotContain(replies, reply => reply.Succeeded());
        Assert.Equal(StartingCoins, CoinsOf("ann"));

        // Moving to another folder shuts down the host that wrote to Folder before its files are
        // read. Latin1 turns each byte into one character, so the binary database can be searched
        // as text.
        await RestartAsync(Path.Combine(Folder, "next"));
        var files = Directory.GetFiles(Folder).Select(file => File.ReadAllText(file, Encoding.Latin1));
        string written = string.Concat(LogLines.Concat(files));
        // The mail address came with the same sign-in. Finding it proves that the search reaches
        // stored data; without it, the absences below would also pass on empty files.
        Assert.Contains("me@home", written);
        Assert.DoesNotContain("secret-of", written);
        Assert.DoesNotContain(ann.Sign, written);
    }

    [Fact]
    public async Task Look_ups_create_nothing_and_show_balances_to_the_owner_only()
    {
        WebUser ann = await SignIn("ann");

        // There is neither a secret nor a sign here, so this is the view that anyone gets.
        JsonObject anyones = await Get("myinfo?id=ann&date=1&key=1ann&dummy=0");
        Assert.Equal("SUCCESS 0 1 0", anyones.Texts("result playcount exprank avata"));
        Assert.Equal("0", anyones["club"]!.Text("club_exp"));
        Assert.DoesNotContain(anyones, field => field.Key is "sign" or "email" or "point" or "dia" or "key");

        // The sign alone opens the balances, even with an agent key that does not fit, but the
        // sign and the email stay out: "(no sign)" is what Text gives for a missing key.
        JsonObject own = await Get("myinfo?id=ann", ann.Sign, agentKey: "of an earlier request");
        Assert.Equal("10000000 10 1 (no sign) (no email)", own.Texts("point dia key sign email"));

        Assert.False((await Get("myinfo?id=nobody&date=1&work=myinfo")).Succeeded());
        Assert.Null(Host.Books.BalanceOf("nobody"));
    }

    [Fact]
    public async Task The_coin_check_lists_roommates_only()
    {
        WebUser ann = await SignIn("ann");
        // The ad view pays bob 300,000 coins, which tells his row from ann's below.
        await Call(await SignIn("bob"), "gamead.php", "work=view&type=3");
        await SignIn("stranger");
        Assert.Equal("1", (await Call(ann, "users_money.php", "ids=ann")).Text("datacount"));

        await Seat("ann", "bob");
        // The empty id and the stranger are skipped without leaving a gap: bob is fourth in the
        // query but has row 1.
        JsonObject reply = await Call(ann, "users_money.php", "ids=ann,,stranger,bob&dummy=0");

        Assert.Equal("2", reply.Text("datacount"));
        Assert.Equal(("10000000", "10300000"), (reply["0"]!.Text("point"), reply["1"]!.Text("point")));
    }

    [Fact]
    public async Task Whom_a_player_sat_with_follows_every_move_and_is_forgotten_a_minute_after_a_leave()
    {
        WebUser[] users = [await SignIn("ann"), await SignIn("bob"), await SignIn("cat"), await SignIn("dan")];
        // Asks as each player about all four and keeps the first letter of each id listed. "ab ab
        // cd cd" means that ann and bob see each other, and so do cat and dan.
        async Task<string> Seen()
        {
            var seen = new List<string>();
            foreach (WebUser user in users)
            {
                JsonObject reply = await Call(user, "users_money.php", "ids=ann,bob,cat,dan");
                var ids = Enumerable.Range(0, int.Parse(reply.Text("datacount"))).Select(row => reply[$"{row}"]!.Text("id"));
                seen.Add(string.Concat(ids.Select(id => id[0])));
            }
            return string.Join(' ', seen);
        }

        await Seat("ann", "bob");
        string catsRoom = (await Seat("cat", "dan"))[0].RoomId;
        Assert.Equal("ab ab cd cd", await Seen());

        // bob sits down at cat's table, which takes him from ann's.
        Assert.Equal(catsRoom, (await SitDown(Commands.FindRoom, "bob", catsRoom)).RoomId);
        // ann and bob still see each other after his move, while cat and dan see him at once.
        Assert.Equal("ab abcd bcd bcd", await Seen());

        // Sixty seconds are enough to part ann and bob. Those who still sit together are not
        // affected.
        PassSeconds(60);
        Assert.Equal("a bcd bcd bcd", await Seen());
    }

    [Fact]
    public async Task Malformed_requests_are_refused_and_change_nothing()
    {
        WebUser ann = await SignIn("ann");
        // In the list below, 4294967299 is 2^32 + 3 and would become the valid type 3 if cut to 32
        // bits. The values -2147483648 and -9223372036854775808 are the lowest int and long, which
        // have no positive counterpart.
        await Seat("ann");
        (string Page, string Query)[] requests =
        [
            ("gamead.php", "work=view&type=0"),
            ("gamead.php", "work=view&type=4294967299"),
            ("gamead.php", "work=view&type=3&type=3"),
            ("gamead.php", "work=%FF%00"),
            ("change_state.php", "work=useitem&val=1%20OR%201"),
            ("change_state.php", "work=buyitemEx&val=-2147483648"),
            ("gameactive.php", "game_code=2100&type=dia"),
            ("gameactive.php", "game_code=2600"),
            ("noti.php", "work=popup_date&idx=0"),
            ("pincrux", "gb=nobody&qty=1"),
            ("gamelog", "code=2101"),
            ("gamelog", "code=2101&ids=ann&points=&points2=200000"),
            ("gamelog", "code=2101&ids=ann&points=&points2=-9223372036854775808"),
            ("gamelog", "code=2101&ids=ann,ann&points=&points2=-200000,-200000"),
            ("gamelog", "code=2101&ids=ann,bob&points=&points2=-200000"),
            ("gamelog", "code=2101&ids=ann,bob&points=&points2=-200000,-500000"),
            ("gamelog", "code=2101&ids=ann&points=5000&work=exp"),
            ("gamelog", "code=2101&ids=ann&points=5000&points2=190000&gameid=x"),
        ];
        foreach (var (page, query) in requests)
            Assert.False((await Call(ann, page, query)).Succeeded(), $"{page}?{query}");

        // MyInfo sends a secret with each of these, so it is the id itself that is refused.
        foreach (string id in (string[])["", "a", " ab", "a{b", "user_id"])
            Assert.Equal("BAD NAME", (await MyInfo(id)).Text("result"));
        // One check at the end covers the whole list, since each request was made in ann's name.
        Assert.Equal(new(StartingCoins, 10, 1), Host.Books.BalanceOf("ann"));
    }
}
