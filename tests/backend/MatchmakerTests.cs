/*
 * Puts matchmaking requests to a running backend and checks which room or refusal comes back. A
 * player signs in first, which ties the id to an address, then asks for a room and gets a held
 * seat, and takes that seat by joining. Tests move the clock by hand to let held seats run out.
 * Where a player leaves, the test waits for the relay to close the link before it asks again,
 * since the seat counts as taken until then. A second class repeats the address rules on a backend
 * that listens on IPv6.
 */
using System.Net;
using EightSeats.Protocol;

namespace EightSeats.Tests;

public class MatchmakerTests : BackendRig
{
    [Fact]
    public async Task A_private_room_holds_eight_counting_those_on_their_way()
    {
        await SignInAll("host", "p1", "p2", "p3", "p4", "p5", "p6", "p7", "ninth");
        CStrPacket created = await Ask(Commands.CreateRoom, "host");
        string room = created.strRoomID;
        Assert.Matches($@"^\{{CHCONFIG,\d+,\d+,127\.0\.0\.1,{Host.Ports.Relay}\}}$", created.strMsg);
        await (await Join("host", room)).ReceiveAsync();

        // The host sits and seven friends hold seats, which makes eight. p7 asks twice and still
        // uses one seat, because the earlier hold is given up first.
        foreach (string id in (string[])["p1", "p2", "p3", "p4", "p5", "p6", "p7", "p7"])
            Assert.Equal(room, (await Ask(Commands.FindRoom, id, room)).strRoomID);
        Assert.Equal(Commands.RoomFull, (await Ask(Commands.FindRoom, "ninth", room)).strCommand);

        // Held seats run out after 15 seconds, which leaves only the host in the room.
        PassSeconds(15);
        Assert.Equal(Commands.RoomFound, (await Ask(Commands.FindRoom, "ninth", room)).strCommand);
    }

    [Theory]
    [InlineData("2101", 4)]
    [InlineData("2151", 2)]
    public async Task A_quick_room_fills_with_players_of_one_code_before_the_next_opens(string code, int seats)
    {
        string[] players = await SignInPlayers(seats + 1);
        await SignInAll("other");
        // This leaves a room of another game code open, so a match that ignored the code would put
        // players into it.
        string otherGame = (await Ask(Commands.QuickMatch, "other", "2103")).strRoomID;
        var replies = new List<CStrPacket>();
        foreach (string id in players)
            replies.Add(await Ask(Commands.QuickMatch, id, code));

        Assert.All(replies, reply => Assert.Equal(Commands.QuickMatchFound, reply.strCommand));
        // With four seats, five players must split into 4 and 1; with two seats, three split into
        // 2 and 1.
        Assert.Equal([seats, 1], replies.CountBy(reply => reply.strRoomID).Select(room => room.Value));
        Assert.DoesNotContain(replies, reply => reply.strRoomID == otherGame);
    }

    [Fact]
    public async Task A_quick_seat_that_comes_free_is_filled_before_one_in_a_newer_room()
    {
        string[] players = await SignInPlayers(7);
        var seated = new List<WireClient>();
        foreach (string id in players[..5])
            seated.Add(await SitDown(Commands.QuickMatch, id, "2101"));
        // p0 to p3 fill the first room and p4 opens the second.
        Assert.Equal([4, 1], seated.CountBy(member => member.RoomId).Select(room => room.Value));

        seated[1].Dispose();
        await Until(() => !Host.Relay.OfUser("p1")!.IsOpen);
        // Both rooms now have space, and p5 must get the older one. That fills it again, so p6
        // goes to the room of p4.
        Assert.Equal(seated[0].RoomId, (await Ask(Commands.QuickMatch, "p5", "2101")).strRoomID);
        Assert.Equal(seated[4].RoomId, (await Ask(Commands.QuickMatch, "p6", "2101")).strRoomID);
    }

    [Fact]
    public async Task A_quick_room_that_has_emptied_is_given_to_nobody_and_the_next_players_get_a_room_they_can_take()
    {
        await SignInAll("ann", "bob", "cat");
        WireClient first = await SitDown(Commands.QuickMatch, "ann", "2101");
        await first.SendAsync(Commands.Leave, "");
        await Until(() => !Host.Relay.OfUser("ann")!.IsOpen);

        // Ann was alone, so her room is gone once she leaves. Bob must get a room that he can
        // really join, not the number of the closed one.
        CStrPacket second = await Ask(Commands.QuickMatch, "bob", "2101");
        await ExpectMembers(await Join("bob", second.strRoomID), Commands.MemberJoined, "bob");

        // Longer than a seat is held. Bob has taken his seat, so his room outlives the wait and
        // cat is matched into it.
        PassSeconds(20);
        CStrPacket third = await Ask(Commands.QuickMatch, "cat", "2101");
        Assert.Equal(second.strRoomID, third.strRoomID);
        await ExpectMembers(await Join("cat", third.strRoomID), Commands.MemberJoined, "bob", "cat");
    }

    [Fact]
    public async Task Requests_that_cannot_be_met_get_a_refusal_of_five_fields()
    {
        string room = (await Seat("host"))[0].RoomId;
        await SignInAll("quick", "guest");
        string quickRoom = (await Ask(Commands.QuickMatch, "quick", "2101")).strRoomID;
        // The only player of this room leaves, so its number then belongs to no room.
        WireClient leaver = (await Seat("leaver"))[0];
        leaver.Dispose();
        await Until(() => !Host.Relay.OfUser("leaver")!.IsOpen);

        (string Command, string Id, string Room, string Refusal)[] cases =
        [
            (Commands.FindRoom, "host", room, Commands.AlreadyInRoom),
            (Commands.FindRoom, "guest", "", Commands.UnknownId),
            (Commands.FindRoom, "guest", quickRoom, Commands.UnknownId),
            (Commands.FindRoom, "guest", leaver.RoomId, Commands.UnknownId),
            (Commands.FindRoom, "N", room, Commands.UnknownId),
            (Commands.CreateRoom, "a|b", "N", Commands.UnknownId),
            (Commands.QuickMatch, "guest", "game", Commands.UnknownId),
        ];
        // Matches the refusal word followed by exactly four fields that are not empty, five in
        // all.
        foreach (var (command, id, asked, refusal) in cases)
            Assert.Matches($@"^\{{{refusal}(,[^,]+){{4}}\}}$", (await Ask(command, id, asked)).strMsg);
    }

    [Fact]
    public async Task An_id_is_placed_only_from_where_it_signed_in_and_its_seat_is_taken_from_there_alone()
    {
        string room = (await Seat("host"))[0].RoomId;
        await SignIn("friend");
        await SignIn("traveller", from: Elsewhere);

        // Ids that nobody signed in under, or not from where they ask. A refusal holds nothing, so the friend still fits.
        (string Command, string Id, string Room, IPAddress? From)[] strangers =
        [
            .. Enumerable.Range(0, 8).Select(i => (Commands.FindRoom, $"stranger{i}", room, (IPAddress?)null)),
            (Commands.CreateRoom, "stranger", Commands.None, null),
            (Commands.QuickMatch, "stranger", "2101", null),
            (Commands.FindRoom, "friend", room, Elsewhere),
            (Commands.CreateRoom, "traveller", Commands.None, null),
        ];
        // Eight strangers ask about a room with seven free seats. If a refusal held a seat, the
        // friend asked for below would find the room full.
        foreach (var (command, id, asked, from) in strangers)
            Assert.Equal(Commands.UnknownId, (await Ask(command, id, asked, from)).strCommand);
        Assert.Equal(room, (await Ask(Commands.FindRoom, "friend", room)).strRoomID);

        // Someone who then signs in over IPv6 is believed there alone, and the seat held here stays theirs.
        Host.Rooms.Whereabouts.Note("friend", IPAddress.IPv6Loopback);
        Assert.Equal(Commands.UnknownId, (await Ask(Commands.QuickMatch, "friend", "2101", Elsewhere)).strCommand);
        // The seat was held from the usual address, so a join from elsewhere is refused without
        // using it up. The last join succeeds although the newest sign-in is over IPv6, because a
        // join is checked against the address of the hold.
        Assert.Equal(Commands.UnknownId, (await (await Join("friend", room, Elsewhere)).ReceiveAsync()).strCommand);
        await ExpectMembers(await Join("friend", room), Commands.MemberJoined, "host", "friend");
    }

    [Fact]
    public async Task One_address_holds_a_table_of_seats_at_most_and_others_are_not_kept_out()
    {
        string[] ids = await SignInPlayers(9);
        await SignIn("neighbour", from: Elsewhere);
        var replies = new List<CStrPacket>();
        foreach (string id in ids)
            replies.Add(await Ask(Commands.CreateRoom, id));

        // Each of the first eight requests holds one seat for the same address, and the ninth goes
        // over the limit.
        string[] expected = [.. Enumerable.Repeat(Commands.RoomFound, 8), Commands.ServerFull];
        Assert.Equal(expected, replies.Select(reply => reply.strCommand));
        Assert.Equal(Commands.RoomFound, (await Ask(Commands.CreateRoom, "neighbour", from: Elsewhere)).strCommand);

        // A seat that has been taken is no longer held, and asking again gives up one's own held seat first.
        await (await Join("p0", replies[0].strRoomID)).ReceiveAsync();
        Assert.Equal(Commands.QuickMatchFound, (await Ask(Commands.QuickMatch, "p1", "2101")).strCommand);
        Assert.Equal(Commands.RoomFound, (await Ask(Commands.CreateRoom, "p8")).strCommand);
        Assert.Equal(Commands.ServerFull, (await Ask(Commands.CreateRoom, "p0")).strCommand);

        // The holds have run out by now. Only the unused quick seat of p1 still counts against the
        // address, which leaves room for p0.
        PassSeconds(15);
        Assert.Equal(Commands.RoomFound, (await Ask(Commands.CreateRoom, "p0")).strCommand);
    }

    [Fact]
    public async Task One_address_has_eight_private_rooms_at_a_time_and_players_elsewhere_still_get_theirs()
    {
        string[] ids = await SignInPlayers(10);
        await SignIn("neighbour", from: Elsewhere);

        // Eight friends on one machine each open a room and sit in it, and all but the last stay.
        var rooms = new List<WireClient>();
        foreach (string id in ids[..8])
            rooms.Add(await SitDown(Commands.CreateRoom, id));
        // These eight seats are taken and no longer held, so it is the limit on rooms that refuses
        // p8. That is why the answer is RoomFull and not ServerFull.
        Assert.Equal(Commands.RoomFull, (await Ask(Commands.CreateRoom, "p8")).strCommand);
        Assert.Equal(Commands.RoomFound, (await Ask(Commands.CreateRoom, "neighbour", from: Elsewhere)).strCommand);

        // One may still join a room there, and another may open one once a room has closed.
        Assert.Equal(rooms[0].RoomId, (await Ask(Commands.FindRoom, "p9", rooms[0].RoomId)).strRoomID);
        // p7 was alone in the last room, so leaving closes it and the address is down to seven
        // rooms.
        rooms[^1].Dispose();
        await Until(() => !Host.Relay.OfUser("p7")!.IsOpen);
        Assert.Equal(Commands.RoomFound, (await Ask(Commands.CreateRoom, "p8")).strCommand);
    }

    [Fact]
    public async Task A_private_room_that_its_maker_gives_up_by_asking_again_does_not_count_against_the_next()
    {
        string[] ids = await SignInPlayers(9);
        foreach (string id in ids[..7])
            await SitDown(Commands.CreateRoom, id);

        // The eighth room is kept only by the seat held there for its maker, who asks for a room once more.
        (string Id, string Expected)[] requests =
        [
            ("p7", Commands.RoomFound), ("p8", Commands.RoomFull), ("p7", Commands.RoomFound), ("p8", Commands.RoomFull),
        ];
        // Seven rooms are occupied and p7 holds the eighth, so p8 is refused. When p7 asks again,
        // the old room no longer counts, seven are left and a new one is allowed. That makes eight
        // again for p8.
        foreach (var (id, expected) in requests)
            Assert.Equal(expected, (await Ask(Commands.CreateRoom, id)).strCommand);
    }

    [Fact]
    public async Task Seats_held_in_quick_rooms_and_never_taken_keep_nobody_from_a_match()
    {
        string[] squatters = [.. Enumerable.Range(0, 9).Select(i => $"s{i}")];
        foreach (string id in squatters)
            await SignIn(id, from: Elsewhere);
        await SignInAll("h0", "h1");
        // Code 2151 seats two, so h0 waits for a single opponent.
        string room = (await Ask(Commands.QuickMatch, "h0", "2151")).strRoomID;
        await (await Join("h0", room)).ReceiveAsync();

        // Eight accounts on one machine take the seat across from h0 and seven more, and never come. One asks again.
        foreach (string id in squatters[..8])
            Assert.Equal(Commands.QuickMatchFound, (await Ask(Commands.QuickMatch, id, "2151", Elsewhere)).strCommand);
        // Asking again gives up the hold of s7, but an unused quick seat goes on counting for a
        // minute. Seven holds and one lapse still make eight.
        Assert.Equal(Commands.ServerFull, (await Ask(Commands.QuickMatch, "s7", "2151", Elsewhere)).strCommand);
        PassSeconds(15);

        // For a minute none of them is matched, nor anyone else from there; an honest player is, at once.
        foreach (string id in squatters)
            Assert.Equal(Commands.ServerFull, (await Ask(Commands.QuickMatch, id, "2151", Elsewhere)).strCommand);
        // The seat across from h0 came free when its hold ran out, so h1 gets that very room.
        Assert.Equal(room, (await Ask(Commands.QuickMatch, "h1", "2151")).strRoomID);

        // Lapses are forgotten after a minute, and the address may be matched again.
        PassSeconds(60);
        Assert.Equal(Commands.QuickMatchFound, (await Ask(Commands.QuickMatch, "s0", "2151", Elsewhere)).strCommand);
    }

    /// <summary>Signs in p0, p1… from the usual address.</summary>
    private async Task<string[]> SignInPlayers(int count)
    {
        string[] ids = [.. Enumerable.Range(0, count).Select(i => $"p{i}")];
        await SignInAll(ids);
        return ids;
    }
}

/// <summary>A backend that listens on every address, IPv6 and IPv4 alike.</summary>
public class MatchmakerOnEveryAddressTests : BackendRig
{
    /// <summary>
    /// IPv6Any also accepts IPv4 connections here, which is what the test needs in order to compare
    /// both kinds of address.
    /// </summary>
    protected override IPAddress Listen => IPAddress.IPv6Any;

    [Fact]
    public async Task An_id_proven_over_IPv6_is_believed_there_alone_and_players_on_IPv4_are_seated()
    {
        // The request must come straight from the IPv6 loopback address, so no proxy may stand
        // between.
        using var overIPv6 = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        const string SignIn = "myinfo?id=victim&pw=secret-of-victim&nick=nick01&email=me%40home&work=myinfo&lan=EN&date=1";
        string signIn = await overIPv6.GetStringAsync($"http://[::1]:{Host.Ports.Web}/{SignIn}");
        Assert.Contains("SUCCESS", signIn);

        // The id is proven at ::1 only, so neither the usual address, given as null, nor the other
        // one may use it.
        foreach (IPAddress? from in (IPAddress?[])[null, Elsewhere])
            Assert.Equal(Commands.UnknownId, (await Ask(Commands.QuickMatch, "victim", "2101", from)).strCommand);

        // Here the addresses of IPv4 players come wrapped in IPv6 ones, on the web and on the links alike.
        await Seat("ann", "bob");
    }
}
