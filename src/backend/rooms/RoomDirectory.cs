using System.Net;
using EightSeats.Backend.Links;
using EightSeats.Protocol;

namespace EightSeats.Backend.Rooms;

/// <summary>A room id, or the refusal to answer with instead.</summary>
internal readonly record struct Placement(string? RoomId, string Refusal = "")
{
    public static Placement Refused(string command) => new(null, command);
}

/// <summary>
/// All rooms. The matchmaker holds a seat here for a player, the relay lets that player take it, and the web API asks
/// who has been sitting with whom. Every question is answered from indexes kept as seats change, so that one costs the
/// same among ten rooms as among ten thousand.
/// </summary>
internal sealed class RoomDirectory(TimeProvider time, Random random)
{
    private const int LowestRoomId = 10_000;
    private const int HighestRoomId = 99_999;
    private const int MaxRooms = 10_000;

    // Eight players on one machine share its address and may all ask at once. Beyond a table's worth of seats that
    // nobody has come for yet, an address is asking for rooms it will not use.
    private const int SeatsHeldPerAddress = RoomRules.Seats;

    // Likewise every window on one machine, or behind one router, may make a room of its own; more would only fill the
    // directory for everyone else.
    private const int PrivateRoomsPerAddress = RoomRules.Seats;

    private static readonly TimeSpan SeatHeldFor = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan LeaverRememberedFor = TimeSpan.FromMinutes(1);

    // A phone comes for its seat within a second or two. Seats held in quick rooms and never taken keep honest players
    // from being matched, so for a minute after giving one up the id gets none, and its address one fewer.
    private static readonly TimeSpan LapseRememberedFor = TimeSpan.FromMinutes(1);

    private readonly Lock _gate = new();
    private readonly Dictionary<string, Room> _rooms = [];
    private readonly Dictionary<string, Room> _roomsByKey = [];
    private long _roomsMade;

    // The quick rooms with a free seat, by game code, the oldest first.
    private readonly Dictionary<int, SortedDictionary<long, Room>> _openQuickRooms = [];
    private readonly Tally<IPAddress> _privateRoomsMadeFrom = new();

    // Who sits where. One id sits at one table at a time.
    private readonly Dictionary<string, (Room Room, Link Link)> _seated = [];

    // A player holds one seat at most: asking again gives up the one before. Every claim of a kind lasts as long, so
    // each queue expires from its front.
    private readonly Dictionary<string, Claim> _heldSeats = [];
    private readonly Queue<Claim> _heldInOrder = [];
    private readonly Tally<Room> _heldIn = new();
    private readonly Tally<IPAddress> _heldFrom = new();

    private readonly ClaimQueues<Room> _leaversOf = new(leaver => leaver.Room);
    private readonly ClaimQueues<string> _leavesBy = new(leaver => leaver.UserId);

    private readonly ClaimQueues<string> _lapsesBy = new(lapse => lapse.UserId);
    private readonly ClaimQueues<IPAddress> _lapsesFrom = new(lapse => lapse.Address);

    public Whereabouts Whereabouts { get; } = new();

    public Placement CreatePrivate(string userId, IPAddress address) => Place(userId, address, emptied =>
    {
        // The room that this very request empties closes with it.
        int made = _privateRoomsMadeFrom[address] - (emptied?.MadeFrom?.Equals(address) == true ? 1 : 0);
        return made >= PrivateRoomsPerAddress
            ? Placement.Refused(Commands.RoomFull)
            : HoldSeatInNewRoom(userId, address, quickGameCode: null);
    });

    public Placement FindPrivate(string userId, IPAddress address, string roomId) =>
        Place(userId, address, _ => _rooms.GetValueOrDefault(roomId) switch
        {
            null or { QuickGameCode: not null } => Placement.Refused(Commands.UnknownId),
            var room when room.Holds(userId) => Placement.Refused(Commands.AlreadyInRoom),
            var room when SeatsTaken(room) >= room.Capacity => Placement.Refused(Commands.RoomFull),
            var room => HoldSeat(userId, address, room),
        });

    /// <summary>The oldest room of this game code that has a seat, or a new one.</summary>
    public Placement FindQuick(string userId, IPAddress address, int gameCode) => Place(userId, address, _ =>
    {
        if (_lapsesBy.CountOf(userId) > 0)
            return Placement.Refused(Commands.ServerFull);

        // The player sits in one room at most, so this looks at two at most.
        Room? open = _openQuickRooms.GetValueOrDefault(gameCode)?.Values.FirstOrDefault(room => !room.Holds(userId));
        return open is null ? HoldSeatInNewRoom(userId, address, gameCode) : HoldSeat(userId, address, open);
    });

    /// <summary>
    /// Lets a player take the seat that is held for them, giving up any seat they still have in another room: one id sits
    /// at one table, or a round could charge people who never met. Null, with the refusal, when no seat is held.
    /// </summary>
    public Room? Admit(string userId, string roomId, Link link, out string refusal)
    {
        Room? room;
        (Room Room, Link Link) earlier;
        lock (_gate)
        {
            Sweep();
            room = _rooms.GetValueOrDefault(roomId);
            refusal = room?.Holds(userId) == true ? Commands.AlreadyInRoom : Commands.UnknownId;
            if (room is null || _heldSeats.GetValueOrDefault(userId) is not { } held
                || held.Room != room || !held.Address.Equals(link.ClientAddress))
            {
                return null;
            }

            // The seat is taken over from the claim, so the room is never empty on the way.
            room.Add(userId, link);
            Release(held);
            if (_seated.TryGetValue(userId, out earlier))
                Leave(userId, earlier.Room, earlier.Link);
            _seated[userId] = (room, link);
        }

        // Outside the lock: closing a link waits for whatever that link is handling, which may wait for this lock.
        earlier.Link?.Close("the player sat down in another room");
        return room;
    }

    /// <summary>The player on this link leaves the room, if it still sits there.</summary>
    public void Leave(string userId, Room room, Link link)
    {
        lock (_gate)
        {
            if (!room.Remove(link))
                return;
            if (_seated.GetValueOrDefault(userId).Link == link)
                _seated.Remove(userId);

            var leaver = new Claim(userId, link.ClientAddress, room, time.GetUtcNow() + LeaverRememberedFor);
            _leaversOf.Add(leaver);
            _leavesBy.Add(leaver);
            SeatsChanged(room);
        }
    }

    /// <summary>Everyone who has really been in a room with this player within the last minute, the player included.</summary>
    public HashSet<string> RecentRoommates(string userId)
    {
        lock (_gate)
        {
            Sweep();
            IEnumerable<Room> ownRooms = _leavesBy.Of(userId).Where(Vouched).Select(leave => leave.Room);
            if (SeatOf(userId) is { } seat)
                ownRooms = ownRooms.Append(seat);

            var roommates = new HashSet<string>();
            foreach (Room room in ownRooms.Distinct())
            {
                roommates.UnionWith(room.Members.Where(member => Whereabouts.VouchesFor(member.UserId, member.Address))
                    .Select(member => member.UserId));
                roommates.UnionWith(_leaversOf.Of(room).Where(Vouched).Select(leaver => leaver.UserId));
            }
            return roommates;
        }
    }

    /// <summary>
    /// The round that this player may now open a staked round for, in the room that the player sits in or, failing that,
    /// left last within the minute (a master whose link broke may still be heard from on the web): the one that the
    /// phones took the player's start for, or that the player stays on in after its master left. One start log each.
    /// </summary>
    public TableRound RoundToOpen(string userId)
    {
        lock (_gate)
        {
            Sweep();
            Room? seat = SeatOf(userId);
            Room? room = seat ?? _leavesBy.Of(userId).LastOrDefault(Vouched)?.Room;
            if (room is null || !room.HasRound)
                return TableRound.Refused("NO ROUND STARTED");

            RoomRound? round = room.RoundLedBy(userId);
            if (round is null || (round.MasterId != userId && seat != room))
                return TableRound.Refused("NOT THE MASTER");
            if (round.IsLogged)
                return TableRound.Refused("ROUND OPEN");
            return new TableRound(round, room.Key, [.. round.Players.Where(Vouched).Select(player => player.Key)]);
        }
    }

    /// <summary>
    /// Whether the first player has left this room and the second still sits in it. A round's master is the one to end
    /// it; when the master's window closes, the next seat takes over, and that player has to be believed.
    /// </summary>
    /// <param name="roomKey">The <see cref="Room.Key"/>: a number that comes back belongs to another room.</param>
    public bool HasHandedOver(string roomKey, string leaverId, string userId)
    {
        lock (_gate)
        {
            Room? room = _roomsByKey.GetValueOrDefault(roomKey);
            return room is not null && !room.Holds(leaverId) && SeatOf(userId) == room;
        }
    }

    /// <summary>Frees the seats that nobody came for and forgets old leavers.</summary>
    public void Sweep()
    {
        lock (_gate)
        {
            DateTimeOffset now = time.GetUtcNow();
            while (_heldInOrder.TryPeek(out Claim? held) && held.Until <= now)
            {
                _heldInOrder.Dequeue();
                if (_heldSeats.GetValueOrDefault(held.UserId) != held)
                    continue;
                Release(held);
                NoteIfLapsed(held);
                SeatsChanged(held.Room);
            }

            _leaversOf.Expire(now);
            _leavesBy.Expire(now);
            _lapsesBy.Expire(now);
            _lapsesFrom.Expire(now);
        }
    }

    /// <summary>
    /// How much each index holds, by name, for the tests to hold against the rooms; an index filed by a key also gives
    /// how many keys it has. Once every seat is empty and every claim has run out, each of them is nothing.
    /// </summary>
    internal SortedDictionary<string, int> Sizes()
    {
        lock (_gate)
        {
            return new()
            {
                ["rooms"] = _rooms.Count,
                ["rooms by key"] = _roomsByKey.Count,
                ["open quick rooms"] = _openQuickRooms.Values.Sum(rooms => rooms.Count),
                ["open quick rooms: game codes"] = _openQuickRooms.Count,
                ["private rooms by maker"] = _privateRoomsMadeFrom.Total,
                ["private rooms by maker: addresses"] = _privateRoomsMadeFrom.Keys,
                ["seated"] = _seated.Count,
                ["held seats"] = _heldSeats.Count,
                ["held seats in order"] = _heldInOrder.Count,
                ["held seats by room"] = _heldIn.Total,
                ["held seats by room: rooms"] = _heldIn.Keys,
                ["held seats by address"] = _heldFrom.Total,
                ["held seats by address: addresses"] = _heldFrom.Keys,
                ["leavers by room"] = _leaversOf.Count,
                ["leavers by room: rooms"] = _leaversOf.Keys,
                ["leaves by id"] = _leavesBy.Count,
                ["leaves by id: ids"] = _leavesBy.Keys,
                ["lapses by id"] = _lapsesBy.Count,
                ["lapses by id: ids"] = _lapsesBy.Keys,
                ["lapses by address"] = _lapsesFrom.Count,
                ["lapses by address: addresses"] = _lapsesFrom.Keys,
            };
        }
    }

    /// <summary>
    /// Ids are public, so only someone who has shown the id's secret to the web API from this very address may ask
    /// under it; and a seat held for one address is not given up by a request from another.
    /// </summary>
    /// <param name="choose">
    /// Places the player once the seat that they held is given up. It is told the room that this leaves empty, if any,
    /// which stays open until the request is done, so that a player who asks again for the same private room keeps it.
    /// </param>
    private Placement Place(string userId, IPAddress address, Func<Room?, Placement> choose)
    {
        lock (_gate)
        {
            Sweep();
            Claim? earlier = _heldSeats.GetValueOrDefault(userId);
            if (!Whereabouts.VouchesFor(userId, address) || earlier?.Address.Equals(address) == false)
                return Placement.Refused(Commands.UnknownId);

            Room? emptied = null;
            if (earlier is not null)
            {
                Release(earlier);
                NoteIfLapsed(earlier);
                if (SeatsTaken(earlier.Room) == 0)
                    emptied = earlier.Room;
                else
                    SeatsChanged(earlier.Room);
            }
            bool holdsEnough = _heldFrom[address] + _lapsesFrom.CountOf(address) >= SeatsHeldPerAddress;
            Placement placement = holdsEnough ? Placement.Refused(Commands.ServerFull) : choose(emptied);
            if (emptied is not null)
                SeatsChanged(emptied);
            return placement;
        }
    }

    /// <summary>A quick seat given up unused, by running out or by asking for another, counts against its holder.</summary>
    private void NoteIfLapsed(Claim held)
    {
        if (held.Room.QuickGameCode is null)
            return;
        Claim lapse = held with { Until = time.GetUtcNow() + LapseRememberedFor };
        _lapsesBy.Add(lapse);
        _lapsesFrom.Add(lapse);
    }

    private Placement HoldSeatInNewRoom(string userId, IPAddress address, int? quickGameCode)
    {
        if (_rooms.Count >= MaxRooms)
            return Placement.Refused(Commands.ServerFull);

        Room room;
        do
        {
            room = new Room($"{random.Next(LowestRoomId, HighestRoomId + 1)}", quickGameCode, time)
            {
                Order = _roomsMade,
                MadeFrom = quickGameCode is null ? address : null,
            };
        }
        while (!_rooms.TryAdd(room.Id, room));
        _roomsMade++;
        _roomsByKey[room.Key] = room;
        if (room.MadeFrom is { } maker)
            _privateRoomsMadeFrom.Add(maker);
        return HoldSeat(userId, address, room);
    }

    private Placement HoldSeat(string userId, IPAddress address, Room room)
    {
        var held = new Claim(userId, address, room, time.GetUtcNow() + SeatHeldFor);
        _heldSeats[userId] = held;
        _heldInOrder.Enqueue(held);
        _heldIn.Add(room);
        _heldFrom.Add(address);
        SeatsChanged(room);
        return new Placement(room.Id);
    }

    /// <summary>Gives up a held seat. The caller tells the room's indexes once it has done all that it does.</summary>
    private void Release(Claim held)
    {
        _heldSeats.Remove(held.UserId);
        _heldIn.Remove(held.Room);
        _heldFrom.Remove(held.Address);
    }

    private int SeatsTaken(Room room) => room.Count + _heldIn[room];

    /// <summary>Files the room anew by its free seats, and drops it once nobody sits there or is on the way.</summary>
    private void SeatsChanged(Room room)
    {
        if (_rooms.GetValueOrDefault(room.Id) != room)
            return;

        int taken = SeatsTaken(room);
        if (taken == 0)
            Drop(room);
        else if (room.QuickGameCode is int code)
            FileAsOpen(room, code, taken < room.Capacity);
    }

    /// <summary>
    /// The one way out of the directory: a room leaves every index at once, so that nothing hands out, counts or looks
    /// up a room that has gone. It had no seat taken or held, and those who left it are remembered with it.
    /// </summary>
    private void Drop(Room room)
    {
        _rooms.Remove(room.Id);
        _roomsByKey.Remove(room.Key);
        if (room.QuickGameCode is int code)
            FileAsOpen(room, code, open: false);
        if (room.MadeFrom is { } maker)
            _privateRoomsMadeFrom.Remove(maker);
    }

    private void FileAsOpen(Room room, int gameCode, bool open)
    {
        if (!_openQuickRooms.TryGetValue(gameCode, out SortedDictionary<long, Room>? rooms))
            _openQuickRooms[gameCode] = rooms = [];
        if (open)
            rooms[room.Order] = room;
        else
            rooms.Remove(room.Order);
        if (rooms.Count == 0)
            _openQuickRooms.Remove(gameCode);
    }

    /// <summary>The room that this player really sits in, proven; null when there is none.</summary>
    private Room? SeatOf(string userId) =>
        _seated.TryGetValue(userId, out var seat) && Whereabouts.VouchesFor(userId, seat.Link.ClientAddress) ? seat.Room : null;

    private bool Vouched(Claim claim) => Whereabouts.VouchesFor(claim.UserId, claim.Address);

    private bool Vouched(KeyValuePair<string, IPAddress> player) => Whereabouts.VouchesFor(player.Key, player.Value);

    /// <summary>Ties a player to a room they are not in: before arriving, after leaving, or after not coming.</summary>
    /// <param name="Address">Where the player asked for the seat from, or left it from.</param>
    private sealed record Claim(string UserId, IPAddress Address, Room Room, DateTimeOffset Until);

    /// <summary>How many of each there are; none is not kept.</summary>
    private sealed class Tally<TKey>
        where TKey : notnull
    {
        private readonly Dictionary<TKey, int> _counts = [];

        public int this[TKey key] => _counts.GetValueOrDefault(key);

        public int Total => _counts.Values.Sum();

        public int Keys => _counts.Count;

        public void Add(TKey key) => _counts[key] = this[key] + 1;

        public void Remove(TKey key)
        {
            if (this[key] <= 1)
                _counts.Remove(key);
            else
                _counts[key]--;
        }
    }

    /// <summary>
    /// Claims of one kind, filed by a key, oldest first. They all last as long, so they run out in the order that they
    /// were made, for each key as in all.
    /// </summary>
    private sealed class ClaimQueues<TKey>(Func<Claim, TKey> keyOf)
        where TKey : notnull
    {
        private readonly Queue<Claim> _all = [];
        private readonly Dictionary<TKey, Queue<Claim>> _byKey = [];

        public void Add(Claim claim)
        {
            _all.Enqueue(claim);
            TKey key = keyOf(claim);
            if (!_byKey.TryGetValue(key, out Queue<Claim>? claims))
                _byKey[key] = claims = [];
            claims.Enqueue(claim);
        }

        /// <summary>All claims, counted by key.</summary>
        public int Count => _byKey.Values.Sum(claims => claims.Count);

        public int Keys => _byKey.Count;

        public int CountOf(TKey key) => _byKey.GetValueOrDefault(key)?.Count ?? 0;

        public IEnumerable<Claim> Of(TKey key) => _byKey.GetValueOrDefault(key) ?? Enumerable.Empty<Claim>();

        public void Expire(DateTimeOffset now)
        {
            while (_all.TryPeek(out Claim? claim) && claim.Until <= now)
            {
                _all.Dequeue();
                TKey key = keyOf(claim);
                Queue<Claim> claims = _byKey[key];
                claims.Dequeue();
                if (claims.Count == 0)
                    _byKey.Remove(key);
            }
        }
    }
}

/// <summary>A round that a start log may open, with those who sat at its table; or why none may be opened.</summary>
/// <param name="RoomKey">The <see cref="Room.Key"/> of its room.</param>
/// <param name="Seated">The ids that really sat in that room, proven, when the round's start passed through it.</param>
internal readonly record struct TableRound(RoomRound? Round, string RoomKey, HashSet<string> Seated, string Refusal = "")
{
    public static TableRound Refused(string refusal) => new(null, "", [], refusal);
}
