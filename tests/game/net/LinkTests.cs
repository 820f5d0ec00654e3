/*
 * Checks how a phone enters a room and how it notices a dead, silent or hanging connection. Some
 * tests run against the party's backend; others wire a phone to a local socket, so that the test
 * decides which bytes arrive and when. Success shows in GameManager state and in the notes of
 * Probe, while failure arrives through the callback handed to RoomEntry or through the Lost event.
 * The tests move the phones on with Step, Wait and Until before they look at results.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using EightSeats.Core;
using EightSeats.Net;
using EightSeats.Protocol;

namespace EightSeats.Tests;

public class LinkTests : RoomRig
{
    /// <summary>
    /// The second code holds a comma and braces, the characters that separate fields and enclose
    /// packets, so it must not break the request apart.
    /// </summary>
    [Theory]
    [InlineData("11111")]
    [InlineData("1,2}{")]
    public void AWrongCodeIsRefusedAndTheNextOneWorks(string code)
    {
        var host = Seat(1)[0];
        var guest = NewPlayer();
        var failure = FailureOf(guest, failed => guest.Get<RoomEntry>().FindRoom(ProbeOf(guest), code, failed));
        Assert.Equal(new EntryFailure(EntryProblem.Refused, guest.TextOf("GameManager_Chnoid")), failure);

        // The same guest joins now, which shows that a refused attempt leaves nothing behind that
        // blocks the next one.
        Party.JoinPrivateRoom(host, guest);
        Assert.Equal(1, StateOf(guest).USER_IDX);
    }

    [Fact]
    public void QuickMatchesMeetByGameCodeAndANewRoomReplacesTheOpenOne()
    {
        // All three start together in one private room, so the counts below also prove that each
        // quick match took its phone out of it.
        var phones = Seat(3);
        foreach (var (phone, code) in phones.Zip([1101, 1103, 1101]))
        {
            (StateOf(phone).ROOM_TYPE, StateOf(phone).strFastGameScene) = (ENUM_ROOM_TYPE.FAST_GAME, "Game_Next");
            phone.Get<RoomEntry>().QuickMatch(ProbeOf(phone), code, failure => Assert.Fail($"{failure}"));
        }

        Party.Wait(10);
        // The first and third phone share code 1101 and meet, while 1103 leaves the second alone:
        // 2, 1, 2.
        Assert.Equal([2, 1, 2], phones.Select(phone => StateOf(phone).nCurrRoomUsers));
        Assert.All(phones, phone =>
            Assert.Equal(["go Game_Next"], ProbeOf(phone).Told.Where(it => it.StartsWith("go")).Distinct()));
    }

    [Fact]
    public void AnIdleRoomStaysUpAndALostLinkLeadsToTheLobby()
    {
        var phones = Seat(3);
        // More than a minute passes without any action by the test before the link is cut, so a
        // room closed for idleness would show up here.
        Party.Wait(65);
        phones[1].Line.Cut();
        phones[2].Get<RoomEntry>().Leave();
        Party.Wait(5.1f);

        // Leaving on purpose gives no "go Lobby" note; the cut phone gets one, and the host stays
        // behind as the one member still counted.
        Assert.Equal([false, true, false], phones.Select(phone => ProbeOf(phone).Told.Contains("go Lobby")));
        Assert.Equal(1, StateOf(phones[0]).nCurrRoomUsers);
    }

    [Fact]
    public void WithTheBackendGoneEveryoneIsToldAndAfterARestartRoomsWorkAgain()
    {
        var phone = Seat(1)[0];
        Party.StopBackend();
        phone.Until(() => ProbeOf(phone).Told.Contains("go Lobby"), 5.1f);
        // With nothing listening the problem is NoMatchmaker, as distinct from NoAnswer, where a
        // connection exists but stays silent.
        var failure = FailureOf(phone, failed => phone.Get<RoomEntry>().MakeRoom(ProbeOf(phone), failed));
        Assert.Equal(EntryProblem.NoMatchmaker, failure.Problem);

        Party.RestartBackendUntilKnown(phone);
        Party.SeatInPrivateRoom(phone, NewPlayer());
        Assert.Equal(2, StateOf(phone).nCurrRoomUsers);
    }

    /// <summary>
    /// Nothing sent at all runs into the time limit, a relay port that is no number gives NoRelay,
    /// and text in front of a packet is skipped so that RMFULL still counts as a refusal.
    /// </summary>
    [Theory]
    [InlineData(null, EntryProblem.NoAnswer)]
    [InlineData("{CHCONFIG,20,12345,127.0.0.1,port}", EntryProblem.NoRelay)]
    [InlineData("noise{RMFULL,20,N,N,0}", EntryProblem.Refused)]
    public async Task AMatchmakerThatIsSilentOrStammersStillEndsTheAttempt(string? reply, EntryProblem problem)
    {
        using var matchmaker = new TcpListener(IPAddress.Loopback, 0);
        matchmaker.Start();
        var phone = PhoneOf(matchmaker, "localhost");
        var (entry, client) = (phone.Get<RoomEntry>(), phone.Get<ChannelServer>());
        EntryFailure? failure = null;
        entry.MakeRoom(entry, failed => failure = failed);
        // This step starts the connection; before it there may be no Link to await in the next
        // line.
        Party.Step();
        Assert.True(await client.Link!.Connecting!);
        using var server = await matchmaker.AcceptSocketAsync();
        Party.Step();

        // Nine bytes at a time cut a packet across several reads: the first piece of the second
        // case is just "{CHCONFIG". A null reply yields no pieces, so the loop is skipped.
        foreach (var piece in Encoding.UTF8.GetBytes(reply ?? "").Chunk(9))
        {
            server.Send(piece);
            client.Link.Read(TimeSpan.FromSeconds(20));
        }

        phone.Until(() => failure != null, RoomEntry.AnswerSeconds);
        Assert.Equal(problem, failure?.Problem);
        Assert.False(client.IsConnected);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("127.0.0.1", false)]
    [InlineData("127.0.0.1", true)]
    [InlineData("localhost", true)]
    public void OnlyAnEmptyAddressOrNoPortIsRefused(string address, bool hasPort)
    {
        var relay = Party.AddPhone(offline: false).Get<GameServer>();
        var losses = 0;
        // Subscribed before StartServer because an unusable address raises Lost inside that call,
        // which is what refused measures.
        relay.Lost += () => losses++;
        relay.StartServer(address, hasPort ? Party.Backend.Ports.Relay : 0);
        var refused = losses == 1;
        Party.Wait(ServerClient.ConnectSeconds);

        var isSound = address.Length > 0 && hasPort;
        Assert.Equal((!isSound, isSound, isSound ? 0 : 1), (refused, relay.IsConnected, losses));
    }

    // A listener that accepts nothing and already holds a queued connection: the system lets further attempts hang.
    [Fact]
    public void AConnectThatHangsIsGivenUpWithinThreeSeconds()
    {
        using var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(0);
        var port = ((IPEndPoint)listener.LocalEndPoint!).Port;
        using var queued = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        queued.Connect(IPAddress.Loopback, port);

        var phone = Party.AddBarePhone();
        GameApp.Wire(phone.App, new LaunchSettings { Ports = ServerPorts.AnyFree });
        var relay = phone.Get<GameServer>();
        var losses = new List<long>();
        relay.Lost += () => losses.Add(phone.App.Time.Frame);
        var start = phone.App.Time.Frame;
        relay.StartServer("127.0.0.1", port);
        phone.Until(() => losses.Count > 0, ServerClient.ConnectSeconds + 0.1f);
        // One more second would reveal a second Lost for the same attempt, which Assert.Single
        // below rejects.
        phone.Wait(1);

        // Measured in frames of the phone's clock, with one step of tolerance on top of the
        // connect limit.
        Assert.InRange(Assert.Single(losses) - start, 0, GameClock.StepsIn(ServerClient.ConnectSeconds) + 1);
        Assert.False(relay.IsConnected);
    }

    // The first reply waits out the quiet second after connecting, and the player asks again meanwhile.
    [Fact]
    public async Task AReplyToAnEarlierRequestDoesNotAnswerTheNextOne()
    {
        using var matchmaker = new TcpListener(IPAddress.Loopback, 0);
        matchmaker.Start();
        var phone = PhoneOf(matchmaker, "127.0.0.1");
        var (entry, client) = (phone.Get<RoomEntry>(), phone.Get<ChannelServer>());
        var failures = new List<EntryFailure>();

        // Sends a request, accepts the connection it opens and puts the reply into the client's
        // queue without giving the phone time to act on it. The caller owns the returned socket
        // and keeps it open, since closing it would look like a lost link.
        async Task<Socket> Ask(Action request, string reply)
        {
            request();
            Party.Step();
            Assert.True(await client.Link!.Connecting!);
            var server = await matchmaker.AcceptSocketAsync();
            Party.Step();
            server.Send(Encoding.UTF8.GetBytes(reply));
            client.Link.Read(TimeSpan.FromSeconds(20));
            return server;
        }

        using var first = await Ask(() => entry.MakeRoom(entry, failures.Add), "{CHCONFIG,20,12345,127.0.0.1,3001}");
        // The first reply has been read but not yet handled, which is the state the second request
        // has to cope with.
        Assert.Single(client.Queue);
        using var second = await Ask(() => entry.FindRoom(entry, "777", failures.Add), "{RMFULL,20,N,N,0}");
        phone.Until(() => failures.Count > 0, RoomEntry.AnswerSeconds);

        // Had the old CHCONFIG been taken as the answer, its room 12345 would have been stored and
        // the refusal would not stand alone.
        Assert.Equal([EntryProblem.Refused], failures.Select(failure => failure.Problem));
        Assert.NotEqual("12345", phone.Get<GameManager>().GAME_SERVER_ROOMID);
    }

    // A phone whose matchmaker is the given stand-in.
    private Phone PhoneOf(TcpListener matchmaker, string host)
    {
        var phone = Party.AddBarePhone();
        var ports = new ServerPorts(((IPEndPoint)matchmaker.LocalEndpoint).Port, 0, 0);
        GameApp.Wire(phone.App, new LaunchSettings { ServerHost = host, Ports = ports });
        return phone;
    }

    /// <summary>
    /// Waits a second beyond the answer limit, so that a timeout is seen too, and fails if the
    /// callback ran twice or not at all.
    /// </summary>
    private static EntryFailure FailureOf(Phone phone, Action<Action<EntryFailure>> ask)
    {
        var failures = new List<EntryFailure>();
        ask(failures.Add);
        phone.Wait(RoomEntry.AnswerSeconds + 1);
        return Assert.Single(failures);
    }
}
