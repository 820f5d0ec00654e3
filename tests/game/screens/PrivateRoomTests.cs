/*
 * Takes groups of phones through private rooms: making one, joining by code or picture, playing
 * for a stake, and leaving. MeetInRoom seats the named friends with the host at index 0, and the
 * helpers rely on that order. A test that plays goes through GoToOrderGame first, which brings the
 * phones to the table and gives them autoplayers, and only then has the host press start.
 * AssertBooksAgree afterwards compares each phone's coins with the backend's. Refusals are checked
 * by the text shown and by the packets on the phone's line.
 */
using System.Net;
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Games.Brain;
using EightSeats.Meta;
using EightSeats.Net;
using EightSeats.Protocol;
using EightSeats.Screens;
using EightSeats.Services;

namespace EightSeats.Tests.Screens;

public sealed class PrivateRoomTests : IDisposable
{
    private const int Bet = 200_000;
    /// <summary>
    /// Serves as the game to pick, the scene to wait for and the key to its TourStop, so the three
    /// cannot drift apart.
    /// </summary>
    private const string Order = nameof(Game_Brain_Order);

    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void EightFriendsPlayTwoRoundsAndGoHomeWhileANinthIsTurnedAway()
    {
        string[] names = ["Mina", "Theo", "Ravi", "Lena", "Omar", "Yuki", "Ines", "Paul"];
        var phones = party.MeetInRoom(names);
        var host = phones[0];
        // Eight phones are each checked for eight names, their own included.
        Assert.All(phones, phone => Assert.All(names, name => Assert.True(phone.Sees(name))));

        var ninth = party.AddLobbyPhone("Nina");
        ninth.TryCode(CodeOf(host));
        // Both must hold at once: the ninth is told that the room is full and is back in a usable
        // hub without a connection.
        ninth.Until(() => ninth.SeesKey("GameManager_Rmfull1") && ninth.IsOutside);
        ninth.Dispose();

        GoToOrderGame(phones);
        for (var round = 0; round < 2; round++)
        {
            host.PressStart();
            party.PlayRound(phones);
        }

        // The books are compared only when the last round is over at the table.
        host.UntilPhase(RoundPhase.Waiting);
        AssertBooksAgree(phones);
        // Only the host presses back; the others have to follow it through each scene.
        foreach (var scene in (string[])["Games", nameof(Room), nameof(Special_Event)])
        {
            host.BackOutTo(scene);
            Assert.All(phones, phone => phone.UntilScene(scene));
        }

        Assert.All(phones, phone => Assert.True(phone.IsOutside));
        phones[1].Tap("Button_Prev");
        phones[1].UntilScene(nameof(Lobby));
    }

    [Fact]
    public async Task IdsThatNeverSignedInHereFillNoSeatsAndTheFriendWithTheCodeGetsIn()
    {
        var host = party.MeetInRoom("Mina")[0];
        var friend = party.AddLobbyPhone("Theo");
        var room = host.Get<GameManager>().GAME_SERVER_ROOMID;

        // Seven made-up ids, and the friend's own from another machine, ask for the room before the friend does.
        var askers = Enumerable.Range(0, 7).Select(i => ($"made-up-{i}", (IPAddress?)null))
            .Append((friend.Get<GameManager>().USER_ID, IPAddress.Parse("127.0.0.2")));
        // With the host, seven seated strangers would fill the eight seats. The last asker uses
        // the friend's real id, but from an address where it did not sign in, and is refused like
        // the made-up ones.
        foreach (var (id, from) in askers)
        {
            var reply = await WireClient.AskMatchmakerAsync(party.Backend.Ports, Commands.FindRoom, id, room, from);
            Assert.Equal(Commands.UnknownId, reply.strCommand);
        }

        // Getting in proves both that no seat was taken and that the refusal from the other
        // address did not harm the friend's own id.
        friend.JoinRoom(CodeOf(host));
        host.Until(() => host.Sees("Theo"));
    }

    [Fact]
    public void AJoinInMidRoundCostsNobodyAStake()
    {
        var players = party.MeetInRoom("Mina", "Theo");
        var late = party.AddLobbyPhone("Ravi");
        var code = CodeOf(players[0]);
        // Follows the seats, with the latecomer at the end: 0 is Mina, 1 is Theo and 2 is Ravi.
        var before = players.Append(late).Select(CoinsOf).ToArray();
        GoToOrderGame(players);
        players[0].PressStart();
        players[0].UntilPhase(RoundPhase.Playing);

        late.JoinRoom(code);
        // The join must not throw the two players out of the round in progress.
        Assert.All(players, player => Assert.True(player.Round().IsInRound));
        party.FinishRound(players);
        Assert.All(players, player => player.UntilSeated());

        AssertBooksAgree(players);
        Assert.Equal(before[2], CoinsOf(late));
        // At least one player has gained, so coins did change hands; without that, the latecomer's
        // unchanged balance would prove little.
        Assert.Contains([0, 1], seat => CoinsOf(players[seat]) > before[seat]);
        Assert.True(late.Sees("Mina") && players[0].Sees("Ravi"));
    }

    [Theory]
    [InlineData("ABC", "QRScan_WrongQR", null, null)]
    [InlineData("ABCDEF", "GameManager_Chnoid", "", "27")]
    [InlineData("ABCDEFGHJKL", "GameManager_Chnoid", "9FUL5", "32")]
    public void AWrongCodeIsTriedOnceAndTheRightOneWorksAfterIt(string wrong, string toast, string? roomId, string? length)
    {
        var code = party.AddLobbyPhone("Mina").MakeRoom();
        var phone = party.AddLobbyPhone("Theo");
        phone.TryCode(wrong);
        phone.Until(() => phone.SeesKey(toast) && phone.IsOutside);
        // A null room id in the data means that the code is refused on the phone and no FindRoom
        // packet goes out. The other cases expect exactly one, as a second try would lengthen the
        // list.
        var asked = phone.Line.Sent.Where(packet => packet.strCommand == Commands.FindRoom);
        Assert.Equal(roomId == null ? [] : [$"{roomId},{length}"], asked.Select(packet => $"{packet.strRoomID},{packet.strLength}"));

        // Counted before the hub is opened again: a wrong code that was kept and retried there
        // would raise the number.
        var sent = phone.Line.Sent.Count;
        phone.Tap("Button_Event");
        phone.Wait(1);
        Assert.Equal(sent, phone.Line.Sent.Count);
        // Typed in small letters, the code must still find the room.
        phone.JoinRoom(code.ToLowerInvariant());
        Assert.True(phone.Sees("Mina"));
    }

    [Fact]
    public void TheScanScreenIsLeftByItsBackButtonWithNothingTried()
    {
        var phone = party.AddLobbyPhone("Mina");
        phone.OpenScanner();
        phone.Tap("Button_Prev");
        phone.UntilScene(nameof(Special_Event));
        // A try that goes out late would show on the line within this second.
        phone.Wait(1);
        Assert.True(phone.IsOutside);
        Assert.Empty(phone.Line.Sent);
    }

    [Fact]
    public void TheSavedPictureLeadsToTheRoomAndAnyOtherFileIsRefused()
    {
        var host = party.AddLobbyPhone("Mina");
        var code = host.MakeRoom();
        host.Tap("Button_Save");
        var picture = Path.Combine(host.Platform.DataFolder, QREncodeTest.SavedFile);
        // Read back before the guest comes, so a failure here points to the saved picture and not
        // to the joining.
        Assert.Equal(code, QrReader.ReadFile(picture));

        var guest = party.AddLobbyPhone("Theo");
        guest.OpenScanner();
        foreach (var file in (string[])[KeyValueStore.FileName, "missing.png", ""])
        {
            guest.App.Input.ReportDrop(Path.Combine(host.Platform.DataFolder, file));
            guest.Until(() => guest.SeesKey("QRScan_NoCode"));
            // Each refusal must fade before the next file is dropped, or the old text would pass
            // for the new answer.
            guest.Until(() => !guest.SeesKey("QRScan_NoCode"));
        }

        guest.App.Input.ReportDrop(picture);
        guest.UntilSeated();
        // The host's code changes once the guest is seated, so a test that needs the joining code
        // has to keep it beforehand.
        Assert.NotEqual(code, CodeOf(host));
    }

    [Fact]
    public void OnlyTheHostLeadsAndTheNextSeatTakesOverWhenItsWindowCloses()
    {
        var phones = party.MeetInRoom("Mina", "Theo", "Ravi");
        var (heir, last) = (phones[1], phones[2]);
        Assert.Null(heir.Reachable("Button_Categories"));
        heir.Tap("Button_SelectCategory");
        heir.Until(() => heir.SeesKey("common_toast_need_host"));
        // The toast alone could hide a packet that went out anyway, so the line is checked as
        // well.
        Assert.Empty(heir.Line.SentOf(Kinds.Enter));

        phones[0].Dispose();
        // Waits for both the name to go and the count to fall, since the heir can lead only once
        // the host's leaving is known.
        heir.Until(() => !heir.Sees("Mina") && heir.Sees("2/8"));
        heir.Tap("Button_SelectCategory");
        // Tapped twice on purpose: the single Enter packet below shows that the second tap sends
        // nothing more.
        heir.Tap("Button_SelectCategory");
        last.UntilScene("Games");
        Assert.Equal(["Room|Enter|Games|0|0"], heir.Line.SentOf(Kinds.Enter));

        heir.BackOutTo(nameof(Room));
        last.Dispose();
        heir.Until(() => heir.Sees("1/8"));
        heir.Tap("Button_SelectCategory");
        // Being host is not enough: with one player of eight left, the room refuses to go on.
        Assert.True(heir.SeesKey("Room_more_People"));
    }

    [Fact]
    public void AReloadDuringAPressLeavesTheButtonAlive()
    {
        var phones = party.MeetInRoom("Mina", "Theo");
        phones[0].Tap("Button_SelectCategory");
        // Opened straight after the tap, so the press is cut off by the reload. A mark for a press
        // under way that outlived it would make the next tap do nothing.
        phones[0].Open(nameof(Room));
        phones[0].Tap("Button_SelectCategory");
        phones[1].UntilScene("Games");
    }

    [Fact]
    public void TheTableShowsTheHostsClubAndIgnoresAnUnsoundOne()
    {
        var phones = party.MeetInRoom("Mina", "Theo");
        // The sound club comes first, then one with level 99 from the host and one from a guest
        // who does not lead. If either were accepted, it would replace Otters.
        phones[0].Line.Forge("Room|ClubInfo|Room|0|Otters|3");
        phones[0].Line.Forge("Room|ClubInfo|Room|0|Broken|99");
        phones[1].Line.Forge("Room|ClubInfo|Room|0|Usurpers|5");
        phones[1].Wait(1);
        Assert.True(phones[1].Sees("Otters") && phones[1].Sees("Lv. 3 : Minor 3"));
    }

    [Fact]
    public void TheEventsHubMakesRoomsFromLevelElevenAndLiftsItsCoverWhenAServerIsGone()
    {
        var phone = party.AddLobbyPhone("Mina");
        phone.Tap("Button_Event");
        phone.UntilScene(nameof(Special_Event));
        phone.OpenRoomPopup();
        // Ten is the highest level still refused, and the refusal happens on the phone, with
        // nothing sent; eleven is let through below.
        phone.Get<GameManager>().USER_LEVEL = 10;
        phone.Tap("Button_MakeRoom");
        Assert.True(phone.SeesKey("Group_message"));
        Assert.Empty(phone.Line.Sent);

        phone.Get<GameManager>().USER_LEVEL = 11;
        party.StopBackend();
        phone.Tap("Button_MakeRoom");
        phone.Until(() => phone.SeesKey("Games_Network_wrong"));

        party.RestartBackendUntilKnown(phone);
        // Tapped through the hand so that the test can stop the backend as soon as the first reply
        // is in, between the matchmaker's answer and the finished room. The wait assumes that
        // nothing was received before.
        phone.Hand.Tap(phone.Reachable("Button_MakeRoom")!);
        phone.Until(() => phone.Line.Received.Count > 0, awaited: "the matchmaker's reply");
        party.StopBackend();
        phone.Until(() => phone.SeesKey("Clan_cant_acess"));

        party.RestartBackendUntilKnown(phone);
        // Making a room at last works, which it could not if a cover from either failure were
        // still up.
        phone.MakeRoom();
    }

    [Theory]
    [InlineData("Button_MakeRoom")]
    [InlineData("Button_FindRoom")]
    public void OfflineBothWaysLeadToATableOfSix(string way)
    {
        var phone = party.AddTitlePhone(offline: true);
        phone.DeclineSignIn();
        phone.UntilLobby();
        phone.OpenRoomPopup();
        phone.Tap(way);
        phone.UntilSeated();
        // The sixth player's name proves that the table is filled, though no server is there.
        Assert.True(phone.Sees("UserNick_6"));
        phone.ChooseCategory(ENUM_CATETORY_TYPE.ACTION);
        Assert.True(phone.SeesKey("Hub_Action"));
    }

    /// <summary>
    /// Read afresh on each call, because the code changes during a room's life.
    /// </summary>
    private static string CodeOf(Phone member) => member.Get<GameManager>().GAME_QR_CODE;

    private static long CoinsOf(Phone phone) => phone.Get<GameManager>().USER_COINS;

    /// <summary>
    /// Expects seated phones with the host first. It leaves the round unstarted, and sets each
    /// autoplayer only once that phone has reached the game.
    /// </summary>
    private static void GoToOrderGame(Phone[] phones)
    {
        phones[0].ChooseCategory(ENUM_CATETORY_TYPE.BRAIN);
        phones[0].PickGame(Order);
        phones[0].PickBet(Bet);
        foreach (var phone in phones)
        {
            phone.UntilScene(Order);
            phone.Autoplayer = TourStop.All.OfType<RoomGameStop>().First(stop => stop.Scene == Order).NewAutoplayer();
        }
    }

    private void AssertBooksAgree(Phone[] phones)
    {
        var books = party.Backend.Books;
        // A round still open in the books has stakes not yet settled, so the comparison waits
        // until none is. An id unknown to the books gives null, which equals no number of coins
        // and fails.
        phones[0].Until(() => books.OpenRounds() == 0);
        Assert.All(phones, phone => Assert.Equal(books.BalanceOf(phone.Get<GameManager>().USER_ID)?.Coins, CoinsOf(phone)));
    }
}

file static class Looks
{
    extension(Phone phone)
    {
        /// <summary>In a usable events hub, with no room behind it.</summary>
        public bool IsOutside => phone.Reachable("Button_Booze") != null && !phone.Get<GameServer>().IsConnected;

        /// <summary>Presses the back key through whatever lies in the way, such as a result or an offer.</summary>
        public void BackOutTo(string scene)
        {
            // At most five presses with up to three seconds each, so a way that does not lead to
            // the scene ends in the assert after about fifteen seconds. TryUntil is used since a
            // press that only closes a popup is no failure.
            for (var presses = 0; presses < 5 && phone.Scene != scene; presses++)
            {
                phone.Press(Key.Escape);
                phone.Party.TryUntil(() => phone.Scene == scene, withinSeconds: 3);
            }

            Assert.Equal(scene, phone.Scene);
        }
    }
}
