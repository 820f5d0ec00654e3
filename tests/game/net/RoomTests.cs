/*
 * Tests what seated phones make of room traffic: seat order, message pacing, hand-over of the
 * master role, and records that are late, malformed or claim a wrong seat. Announce sends a
 * regular message, Line.Forge puts a raw payload on the wire, and some tests hand a member list
 * straight to RoomDispatcher. A payload is split at "|", with the kind second, the slot fourth and
 * the values after it. Where traffic crosses the relay, UntilQuiet lets it settle before the
 * assertions.
 */
using EightSeats.Core;
using EightSeats.Net;
using EightSeats.Protocol;

namespace EightSeats.Tests;

public class RoomTests : RoomRig
{
    [Fact]
    public void EightSeeTheSameMembersAndTheSameOrderAndSeatsCloseUp()
    {
        var phones = Seat(8).ToList();
        AssertEveryoneSees(phones);

        foreach (var phone in phones)
        {
            // The text mixes Korean with a comma, which also separates packet fields, so both must
            // come through unharmed.
            phone.Get<GameServer>().Announce(Kinds.Option, "첫째, first");
            phone.Get<GameServer>().Announce(Kinds.Option, 2.5f);
        }

        Party.UntilQuiet();
        var sent = phones.SelectMany(phone => phone.Line.SentOf(Kinds.Option)).ToList();
        // Eight phones send two messages each, so index 15 is the second one from seat 7. The
        // number is written with a point.
        Assert.Equal($"{Game}|Option|{Game}|7|2.5", sent[15]);
        // Every phone, the sender included, hears all sixteen in the order they were sent.
        Assert.All(phones, phone => Assert.Equal(sent, ProbeOf(phone).Heard.Select(message => message.ToString())));

        phones[2].Dispose();
        // The expected list closes up just as the seats should: whoever sat in seat 3 is now
        // checked against seat 2.
        phones.RemoveAt(2);
        Party.UntilQuiet();
        AssertEveryoneSees(phones);
    }

    [Fact]
    public void ARecordOnItsWayFollowsItsSenderToTheNewSeat()
    {
        var phones = Seat(3);
        StateOf(phones[1]).listPlayerInfo[1].scoreInfo.score = 700;
        // The record is made while its owner still sits in seat 1, and announced right after the
        // host has gone, before the phone can learn of its new seat.
        var record = phones[1].Get<RecordTexts>().Make_String_ScoreInfo();
        phones[0].Dispose();
        phones[1].Get<GameServer>().Announce(Kinds.ScoreInfo, 1, record);
        Party.UntilQuiet();

        // Slot is what the sender wrote, 1; Seat is where the sender sits now, 0. The score must
        // follow Seat, so 700 lands at index 0 and index 1 stays 0.
        Assert.Equal((1, 0), (ProbeOf(phones[2]).Heard[0].Slot, ProbeOf(phones[2]).Heard[0].Seat));
        Assert.Equal([700, 0], StateOf(phones[2]).listPlayerInfo[..2].Select(slot => slot.scoreInfo.score));
    }

    [Theory]
    [InlineData(Kinds.ScoreInfo, 0)]
    [InlineData(Kinds.Bettings, 0)]
    [InlineData(Kinds.ScoreInfo2, 0)]
    [InlineData(Kinds.UserInfo, 20)]
    public void PacketsTakeATenthOfASecondEachExceptScoresAndBets(string kind, int turns)
    {
        var phone = Seat(1)[0];
        // Option marks the start and Result the end, with twenty messages of the tested kind
        // between them.
        string[] kinds = [Kinds.Option, .. Enumerable.Repeat(kind, 20), Kinds.Result];
        foreach (var next in kinds)
            phone.Get<GameServer>().Announce(next, 1, phone.Get<RecordTexts>().Make_String_ScoreInfo());

        var heard = ProbeOf(phone).Heard;
        phone.Until(() => heard.Count > 0);
        var first = phone.App.Time.Frame;
        phone.Until(() => heard.Count == kinds.Length);
        // Counting starts when Option is heard. Twenty UserInfo packets and Result take 21 turns,
        // or 2.1 seconds; with scores or bets just the turn of Result remains, 0.1 seconds.
        Assert.Equal(GameClock.StepsIn(0.1f * (turns + 1)), phone.App.Time.Frame - first);
        Assert.Equal(kinds, heard.Select(message => message.Kind));
    }

    [Fact]
    public void OnlyTheHostOfAPrivateRoomMovesItAndOnlyToARealScene()
    {
        var phones = Seat(2);
        var (host, member) = (phones[0], phones[1]);
        // Four moves to be ignored: from a plain member, from that member under the host's id, to
        // an unknown scene, and with a negative stake.
        member.Line.Forge($"Games|Enter|{Game}|0|200000");
        member.Line.Forge($"Games|Enter|{Game}|0|200000", senderId: IdOf(host));
        host.Line.Forge("Games|Enter|Nowhere|0|0");
        host.Line.Forge($"Games|Enter|{Game}|0|-5");
        Party.UntilQuiet();
        Assert.Empty(ProbeOf(member).Told);

        // Only the host's own copy of the room type changes. It therefore ignores the move, while
        // the member still takes its room for private and follows.
        StateOf(host).ROOM_TYPE = ENUM_ROOM_TYPE.FAST_GAME;
        host.Get<GameServer>().BroadcastEnter(Game, 300_000);
        Party.UntilQuiet();
        Assert.Empty(ProbeOf(host).Told);
        Assert.Equal([$"go {Game}"], ProbeOf(member).Told);
        Assert.Equal(300_000, StateOf(member).GAME_BET_COIN);
    }

    [Fact]
    public void UnsoundAndMisdirectedBroadcastsChangeNothing()
    {
        var phones = Seat(2);
        var slot = StateOf(phones[0]).listPlayerInfo[1];
        // The copies made by "with" keep the old values even if a slot's records are later changed
        // in place.
        var before = (slot.userInfo with { }, slot.scoreInfo with { });
        // The five full Nick payloads each spoil a different field, with 20, NaN, 9, 26 or 101,
        // and the sixth is a field short. The two scores fail on a last field that is no number
        // and on a missing record.
        string[] payloads =
        [
            "",
            $"{Game}|Start|{Game}|1",
            "Game_Other|Start|Game_Other|1|100000",
            $"{Game}|Table|{Game}|1|90",
            $"{Game}|Nick|Evil|1|id$1$20$0$5$0$0$100",
            $"{Game}|Nick|Evil|1|id$1$0$0$NaN$0$0$100",
            $"{Game}|Nick|Evil|1|id$1$0$0$5$9$0$100",
            $"{Game}|Nick|Evil|1|id$1$0$0$5$0$26$100",
            $"{Game}|Nick|Evil|1|id$1$0$0$5$0$0$101",
            $"{Game}|Nick|Evil|1|id$1$0$0$5$0$0",
            $"{Game}|ScoreInfo|{Game}|1|1|1$1$1$1$1$1$1$900$1$1$1$1$many",
            $"{Game}|ScoreInfo|{Game}|1|1",
        ];
        Array.ForEach(payloads, payload => phones[1].Line.Forge(payload));
        Party.UntilQuiet();

        Assert.Equal(before, (slot.userInfo, slot.scoreInfo));
        // The two ScoreInfo messages do reach the game; it is the parsing of their records that
        // refuses them.
        Assert.Equal([Kinds.ScoreInfo, Kinds.ScoreInfo], ProbeOf(phones[0]).Heard.Select(message => message.Kind));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheHighestPlayerTakesOverOnlyWhenTheMasterLeaves(int leaver, bool handsOver)
    {
        var phones = Seat(4);
        foreach (var state in phones.Select(StateOf))
        {
            (state.GAME_COUNT, state.RACE_MODE, state.m_WhoIsMasterID) = (1, ENUM_RACE_MODE.SPINNING, IdOf(phones[0]));
            // Seats 0 to 2 count as having played and seat 3 does not, so the highest candidate is
            // phones[2], not the last phone in the room.
            Array.ForEach(state.listPlayerInfo[..3], slot => slot.userInfo.Is_Played = 1);
        }

        phones[leaver].Dispose();
        Party.UntilQuiet();
        Assert.Equal(handsOver ? [phones[2]] : [], Party.Phones.Where(phone => ProbeOf(phone).Told.Contains("master")));
        Assert.All(Party.Phones, phone => Assert.Equal(IdOf(phones[handsOver ? 2 : 0]), StateOf(phone).m_WhoIsMasterID));
    }

    /// <summary>
    /// With nine stages the newcomer takes over the host's stage 4; with a single stage it keeps
    /// the -1 it started with.
    /// </summary>
    [Theory]
    [InlineData(9, 4)]
    [InlineData(1, -1)]
    public void ANewcomerLearnsTheHostsCountdownAndStageAndAStakedRoundGoesOn(int stages, int learnt)
    {
        var host = Seat(1)[0];
        (ProbeOf(host).Stage, ProbeOf(host).StageCount, ProbeOf(host).PutsOffMoveToRoom) = (4, stages, true);
        var newcomer = NewPlayer();
        (ProbeOf(newcomer).Stage, ProbeOf(newcomer).StageCount) = (-1, stages);
        StateOf(newcomer).IsMultiMode = true;
        Party.JoinPrivateRoom(host, newcomer);

        // The 3.5 comes from the host's Probe, whose GetStartCountTime returns that fixed value.
        Assert.Equal((3.5f, learnt), (StateOf(newcomer).m_StartCountTime, ProbeOf(newcomer).Stage));
        Assert.Superset(new HashSet<string> { "wait", "door 0", "countdown", "go Room" }, ProbeOf(newcomer).Told.ToHashSet());
        Assert.Equal([$"card {StateOf(newcomer).USER_NICKNAME}"], ProbeOf(host).Told.Where(it => it.StartsWith("card")));
        // The newcomer has already been sent to Room, but the host is in a round it puts off
        // leaving. Once that ends, the move must follow exactly once.
        Assert.DoesNotContain("go Room", ProbeOf(host).Told);

        ProbeOf(host).PutsOffMoveToRoom = false;
        Party.Wait(1);
        Assert.Single(ProbeOf(host).Told, "go Room");
    }

    [Fact]
    public void AMemberListWithoutThisPhoneLeadsItOutAtOnce()
    {
        var phones = Seat(2);
        var (host, member) = (phones[0], phones[1]);
        // Builds "0,<host id>,1,N,2,N" and so on: a seat number and an id in turn, with N for an
        // empty seat and no mention of the member.
        var seats = Enumerable.Range(0, GameManager.MAX_ROOM_USERS).Select(seat => $"{seat},{(seat == 0 ? IdOf(host) : "N")}");
        var list = CStrPacket.Create(Commands.MemberLeft, StateOf(member).GAME_SERVER_ROOMID, "1", "", string.Join(',', seats));
        member.Get<RoomDispatcher>().OnNetMessage_Recv_GameServer(list);
        member.Wait(0.2f);
        Assert.Contains("go Lobby", ProbeOf(member).Told);
    }

    /// <summary>
    /// N marks a seat as free, so the third phone's record moves down to seat 1. X or an empty id
    /// still holds the seat, so the record stays at 2 behind a nameless slot. In all three cases
    /// the count ends at the gap.
    /// </summary>
    [Theory]
    [InlineData("N", 1, 1)]
    [InlineData("X", 1, 2)]
    [InlineData("", 1, 2)]
    public void MembersBehindAGapCloseUpWithTheirRecordsWhileTheCountStopsAtIt(string gap, int counted, int lastSeat)
    {
        var phones = Seat(3);
        var host = StateOf(phones[0]);
        // The score serves as a marker that shows whether the whole record moved along with its
        // member.
        host.listPlayerInfo[2].scoreInfo.score = 700;
        string[] listed = [IdOf(phones[0]), gap, IdOf(phones[2]), .. Enumerable.Repeat("N", 5)];
        var list = CStrPacket.Create(
            Commands.MemberLeft, host.GAME_SERVER_ROOMID, "1", "", string.Join(',', listed.Select((id, seat) => $"{seat},{id}")));
        phones[0].Get<RoomDispatcher>().OnNetMessage_Recv_GameServer(list);

        Assert.Equal((counted, 0), (host.nCurrRoomUsers, host.USER_IDX));
        var last = host.listPlayerInfo[lastSeat];
        Assert.Equal((StateOf(phones[2]).USER_NICKNAME, 700), (last.userInfo.nickname, last.scoreInfo.score));
        Assert.All(host.listPlayerInfo[1..lastSeat], slot => Assert.Equal("", slot.userInfo.nickname));
    }

    [Fact]
    public void OfflineABroadcastComesStraightBackAndAResultIsAppliedWholeOrNotAtAll()
    {
        var phone = InGame(Party.AddPhone());
        var records = phone.Get<RecordTexts>();
        var score = StateOf(phone).listPlayerInfo[0].scoreInfo;
        score.score = 1200;
        var result = records.Make_String_Result();
        // Reset after the result text was made, so that 1200 can return only through a successful
        // parse.
        score.score = 0;
        // One text has a character too many and one a spoilt last character; neither may change
        // the score, not even partly.
        foreach (var text in (string[])[result + "#", result[..^1] + "x", result])
            phone.Get<GameServer>().Announce(Kinds.Result, text);

        var heard = ProbeOf(phone).Heard;
        // Each tuple parses first and reads the score afterwards, so it shows the effect of its
        // own message.
        var outcomes = heard.Select(message => (records.Parse_String_Result(message, 4), score.score));
        Assert.Equal([(false, 0), (false, 0), (true, 1200)], outcomes);
        Assert.Equal(1, RecordTexts.MembersOfResult(heard[2], 4));
    }

    [Fact]
    public void AMemberRecordCannotTakeAnotherSeatOrId()
    {
        var phone = Party.AddPhone();
        var own = StateOf(phone);
        (own.USER_IDX, own.USER_ID, own.USER_NICKNAME, own.USER_COINS, own.USER_DIAMONDS) = (2, "u7", "Mina", 300_000, 30);
        (own.USER_AVATAR_IDX, own.USER_LEVEL, own.USER_KEYS) = (4, 12, 5);
        var record = phone.Get<RecordTexts>().Make_String_UserInfo();
        Assert.Equal("2$u7$Mina$1$300000$30$1$4$$$12$5$", record);

        // The record claims seat 2 and id u7, but the message comes from u9 in seat 5.
        var message = new RoomMessage($"Room|UserInfo|Room|2|{record}", senderId: "u9", seat: 5);
        Assert.True(phone.Get<RecordTexts>().Parse_String_UserInfo(message, 4));
        // Slot 2 stays untouched. The name and balances go to slot 5, with seat and id taken from
        // the message instead of the record.
        Assert.Equal(new UserInfo { idx = 2 }, own.listPlayerInfo[2].userInfo);
        Assert.Equal(
            new UserInfo { idx = 5, id = "u9", nickname = "Mina", point = 300_000, diamond = 30, ch_scene = 1 },
            own.listPlayerInfo[5].userInfo);
    }

    /// <summary>
    /// The list index is the expected seat. Comparing with the first nCurrRoomUsers slots checks
    /// the member count as well as ids, names and order.
    /// </summary>
    private static void AssertEveryoneSees(List<Phone> phones)
    {
        var members = phones.Select(phone => (IdOf(phone), StateOf(phone).USER_NICKNAME)).ToList();
        Assert.All(phones, (phone, seat) =>
        {
            var state = StateOf(phone);
            Assert.Equal(seat, state.USER_IDX);
            var seated = state.listPlayerInfo[..state.nCurrRoomUsers];
            Assert.Equal(members, seated.Select(it => (it.userInfo.id, it.userInfo.nickname)));
        });
    }
}
