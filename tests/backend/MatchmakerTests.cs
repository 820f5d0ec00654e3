using EightSeats.Protocol;

namespace EightSeats.Tests;

public class MatchmakerTests : BackendRig
{
    [Fact]
    public async Task A_private_room_holds_eight_counting_those_on_their_way()
    {
        CStrPacket created = await Ask(Commands.CreateRoom, "host");
        string room = created.strRoomID;
        Assert.Matches($@"^\{{CHCONFIG,\d+,\d+,127\.0\.0\.1,{Host.Ports.Relay}\}}$", created.strMsg);
        await (await Join("host", room)).ReceiveAsync();

        foreach (string id in (string[])["p1", "p2", "p3", "p4", "p5", "p6", "p7", "p7"])
            Assert.Equal(room, (await Ask(Commands.FindRoom, id, room)).strRoomID);
        Assert.Equal(Commands.RoomFull, (await Ask(Commands.FindRoom, "ninth", room)).strCommand);

        PassSeconds(15);
        Assert.Equal(Commands.RoomFound, (await Ask(Commands.FindRoom, "ninth", room)).strCommand);
    }

    [Theory]
    [InlineData("2101", 4)]
    [InlineData("2151", 2)]
    public async Task A_quick_room_fills_with_players_of_one_code_before_the_next_opens(string code, int seats)
    {
        string otherGame = (await Ask(Commands.QuickMatch, "other", "2103")).strRoomID;
        var replies = new List<CStrPacket>();
        for (int i = 0; i <= seats; i++)
            replies.Add(await Ask(Commands.QuickMatch, $"p{i}", code));

        Assert.All(replies, reply => Assert.Equal(Commands.QuickMatchFound, reply.strCommand));
        Assert.Equal([seats, 1], replies.CountBy(reply => reply.strRoomID).Select(room => room.Value));
        Assert.DoesNotContain(replies, reply => reply.strRoomID == otherGame);
    }

    [Fact]
    public async Task Requests_that_cannot_be_met_get_a_refusal_of_five_fields()
    {
        string room = (await Seat("host"))[0].RoomId;
        string quickRoom = (await Ask(Commands.QuickMatch, "quick", "2101")).strRoomID;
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
        foreach (var (command, id, asked, refusal) in cases)
            Assert.Matches($@"^\{{{refusal}(,[^,]+){{4}}\}}$", (await Ask(command, id, asked)).strMsg);
    }
}
