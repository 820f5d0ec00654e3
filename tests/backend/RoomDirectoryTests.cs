/*
 * Plays random runs of steps against the room directory and against a plain model of it, and
 * requires the same answers from both. CsCheck draws the steps, and Table turns each into the same
 * call on both sides, compares the results and then the sizes of the indexes. Table also remembers
 * the rooms and windows seen so far, so that later steps can refer to them by number. Seats are
 * taken with links from LinkPlant, because the directory admits a link and not just a name. Each
 * run ends by sending everyone away and looking for leftovers.
 */
using System.Net;
using System.Net.Sockets;
using CsCheck;
using EightSeats.Backend;
using EightSeats.Backend.Links;
using EightSeats.Backend.Rooms;
using EightSeats.Protocol;

namespace EightSeats.Tests;

/// <summary>
/// The directory keeps indexes so that no question walks every room. Under any churn they must give what walking
/// would, and once everyone has gone they must hold nothing.
/// </summary>
public class RoomDirectoryTests
{
    private const int Players = 10;
    /// <summary>
    /// Loopback addresses, so that one machine can stand in for three.
    /// </summary>
    private static readonly IPAddress[] Addresses = [.. Enumerable.Range(1, 3).Select(host => IPAddress.Parse($"127.0.0.{host}"))];
    private static readonly int[] GameCodes = [2101, 2103, 2151];

    private static readonly Gen<int> Player = Gen.Int[0, Players - 1];
    /// <summary>
    /// One request in seven comes from another address than the one the player signed in from.
    /// </summary>
    private static readonly Gen<bool> FromElsewhere = Gen.Frequency((6, Gen.Const(false)), (1, Gen.Const(true)));

    /// <summary>
    /// The weights favour making rooms and taking seats, so that rooms fill up. Numbers of rooms
    /// and windows are drawn without knowing how many exist; Table wraps them around, so a step can
    /// be played in any state, also when CsCheck looks for a shorter run that fails.
    /// </summary>
    private static readonly Gen<Step> AnyStep = Gen.Frequency(
        (2, Gen.Select(Player, Gen.Int[0, Addresses.Length - 1], (player, address) => (Step)new SignIn(player, address))),
        (6, Gen.Select(Player, FromElsewhere, (player, elsewhere) => (Step)new Create(player, elsewhere))),
        (4, Gen.Select(Player, Gen.Int[0, 7], FromElsewhere, (player, room, elsewhere) => (Step)new Find(player, room, elsewhere))),
        (6, Gen.Select(Player, Gen.Int[0, GameCodes.Length - 1], FromElsewhere,
            (player, game, elsewhere) => (Step)new Quick(player, GameCodes[game], elsewhere))),
        (8, Gen.Select(Player, Gen.Frequency((3, Gen.Const(Take.OwnSeat)), (1, Gen.Int[0, 7])), FromElsewhere,
            (player, room, elsewhere) => (Step)new Take(player, room, elsewhere))),
        (5, Gen.Int[0, 15].Select(window => (Step)new Go(window))),
        (2, Player.Select(player => (Step)new Roommates(player))),
        (1, Gen.Select(Gen.Int[0, 7], Player, Player, (room, leaver, player) => (Step)new HandedOver(room, leaver, player))),
        (2, Gen.OneOf(Gen.Const(1), Gen.Const(16), Gen.Const(61)).Select(seconds => (Step)new Wait(seconds))));

    [Fact]
    public void The_directory_answers_as_walking_every_room_would_and_is_empty_once_everyone_has_gone() =>
        AnyStep.Array[1, 80].Sample(
            steps =>
            {
                // Each run has its own clock, directories and links, so nothing carries over from
                // one to the next.
                using var table = new Table();
                foreach (Step step in steps)
                    table.Play(step);
                table.EveryoneGoes();
            },
            iter: 1000,
            print: steps => string.Join("; ", steps.AsEnumerable()));

    /// <summary>One thing that a player, a window or the clock does.</summary>
    private abstract record Step;

    /// <summary>
    /// The texts of the steps make up the report of a failed run, such as "p3 makes a room; 16 s
    /// pass".
    /// </summary>
    private sealed record SignIn(int Player, int Address) : Step
    {
        public override string ToString() => $"p{Player} signs in from {Addresses[Address]}";
    }

    private sealed record Create(int Player, bool Elsewhere) : Step
    {
        public override string ToString() => $"p{Player} makes a room{Where(Elsewhere)}";
    }

    /// <param name="Room">Which of the room numbers handed out so far.</param>
    private sealed record Find(int Player, int Room, bool Elsewhere) : Step
    {
        public override string ToString() => $"p{Player} asks for room #{Room}{Where(Elsewhere)}";
    }

    private sealed record Quick(int Player, int GameCode, bool Elsewhere) : Step
    {
        public override string ToString() => $"p{Player} asks for a quick seat at {GameCode}{Where(Elsewhere)}";
    }

    /// <param name="Room">The room last given to this player, or which of the room numbers handed out so far.</param>
    private sealed record Take(int Player, int Room, bool Elsewhere) : Step
    {
        /// <summary>
        /// Lies below the drawn room numbers 0 to 7, so it cannot be mistaken for one. Three takes
        /// in four use it, because a random room mostly leads to a refusal.
        /// </summary>
        public const int OwnSeat = -1;

        public override string ToString() =>
            $"p{Player} opens a window and takes {(Room == OwnSeat ? "the seat held" : $"a seat in room #{Room}")}{Where(Elsewhere)}";
    }

    /// <param name="Window">Which of the windows opened so far: it leaves its room, or its link breaks.</param>
    private sealed record Go(int Window) : Step
    {
        public override string ToString() => $"window #{Window} goes";
    }

    private sealed record Roommates(int Player) : Step
    {
        public override string ToString() => $"whom did p{Player} sit with?";
    }

    /// <param name="Room">Which of the rooms that somebody sat in.</param>
    private sealed record HandedOver(int Room, int Leaver, int Player) : Step
    {
        public override string ToString() => $"has p{Leaver} left room @{Room} to p{Player}?";
    }

    private sealed record Wait(int Seconds) : Step
    {
        public override string ToString() => $"{Seconds} s pass";
    }

    private static string Where(bool elsewhere) => elsewhere ? " from elsewhere" : "";

    /// <summary>The real directory and the plain one, told the same, with the windows that players have opened.</summary>
    private sealed class Table : IDisposable
    {
        /// <summary>
        /// Shared by both directories and the links, so that time passes for them together.
        /// </summary>
        private readonly HandClock _clock = new();
        private readonly RoomDirectory _rooms;
        private readonly PlainRoomDirectory _plain;
        private readonly LinkPlant _links;
        /// <summary>
        /// Where each player last signed in; From starts from this address.
        /// </summary>
        private readonly IPAddress[] _provenAt = new IPAddress[Players];
        /// <summary>
        /// The room last given to each player. It is kept after the player leaves, so a Take may
        /// also ask for a seat that is no longer held.
        /// </summary>
        private readonly string?[] _given = new string?[Players];
        /// <summary>
        /// The different room numbers in the order they were handed out. None is removed, so steps
        /// can ask for rooms that have closed.
        /// </summary>
        private readonly List<string> _roomIds = [];
        /// <summary>
        /// The same room on both sides, entered at each admission and kept after the room empties,
        /// so HandedOver can ask about the past.
        /// </summary>
        private readonly List<(Room Room, PlainRoomDirectory.PlainRoom Plain)> _sat = [];
        /// <summary>
        /// Windows stay listed after they go, so a later Go may send the same one away twice, and
        /// both sides have to agree on that too.
        /// </summary>
        private readonly List<Window> _windows = [];

        public Table()
        {
            // Both get the same seed and must draw from it in the same way; otherwise the room
            // numbers would differ and Placed would fail.
            _rooms = new RoomDirectory(_clock, new Random(7));
            _plain = new PlainRoomDirectory(_clock, new Random(7));
            _links = new LinkPlant(_clock);
            // Most on one machine, so that its limits come into play.
            for (int player = 0; player < Players; player++)
                Play(new SignIn(player, player < 8 ? 0 : 1));
        }

        /// <summary>
        /// The sizes are compared after every step, not just the answers, so an entry left behind
        /// is reported at the step that left it. Go and HandedOver do nothing while no seat has
        /// been taken yet.
        /// </summary>
        public void Play(Step step)
        {
            switch (step)
            {
                case SignIn(int player, int address):
                    _provenAt[player] = Addresses[address];
                    _rooms.Whereabouts.Note(Id(player), Addresses[address]);
                    _plain.SignIn(Id(player), Addresses[address]);
                    break;
                case Create(int player, bool elsewhere):
                    Placed(step, player, _rooms.CreatePrivate(Id(player), From(player, elsewhere)),
                        _plain.CreatePrivate(Id(player), From(player, elsewhere)));
                    break;
                case Find(int player, int room, bool elsewhere):
                    Placed(step, player, _rooms.FindPrivate(Id(player), From(player, elsewhere), RoomId(room)),
                        _plain.FindPrivate(Id(player), From(player, elsewhere), RoomId(room)));
                    break;
                case Quick(int player, int gameCode, bool elsewhere):
                    Placed(step, player, _rooms.FindQuick(Id(player), From(player, elsewhere), gameCode),
                        _plain.FindQuick(Id(player), From(player, elsewhere), gameCode));
                    break;
                case Take(int player, int room, bool elsewhere):
                    // A player who was never given a room asks with Commands.None, which both
                    // sides must refuse alike.
                    TakeSeat(step, player, room == Take.OwnSeat ? _given[player] ?? Commands.None : RoomId(room), From(player, elsewhere));
                    break;
                case Go(int window) when _windows.Count > 0:
                    Leave(_windows[window % _windows.Count]);
                    break;
                case Roommates(int player):
                    Assert.True(_plain.RecentRoommates(Id(player)).SetEquals(_rooms.RecentRoommates(Id(player))), $"{step}");
                    break;
                case HandedOver(int room, int leaver, int player) when _sat.Count > 0:
                    var (real, plain) = _sat[room % _sat.Count];
                    Assert.True(
                        _plain.HasHandedOver(plain, Id(leaver), Id(player)) == _rooms.HasHandedOver(real.Key, Id(leaver), Id(player)),
                        $"{step}");
                    break;
                case Wait(int seconds):
                    // The clock moves before either side sweeps, so both judge by the same moment.
                    _clock.Now += TimeSpan.FromSeconds(seconds);
                    _rooms.Sweep();
                    _plain.Sweep();
                    break;
            }

            SortedDictionary<string, int> sizes = _rooms.Sizes();
            // The plain directory reports no such index, so it would break the comparison.
            // EveryoneGoes still demands that it ends empty.
            sizes.Remove("held seats in order");
            // Both dictionaries are sorted by name, so comparing them pair by pair is enough.
            Assert.True(_plain.Sizes().SequenceEqual(sizes), $"After {step} the indexes hold {Show(sizes)}, not {Show(_plain.Sizes())}");
        }

        /// <summary>Every window closes and every claim runs out; then there is nothing left to remember.</summary>
        public void EveryoneGoes()
        {
            // This includes windows that have gone before, which leave once more here.
            _windows.ForEach(Leave);
            // Each wait ends with a sweep, so the second sweep, 61 seconds on, can clear what the
            // first one still had to keep.
            Play(new Wait(16));
            Play(new Wait(61));
            SortedDictionary<string, int> sizes = _rooms.Sizes();
            Assert.True(sizes.Values.All(size => size == 0), $"Once everyone has gone the indexes hold {Show(sizes)}");
        }

        public void Dispose() => _links.Dispose();

        private static string Id(int player) => $"p{player}";

        private static string Show(SortedDictionary<string, int> sizes) =>
            string.Join(", ", sizes.Where(size => size.Value != 0).Select(size => $"{size.Key} {size.Value}"));

        private IPAddress From(int player, bool elsewhere) =>
            elsewhere ? Addresses[(Array.IndexOf(Addresses, _provenAt[player]) + 1) % Addresses.Length] : _provenAt[player];

        /// <summary>
        /// Wraps the drawn number around the rooms known so far: 7 with three rooms is 7 % 3 = 1,
        /// the second. Before any room exists the answer is Commands.None.
        /// </summary>
        private string RoomId(int index) => _roomIds.Count == 0 ? Commands.None : _roomIds[index % _roomIds.Count];

        private void Placed(Step step, int player, Placement placement, Placement expected)
        {
            Assert.True(expected == placement, $"{step}: {placement}, not {expected}");
            // A refusal gives no room, and the player keeps the one remembered from before.
            if (placement.RoomId is not { } roomId)
                return;
            _given[player] = roomId;
            // Several players can be placed in one room, which should still count once when a
            // number is drawn.
            if (!_roomIds.Contains(roomId))
                _roomIds.Add(roomId);
        }

        /// <summary>
        /// Opens a link for the real directory, while the plain one knows the window by its number,
        /// the count of windows so far. A refused window is not added, so its number goes to the
        /// next one; its link stays open until LinkPlant is disposed.
        /// </summary>
        private void TakeSeat(Step step, int player, string roomId, IPAddress from)
        {
            Link link = _links.Open(from);
            Room? room = _rooms.Admit(Id(player), roomId, link, out string refusal);
            PlainRoomDirectory.PlainRoom? plain = _plain.Admit(Id(player), roomId, _windows.Count, from, out string expected);
            // The reason is compared only when the seat is refused; after an admission both
            // reasons are replaced by null.
            Assert.True(
                (room?.Id, room is null ? refusal : null) == (plain?.Id, plain is null ? expected : null),
                $"{step}: {room?.Id ?? refusal}, not {plain?.Id ?? expected}");
            if (room is null || plain is null)
                return;
            _windows.Add(new Window(player, _windows.Count, link, room, plain));
            _sat.Add((room, plain));
        }

        /// <summary>
        /// Passes the very link and number used at admission, as a player may have opened several
        /// windows.
        /// </summary>
        private void Leave(Window window)
        {
            _rooms.Leave(Id(window.Player), window.Room, window.Link);
            _plain.Leave(Id(window.Player), window.Plain, window.Number);
        }

        private sealed record Window(int Player, int Number, Link Link, Room Room, PlainRoomDirectory.PlainRoom Plain);
    }

    /// <summary>Links over loopback, from any of its addresses, with nobody reading at the far end.</summary>
    private sealed class LinkPlant : IDisposable
    {
        private readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        private readonly BackendOptions _options;
        private readonly List<(Socket Client, Link Link)> _opened = [];

        public LinkPlant(TimeProvider time)
        {
            _options = new BackendOptions(DataFolder: "") { Time = time };
            _listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
            _listener.Listen();
        }

        public Link Open(IPAddress from)
        {
            var client = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            client.Bind(new IPEndPoint(from, 0));
            client.Connect(_listener.LocalEndPoint!);
            Socket server = _listener.Accept();

            // Closed by a reset, so that thousands of them leave no connections waiting behind.
            server.LingerState = client.LingerState = new LingerOption(enable: true, seconds: 0);
            var link = new Link(server, _options, new LinkCounters(), _ => new Unserved());
            _opened.Add((client, link));
            return link;
        }

        public void Dispose()
        {
            foreach (var (client, link) in _opened)
            {
                link.Close("the test is over");
                client.Dispose();
            }
            _listener.Dispose();
        }

        private sealed class Unserved : ILinkHandler
        {
            public void OnPacket(CStrPacket packet)
            {
            }

            public void OnClosed()
            {
            }
        }
    }
}
