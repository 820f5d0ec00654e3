/*
 * Plays room members over sockets against the relay and the matchmaker. The tests take seats
 * through the rig, send built or raw packets and read what the others hear. Timeouts are reached
 * by moving the clock by hand, while the link counters tell when the server has caught up with
 * what was sent. Members read their packets in order, so one that should not have been passed on
 * makes a later expectation fail.
 */
using System.Net.Sockets;
using EightSeats.Protocol;

namespace EightSeats.Tests;

public class RelayTests : BackendRig
{
    [Fact]
    public async Task Eight_members_hear_the_same_order_and_the_seats_close_up_after_a_leave()
    {
        const int Each = 50;
        List<WireClient> members = await Seat("p0", "p1", "p2", "p3", "p4", "p5", "p6", "p7");
        string[][] heard = await Task.WhenAll(members.Select(member => Task.Run(async () =>
        {
            for (int i = 0; i < Each; i++)
                await member.SendAsync(Commands.BroadcastToAll, $"{member.UserId},안녕,{i}");

            // A broadcast to all returns to its sender too, so each member reads 8 x 50 = 400
            // messages.
            string[] messages = new string[Each * members.Count];
            for (int i = 0; i < messages.Length; i++)
                messages[i] = (await member.ReceiveAsync()).strRealMsg;
            return messages;
        })));

        Assert.All(heard, messages => Assert.Equal(heard[0], messages));
        // The ids have a single digit, so the second character tells the sender. The commas inside
        // the text must survive as well.
        Assert.Equal(Enumerable.Range(0, Each).Select(i => $"p3,안녕,{i}"), heard[0].Where(message => message[1] == '3'));

        members[0].Dispose();
        foreach (WireClient member in members[1..])
            await ExpectMembers(member, Commands.MemberLeft, "p1", "p2", "p3", "p4", "p5", "p6", "p7");
    }

    [Fact]
    public async Task Only_honest_broadcasts_are_passed_on_unchanged_and_the_counters_show_when()
    {
        List<WireClient> members = await Seat("ann", "bob");
        var (ann, bob, room) = (members[0], members[1], members[0].RoomId);
        string otherRoom = (await Seat("cat"))[0].RoomId;
        string toOthers = $"{{RMBROD,0,{room},0,ann, one }}";
        string toAll = $"{{RMBRODALL,0,{room},0,ann,two}}";

        // Bob's name on ann's link, and a room she does not sit in: neither may reach anybody.
        await ann.SendTextAsync($"{{RMBRODALL,0,{room},1,bob,forged}}{{RMBRODALL,0,{otherRoom},0,ann,stray}}");
        // The text ends with the first nine characters of toAll, which the relay has to keep until
        // the rest arrives in the next send.
        await ann.SendTextAsync($"{{RMJOINRE,0,{room},0,ann,0,ann}}{{ALIVE,0,{room},0,ann,Ping|0}}{toOthers}{toAll[..9]}");
        await ann.SendTextAsync(toAll[9..]);

        // Seven are the packet with which ann joined and the six sent here. Waiting for them makes
        // sure that the bad ones were handled before the queues are looked at.
        await Until(() => Host.Relay.OfUser("ann")!.PacketsHandled == 7);
        // One packet from bob's own joining, then toOthers and toAll.
        Assert.Equal(3, Host.Relay.OfUser("bob")!.PacketsQueued);
        Assert.Equal(toAll, await ann.ReceiveTextAsync());
        Assert.Equal(toOthers, await bob.ReceiveTextAsync());
        Assert.Equal(toAll, await bob.ReceiveTextAsync());
    }

    [Fact]
    public async Task Only_an_id_that_was_placed_in_the_room_is_admitted_and_only_once()
    {
        List<WireClient> members = await Seat("ann", "bob");
        string room = members[0].RoomId;
        await members[1].SendAsync(Commands.Leave, "");
        await ExpectMembers(members[0], Commands.MemberLeft, "ann");
        await SignIn("elsewhere");
        await Ask(Commands.CreateRoom, "elsewhere");

        // Ann still sits in the room, bob has given up his place, and the third was placed in a
        // different room.
        foreach (var (id, refusal) in ((string, string)[])[("ann", "CHDUP"), ("bob", "CHNOID"), ("elsewhere", "CHNOID")])
        {
            WireClient intruder = await Join(id, room);
            Assert.Equal(refusal, (await intruder.ReceiveAsync()).strCommand);
            await intruder.SendAsync(Commands.BroadcastToAll, "let me in");
            // The two are the join and the broadcast, so the clock moves only after the refused
            // link has tried to speak.
            await Until(() => Host.Relay.OfUser(id)!.PacketsHandled == 2);
            PassSeconds(3);
            Assert.Null(await intruder.ReceiveTextAsync());
        }
        // The next packet ann reads has to be her own, which shows that no "let me in" got through
        // to her.
        await ExpectStillPlaying(members[0]);
    }

    /// <summary>
    /// The seconds are 0 where the text itself ends the link, and 30 where the link ends only after
    /// time has passed without a whole packet.
    /// </summary>
    [Theory]
    [InlineData("{not a packet}", 0, 0)]
    [InlineData("{RMBRODALL,0,1,0,bob,", 9000, 0)]
    [InlineData("{RMBRODALL,0,1,0,bob,half", 0, 30)]
    [InlineData("GET / HTTP/1.1\r\n\r\n", 0, 30)]
    [InlineData("", 0, 30)]
    public async Task A_link_that_misbehaves_or_falls_silent_is_closed_and_others_play_on(string text, int padding, int seconds)
    {
        List<WireClient> members = await Seat("ann", "bob");
        WireClient atMatchmaker = await Connect(Host.Ports.Channel);
        // Ann and bob each opened a link to the matchmaker for their seats; the third is this one,
        // and the clock must not move before it is accepted.
        await Until(() => Host.Matchmaker.Total.LinksOpened == 3);
        await members[1].SendTextAsync(text + new string('x', padding));
        await atMatchmaker.SendTextAsync(text + new string('x', padding));

        // The 30 seconds pass in three steps and ann speaks before each, so that she is not cut
        // off for silence herself.
        for (int passed = 0; passed < seconds; passed += 10)
        {
            await ExpectStillPlaying(members[0]);
            PassSeconds(10);
        }

        await ExpectMembers(members[0], Commands.MemberLeft, "ann");
        await ExpectStillPlaying(members[0]);
        Assert.Null(await atMatchmaker.ReceiveTextAsync());
    }

    [Fact]
    public async Task A_member_who_stops_reading_is_dropped_without_holding_up_the_others()
    {
        List<WireClient> members = await Seat("ann", "bob", "cat", "deaf");
        WireClient[] talkers = [.. members[..3]];
        const int EachSecond = 7;
        bool deafIsGone = false;
        for (int second = 0; !deafIsGone; second++)
        {
            // 56 kB a second from each of three, as heavy as honest phones may be, and 40 MB in all at the most.
            Assert.True(second < 240, "The link is still open after 40 MB.");
            foreach (WireClient talker in talkers)
            {
                for (int i = 0; i < EachSecond; i++)
                    await talker.SendAsync(Commands.BroadcastToAll, new string('x', 8000));
            }

            foreach (WireClient talker in talkers)
            {
                // Reading all 21 broadcasts of the second keeps the talkers from falling behind
                // too. Members hear packets in one order, so the leave turns up in the same round
                // for all three.
                for (int heard = 0; heard < EachSecond * talkers.Length;)
                {
                    CStrPacket packet = await talker.ReceiveAsync();
                    if (packet.strCommand == Commands.BroadcastToAll)
                        heard++;
                    else
                        deafIsGone = (packet.strCommand, packet.strSendID) == (Commands.MemberLeft, "deaf");
                }
            }
            PassSeconds(1);
        }

        foreach (WireClient talker in talkers)
            await ExpectStillPlaying(talker);
    }

    /// <summary>
    /// With a broadcast to all, the flood also comes back to mal, who reads nothing; with one to
    /// the others, only ann and bob have to take it.
    /// </summary>
    [Theory]
    [InlineData(Commands.BroadcastToAll)]
    [InlineData(Commands.BroadcastToOthers)]
    public async Task A_member_who_floods_the_room_is_cut_off_and_the_others_stay_and_hear_each_other(string command)
    {
        List<WireClient> members = await Seat("ann", "bob", "mal");
        var (ann, bob, mal) = (members[0], members[1], members[2]);

        // Three megabytes at once, while nobody else reads.
        string packet = CStrPacket.Create(command, mal.RoomId, Commands.None, "mal", new string('x', 8000)).strMsg;
        try
        {
            for (int i = 0; i < 375; i++)
                await mal.SendTextAsync(packet);
        }
        catch (SocketException)
        {
            // The relay has hung up on it.
        }

        await Until(() => !Host.Relay.OfUser("mal")!.IsOpen);
        foreach (WireClient member in (WireClient[])[ann, bob])
            await ExpectMembers(member, Commands.MemberLeft, "ann", "bob");
        await ExpectStillPlaying(ann);
        Assert.Equal("still here", (await bob.ReceiveAsync()).strRealMsg);
    }

    /// <summary>
    /// The member's own broadcast must be the very next packet, so this fails if anything else is
    /// waiting. The others in the room get a copy, which stays unread until they ask for it.
    /// </summary>
    private static async Task ExpectStillPlaying(WireClient member)
    {
        await member.SendAsync(Commands.BroadcastToAll, "still here");
        Assert.Equal("still here", (await member.ReceiveAsync()).strRealMsg);
    }
}
