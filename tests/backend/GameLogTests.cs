using System.Net;
using System.Text.Json.Nodes;
using EightSeats.Protocol;

namespace EightSeats.Tests;

public class GameLogTests : BackendRig
{
    private const string Stakes = "-200000,-200000,-200000";
    private const string ThiefStakes = "-2000000,-2000000,-2000000";

    private readonly Dictionary<string, WebUser> _users = [];
    private readonly Dictionary<string, WireClient> _links = [];

    // Gains are in thousands of coins, for ann, bob and cat.
    [Theory]
    [InlineData(2101, "ann,bob,cat", Stakes, "ann,bob,cat", "1,9,5", "0,570000,0", "-200 370 -200")]
    [InlineData(2101, "ann,bob,cat", Stakes, "ann,bob,cat", "1,9,5", "-5,9999999,9999999", "-200 370 -200")]
    [InlineData(2101, "ann,bob,cat", Stakes, "ann,cat", "1,5", "0,570000", "-200 -200 370")]
    [InlineData(2101, "ann,bob,cat", Stakes, "ann,cat", "0,0", "0,0", "-200 -200 -200")]
    [InlineData(2151, "ann,bob", "-300000,-300000", "ann,bob,cat", "1,2,3", "0,0,570000", "-300 -300 0")]
    [InlineData(2101, "ann", "-200000", "ann", "0", "190000", "-10 0 0")]
    // The thief: a tenth of the logged stake, and the pot to the first of the best scores, whatever its own amounts say
    // and whether or not the end log names its round.
    [InlineData(3901, "ann,bob,cat", ThiefStakes, "ann,bob,cat", "0,1000,1000", "11400000,0,-6000000", "-200 370 -200")]
    [InlineData(3901, "ann,bob", "-2000000,-2000000", "ann", "0", "0", "180 -200 0")]
    [InlineData(3901, "ann,bob,cat", ThiefStakes, "ann,bob,cat", "1000,2000,0", "0,0,0", "-200 370 -200", false)]
    // The dice table: own stakes, and no more than those can win.
    [InlineData(6101, "ann,bob,cat", "-300000,-0,-100000", "ann,bob,cat", "0,0,0", "390000,0,195000", "90 0 95")]
    [InlineData(6101, "ann,bob,cat", "-8000000,-0,-100000", "ann,bob,cat", "0,0,0", "9000000,5,900000", "-200 0 95")]
    [InlineData(6101, "ann", "-100000", "ann", "0", "0", "-100 0 0")]
    [InlineData(6101, "ann", "-0", "ann", "0", "0", "0 0 0")]
    public async Task A_round_takes_its_stakes_and_pays_what_its_rules_allow(
        int code, string starters, string stakes, string finishers, string points, string winnings, string gains,
        bool endNamesRound = true)
    {
        await SeatThree();

        string gameId = (await Start("ann", code, starters, stakes)).Text("gameid");
        Assert.True((await Log("ann", code, finishers, points, winnings, endNamesRound ? gameId : "")).Succeeded());

        Assert.Equal(gains, Gains());
        Assert.Equal(0, Host.Books.OpenRounds());
    }

    // The table was shown the bet of 1,000, or at the dice table, ann's three chips and none of bob's.
    [Theory]
    [InlineData(2101, "-2000000,-2000000", "BAD STAKE", "0 0 0")]
    [InlineData(2101, "-1000,-1000", "SUCCESS", "-1 -1 0")]
    [InlineData(3901, "-20000000,-20000000", "BAD STAKE", "0 0 0")]
    [InlineData(3901, "-10000,-10000", "SUCCESS", "-1 -1 0")]
    [InlineData(6101, "-300000,-0", "BAD STAKE", "0 0 0", "Game_Brain_Order")]
    [InlineData(6101, "-400000,-0", "BAD STAKE", "0 0 0", DiceTable.Scene)]
    [InlineData(6101, "-300000,-100000", "BAD STAKE", "0 0 0", DiceTable.Scene)]
    [InlineData(2101, "-1000,-1000", "BAD STAKE", "0 0 0", DiceTable.Scene)]
    [InlineData(6101, "-300000,-0", "SUCCESS", "-300 0 0", DiceTable.Scene)]
    [InlineData(6101, "-200000,-0", "SUCCESS", "-200 0 0", DiceTable.Scene)]
    public async Task A_start_log_takes_no_stake_that_the_table_was_not_shown(
        int code, string stakes, string result, string gains, string scene = "Game_Brain_Order")
    {
        List<WireClient> members = await SeatThree();
        foreach (WireClient member in members[..2])
            await EnterGame(member, scene);

        // Chips put down in the round before count for nothing in this one.
        await Announce("bob", "Bettings", ChipsOf(2_000_000), scene);
        await Announce("ann", "Start", "1000|ann$bob", scene);
        await Announce("ann", "Bettings", ChipsOf(8_000_000), scene);
        await Announce("ann", "Bettings", ChipsOf(300_000), scene);

        Assert.Equal(result, (await Log("ann", code, "ann,bob", "", stakes)).Text("result"));
        Assert.Equal(gains, Gains());
    }

    [Fact]
    public async Task Repeated_logs_count_once_and_never_touch_the_next_round()
    {
        await SeatThree();
        long firstDate = Now.ToUnixTimeSeconds();
        Task<JsonObject> StartLog(long? date = null) => Log("ann", 2101, "ann,bob,cat", "", Stakes, date: date);
        Task<JsonObject> End(string gameId, long? date = null) =>
            Log("ann", 2101, "ann,bob,cat", "6000,10,0", "570000,0,0", gameId, date);

        await Announce("ann", "Start", "200000|ann$bob$cat");
        JsonObject[] replies = await Task.WhenAll(StartLog(), StartLog());
        string gameId = Assert.Single(replies.Select(reply => reply.Text("gameid")).Distinct());
        await Task.WhenAll(End(""), End(""));
        PassSeconds(5);
        await StartLog(firstDate);
        Assert.Equal("370 -200 -200", Gains());

        await Announce("ann", "Result", "");
        await Start("ann", 2101, "ann,bob,cat", Stakes);
        await End("", firstDate);
        await End(gameId);
        Assert.Equal("170 -400 -400", Gains());
        Assert.Equal("1 1 6000 1 1", (await MyInfo("ann")).Texts("playcount win exp exprank level"));
        Assert.Equal("1 0 10 2 0", (await MyInfo("bob")).Texts("playcount win exp exprank level"));
    }

    [Fact]
    public async Task A_roommate_cannot_end_the_masters_round_and_the_master_still_pays_the_real_winner()
    {
        await SeatThree();
        _users["eve"] = await SignIn("eve");
        await Seat("eve");
        string gameId = (await Start("ann", 2101, "ann,bob,cat", Stakes)).Text("gameid");

        // While ann sits there, bob may not name himself the winner, nor may eve from another room.
        Assert.Equal("NOT THE MASTER", (await Log("bob", 2101, "ann,bob,cat", "0,9,0", "0,570000,0", gameId)).Text("result"));
        Assert.Equal("NOT THE MASTER", (await Log("bob", 2101, "bob", "9", "570000", gameId: "")).Text("result"));
        Assert.False((await Log("eve", 2101, "bob", "9", "570000", gameId)).Succeeded());
        Assert.Equal("-200 -200 -200", Gains());

        Assert.True((await Log("ann", 2101, "ann,bob,cat", "9,1,0", "570000,0,0", gameId)).Succeeded());
        Assert.Equal("370 -200 -200", Gains());
    }

    [Fact]
    public async Task A_roommate_opens_no_round_unless_the_room_took_its_start_first()
    {
        await SeatThree();
        Task<JsonObject> BobsStart(long date) => Log("bob", 2101, "ann,bob,cat", "", Stakes, date: date);
        Assert.Equal("NO ROUND STARTED", (await BobsStart(1)).Text("result"));

        // ann's start reached the room first, so every phone takes her for the master, and bob's comes too late.
        await Announce("ann", "Start", "200000|ann$bob$cat");
        await Announce("bob", "Start", "200000|ann$bob$cat");
        Assert.Equal("NOT THE MASTER", (await BobsStart(2)).Text("result"));
        string gameId = (await Log("ann", 2101, "ann,bob,cat", "", Stakes)).Text("gameid");
        Assert.Equal("ROUND OPEN", (await Log("ann", 2101, "ann,bob,cat", "", Stakes, date: 3)).Text("result"));

        // Nor does a result from him end her round, so that he could start the next.
        PassSeconds(3);
        await Announce("bob", "Result", "");
        await Announce("bob", "Start", "200000|ann$bob$cat");
        Assert.False((await BobsStart(4)).Succeeded());
        Assert.True((await Log("ann", 2101, "ann,bob,cat", "9,1,0", "570000,0,0", gameId)).Succeeded());
        Assert.Equal("370 -200 -200", Gains());

        // A start from a game that nobody else has open reaches no phone of theirs: bob plays that round alone.
        await Announce("bob", "Start", "200000|ann$bob$cat", scene: "Game_Action_Hitting");
        Assert.True((await BobsStart(5)).Succeeded());
        Assert.Equal("370 -400 -200", Gains());
    }

    [Fact]
    public async Task A_master_who_ends_each_round_at_once_opens_no_more_than_one_a_countdown()
    {
        await SeatThree();
        for (long date = 1; date <= 5; date++)
        {
            await Announce("bob", "Start", "200000|ann$bob$cat");
            string gameId = (await Log("bob", 2101, "ann,bob,cat", "", Stakes, date: date)).Text("gameid");
            await Log("bob", 2101, "ann,bob,cat", "0,9,0", "0,570000,0", gameId, date);
            await Announce("bob", "Result", "");
        }
        Assert.Equal("-200 370 -200", Gains());

        // Once a round could have been played, the next may start.
        PassSeconds(3);
        await Announce("bob", "Result", "");
        await Start("ann", 2101, "ann,bob,cat", Stakes);
        Assert.Equal("-400 170 -400", Gains());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Once_the_master_has_left_a_player_still_at_the_table_ends_the_round_but_one_who_went_elsewhere_does_not(
        bool masterGoneBeforeItsStartLog)
    {
        List<WireClient> members = await SeatThree();
        await Announce("ann", "Start", "200000|ann$bob$cat");
        Task<JsonObject> Start() => Log("ann", 2101, "ann,bob,cat", "", Stakes);
        string gameId = masterGoneBeforeItsStartLog ? "" : (await Start()).Text("gameid");

        // ann's window closes, and bob goes off to a table of his own.
        members[0].Dispose();
        members[1].Dispose();
        await Until(() => !Host.Relay.OfUser("ann")!.IsOpen && !Host.Relay.OfUser("bob")!.IsOpen);
        if (masterGoneBeforeItsStartLog)
            gameId = (await Start()).Text("gameid");
        await Seat("bob");

        Assert.False((await Log("bob", 2101, "bob,cat", "9,1", "570000,0", gameId)).Succeeded());
        Assert.True((await Log("cat", 2101, "bob,cat", "1,2", "0,570000", gameId: "")).Succeeded());
        Assert.Equal("-200 -200 370", Gains());
    }

    [Fact]
    public async Task Only_those_at_the_table_who_can_cover_the_stake_are_in_the_pot()
    {
        List<WireClient> members = await SeatThree();
        await SignIn("stranger");
        Spend("bob", new(StartingCoins - 100_000));
        members[2].Dispose();
        await Until(() => !Host.Relay.OfUser("cat")!.IsOpen);
        await Announce("ann", "Start", "200000|ann$bob$cat$stranger");

        // cat left just before, the stranger never sat here, and bob cannot pay: ann plays alone for 190,000.
        await Log("ann", 2101, "ann,bob,cat,stranger", "", Stakes + ",-200000");
        await Log("ann", 2101, "ann,bob", "9,1", "760000,0", gameId: "");
        Assert.Equal("-10 -9900 0", Gains());
        Assert.Equal(StartingCoins, CoinsOf("stranger"));
        Assert.False((await Log("cat", 2101, "ann,cat", "", "-200000,-200000")).Succeeded());
    }

    [Fact]
    public async Task An_id_that_sits_down_at_another_table_leaves_the_first_and_charges_only_the_new_one()
    {
        List<WireClient> first = await SeatThree();
        _users["dan"] = await SignIn("dan");
        string room = (await Ask(Commands.CreateRoom, "ann")).strRoomID;
        WireClient ann = await Join("ann", room);
        await ExpectMembers(ann, Commands.MemberJoined, "ann");
        await ExpectMembers(first[1], Commands.MemberLeft, "bob", "cat");
        while (await first[0].ReceiveTextAsync() is not null)
        {
        }

        Assert.Equal(room, (await Ask(Commands.FindRoom, "dan", room)).strRoomID);
        WireClient dan = await Join("dan", room);
        await ExpectMembers(ann, Commands.MemberJoined, "ann", "dan");
        await EnterGame(ann);
        await EnterGame(dan);
        await Start("ann", 2101, "ann,bob,cat,dan", Stakes + ",-200000");
        Assert.Equal("-200 0 0", Gains());
        Assert.Equal(StartingCoins - 200_000, CoinsOf("dan"));
    }

    [Fact]
    public async Task A_round_belongs_to_its_room_and_not_to_a_number_that_comes_back()
    {
        List<WireClient> members = await SeatThree();
        string gameId = (await Start("ann", 2101, "ann,bob,cat", Stakes)).Text("gameid");

        // The same numbers come out after a restart, so bob's new room has the old one's.
        await RestartAsync(Folder);
        _users["bob"] = await SignIn("bob");
        Assert.Equal(members[0].RoomId, (await Seat("bob"))[0].RoomId);
        Assert.Equal("NOT THE MASTER", (await Log("bob", 2101, "bob", "9", "570000", gameId)).Text("result"));

        Assert.True((await Log("ann", 2101, "ann,bob,cat", "9,1,0", "570000,0,0", gameId)).Succeeded());
        Assert.Equal("370 -200 -200", Gains());
    }

    [Fact]
    public async Task Seating_the_id_of_someone_who_is_elsewhere_reaches_none_of_their_coins()
    {
        await SeatThree();
        Host.Rooms.Whereabouts.Note("bob", IPAddress.Parse("192.0.2.7"));

        await Start("ann", 2101, "ann,bob,cat", Stakes);
        Assert.Equal("-200 0 -200", Gains());
        Assert.Equal("2", (await Call(_users["ann"], "users_money.php", "ids=ann,bob,cat")).Text("datacount"));
    }

    [Fact]
    public async Task The_stakes_of_a_round_that_nobody_ends_go_back_after_five_minutes_even_over_a_restart()
    {
        await SeatThree();
        string gameId = (await Start("ann", 2101, "ann,bob,cat", Stakes)).Text("gameid");
        await RestartAsync(Folder);

        PassSeconds(299);
        Assert.Equal("-200 -200 -200", Gains());
        PassSeconds(1);
        Assert.False((await Log("ann", 2101, "ann,bob,cat", "9,0,0", "570000,0,0", gameId)).Succeeded());
        Assert.Equal("0 0 0", Gains());
    }

    [Fact]
    public async Task A_drinking_game_brings_bounded_experience_once_and_no_coins()
    {
        await SeatThree();
        await SignIn("stranger");
        const string Query = "code=1100&ids=ann,,bob,stranger&points=15000,15000,999999999,15000&work=exp";

        await Call(_users["ann"], "gamelog", Query);
        await Call(_users["ann"], "gamelog", Query);

        Assert.Equal(new(Plays: 1, Wins: 0, Exp: 15_000, ExpRank: 2), Host.Books.StandingOf("ann"));
        Assert.Equal((40_000, 0), (Host.Books.StandingOf("bob").Exp, Host.Books.StandingOf("stranger").Exp));
        Assert.Equal("0 0 0", Gains());
    }

    private async Task<List<WireClient>> SeatThree()
    {
        string[] ids = ["ann", "bob", "cat"];
        foreach (string id in ids)
            _users[id] = await SignIn(id);
        List<WireClient> members = await Seat(ids);
        foreach (WireClient member in members)
            await EnterGame(member);
        return members;
    }

    /// <summary>A phone that has loaded a game tells the room its money from there, and takes that game's rounds.</summary>
    private async Task EnterGame(WireClient member, string scene = "Game_Brain_Order")
    {
        _links[member.UserId] = member;
        await Announce(member.UserId, "ChangeScene", "10000000|0|0", scene);
    }

    /// <summary>Tells the room of a round's start or result as a phone does, and waits for the relay to pass it on.</summary>
    private async Task Announce(string sender, string kind, string data, string scene = "Game_Brain_Order")
    {
        WireClient link = _links[sender];
        string payload = $"{scene}|{kind}|{scene}|0|{data}";
        await link.SendAsync(Commands.BroadcastToAll, payload);
        while (await link.ReceiveAsync() is var heard && (heard.strSendID != sender || heard.strRealMsg != payload))
        {
        }
    }

    /// <summary>
    /// The master tells the room that the round starts, with the bet that the stakes are, and then logs its start. At the
    /// dice table the bet is nothing, and each player puts down the chips that make up their stake.
    /// </summary>
    private async Task<JsonObject> Start(string master, int code, string ids, string stakes, long? date = null)
    {
        string[] players = ids.Split(',');
        long[] coins = [.. stakes.Split(',').Select(stake => -long.Parse(stake))];
        string startData = $"{(code is >= 3900 and < 4000 ? coins[0] / 10 : coins[0])}|{ids.Replace(',', '$')}";
        if (code is < 6100 or >= 6200)
        {
            await Announce(master, "Start", startData);
        }
        else
        {
            foreach (string id in players)
                await EnterGame(_links[id], DiceTable.Scene);
            await Announce(master, "Start", $"0|{ids.Replace(',', '$')}", DiceTable.Scene);
            foreach (var (id, stake) in players.Zip(coins))
                await Announce(id, "Bettings", ChipsOf(stake), DiceTable.Scene);
        }
        return await Log(master, code, ids, "", stakes, date: date);
    }

    /// <summary>A player's "Bettings" for a stake: a seat, then the chips on each option, the first filled first.</summary>
    private static string ChipsOf(long stake)
    {
        const long Most = DiceTable.MostOnOneOption / DiceTable.Chip;
        long chips = stake / DiceTable.Chip;
        var onOptions = Enumerable.Range(0, DiceTable.Options).Select(option => Math.Clamp(chips - (option * Most), 0, Most));
        return string.Join('!', onOptions.Prepend(0));
    }

    private string Gains() => string.Join(' ', _users.Keys.Take(3).Select(id => (CoinsOf(id) - StartingCoins) / 1000m));

    // Like a phone, this leaves out "work", the amounts and the game id when the amounts are a short text.
    private Task<JsonObject> Log(
        string caller, int code, string ids, string points, string amounts, string? gameId = null, long? date = null)
    {
        string battle = amounts.Length > 4 ? $"&work=battle&points2={amounts}{(gameId is null ? "" : $"&gameid={gameId}")}" : "";
        return Call(_users[caller], "gamelog", $"code={code}&ids={ids}&points={points}{battle}", date);
    }
}
