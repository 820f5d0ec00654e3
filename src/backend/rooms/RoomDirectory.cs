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
/// who has been sitting with whom.
/// </summary>
internal sealed class RoomDirectory(TimeProvider time, Random random)
{
    private const int LowestRoomId = 10_000;
    private const int HighestRoomId = 99_999;
    private const int MaxRooms = 10_000;

    // Eight players on one machine share its address and may all ask at once. Beyond a table's worth of seats that
    // nobody has come for yet, an address is asking for rooms it will not use.
    private const int SeatsHeldPerAddress = RoomRules.Seats;

    private static readonly TimeSpan SeatHeldFor = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan LeaverRememberedFor = TimeSpan.FromMinutes(1);

    // A phone comes for its seat within a second or two. Seats held in quick rooms and never taken keep honest players
    // from being matched, so for a minute after giving one up the id gets none, and its address one fewer.
    private static readonly TimeSpan LapseRememberedFor = TimeSpan.FromMinutes(1);

    private readonly Lock _gate = new();
    private readonly OrderedDictionary<string, Room> _rooms = [];

    // A player holds one seat at most: asking again gives up the one before.
    private readonly Dictionary<string, Claim> _heldSeats = [];
    private readonly Queue<Claim> _leavers = [];
    private readonly Queue<Claim> _lapsedQuickSeats = [];

    public Whereabouts Whereabouts { get; } = new();

    public Placement CreatePrivate(string userId, IPAddress address) =>
        Place(userId, address, () => HoldSeatInNewRoom(userId, address, quickGameCode: null));

    public Placement FindPrivate(string userId, IPAddress address, string roomId) =>
        Place(userId, address, () => _rooms.GetValueOrDefault(roomId) switch
        {
            null or { QuickGameCode: not null } => Placement.Refused(Commands.UnknownId),
            var room when room.Holds(userId) => Placement.Refused(Commands.AlreadyInRoom),
            var room when SeatsTaken(room) >= room.Capacity => Placement.Refused(Commands.RoomFull),
            var room => HoldSeat(userId, address, room),
        });

    /// <summary>The oldest room of this game code that has a seat, or a new one.</summary>
    public Placement FindQuick(string userId, IPAddress address, int gameCode) => Place(userId, address, () =>
    {
        if (_lapsedQuickSeats.Any(lapse => lapse.UserId == userId))
            return Placement.Refused(Commands.ServerFull);

        Room? open = _rooms.Values.FirstOrDefault(room =>
            room.QuickGameCode == gameCode && SeatsTaken(room) < room.Capacity && !room.Holds(userId));
        return open is null ? HoldSeatInNewRoom(userId, address, gameCode) : HoldSeat(userId, address, open);
    });

    /// <summary>
    /// Lets a player take the seat that is held for them, giving up any seat they still have in another room: one id sits
    /// at one table, or a round could charge people who never met. Null, with the refusal, when no seat is held.
    /// </summary>
    public Room? Admit(string userId, string roomId, Link link, out string refusal)
    {
        Room? room;
        (Room Room, Link Link)[] earlierSeats;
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

            _heldSeats.Remove(userId);
            earlierSeats = [.. _rooms.Values.Where(other => other.Holds(userId)).Select(other => (other, other.LinkOf(userId)!))];
            foreach (var (other, earlier) in earlierSeats)
                Leave(userId, other, earlier);
            room.Add(userId, link);
        }

        // Outside the lock: closing a link waits for whatever that link is handling, which may wait for this lock.
        foreach (var (_, earlier) in earlierSeats)
            earlier.Close("the player sat down in another room");
        return room;
    }

    /// <summary>The player on this link leaves the room, if it still sits there.</summary>
    public void Leave(string userId, Room room, Link link)
    {
        lock (_gate)
        {
            if (!room.Remove(link))
                return;
            _leavers.Enqueue(new Claim(userId, link.ClientAddress, room, time.GetUtcNow() + LeaverRememberedFor));
            DropIfUnused(room);
        }
    }

    /// <summary>Everyone who has really been in a room with this player within the last minute, the player included.</summary>
    public HashSet<string> RecentRoommates(string userId)
    {
        lock (_gate)
        {
            Sweep();
            var idsByRoom = _rooms.Values
                .SelectMany(room => room.Members.Select(member => (member.UserId, member.Address, Room: room)))
                .Concat(_leavers.Select(leaver => (leaver.UserId, leaver.Address, leaver.Room)))
                .Where(stay => Whereabouts.VouchesFor(stay.UserId, stay.Address))
                .GroupBy(stay => stay.Room, stay => stay.UserId);
            return [.. idsByRoom.Where(ids => ids.Contains(userId)).SelectMany(ids => ids)];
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
            Room? room = _rooms.Values.FirstOrDefault(room => SitsIn(userId, room)) ?? _leavers
                .LastOrDefault(leaver => leaver.UserId == userId && Whereabouts.VouchesFor(userId, leaver.Address))?.Room;
            if (room is null || !room.HasRound)
                return TableRound.Refused("NO ROUND STARTED");

            RoomRound? round = room.RoundLedBy(userId);
            if (round is null || (round.MasterId != userId && !SitsIn(userId, room)))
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
            Room? room = _rooms.Values.FirstOrDefault(room => room.Key == roomKey);
            return room is not null && !room.Holds(leaverId) && SitsIn(userId, room);
        }
    }

    /// <summary>Frees the seats that nobody came for and forgets old leavers.</summary>
    public void Sweep()
    {
        lock (_gate)
        {
            DateTimeOffset now = time.GetUtcNow();
            foreach (Claim held in _heldSeats.Values.Where(held => held.Until <= now).ToList())
            {
                _heldSeats.Remove(held.UserId);
                NoteIfLapsed(held);
                DropIfUnused(held.Room);
            }
            foreach (Queue<Claim> claims in (Queue<Claim>[])[_leavers, _lapsedQuickSeats])
            {
                while (claims.TryPeek(out Claim? claim) && claim.Until <= now)
                    claims.Dequeue();
            }
        }
    }

    /// <summary>
    /// Ids are public, so only someone who has shown the id's secret to the web API from this very address may ask
    /// under it; and a seat held for one address is not given up by a request from another.
    /// </summary>
    private Placement Place(string userId, IPAddress address, Func<Placement> choose)
    {
        lock (_gate)
        {
            Sweep();
            bool heldElsewhere = _heldSeats.GetValueOrDefault(userId)?.Address.Equals(address) == false;
            if (!Whereabouts.VouchesFor(userId, address) || heldElsewhere)
                return Placement.Refused(Commands.UnknownId);

            if (_heldSeats.Remove(userId, out Claim? earlier))
                NoteIfLapsed(earlier);
            bool holdsEnough = SeatsHeldFrom(address) >= SeatsHeldPerAddress;
            Placement placement = holdsEnough ? Placement.Refused(Commands.ServerFull) : choose();
            if (earlier is not null)
                DropIfUnused(earlier.Room);
            return placement;
        }
    }

    /// <summary>A quick seat given up unused, by running out or by asking for another, counts against its holder.</summary>
    private void NoteIfLapsed(Claim held)
    {
        if (held.Room.QuickGameCode is not null)
            _lapsedQuickSeats.Enqueue(held with { Until = time.GetUtcNow() + LapseRememberedFor });
    }

    private Placement HoldSeatInNewRoom(string userId, IPAddress address, int? quickGameCode)
    {
        if (_rooms.Count >= MaxRooms)
            return Placement.Refused(Commands.ServerFull);

        Room room;
        do
            room = new Room($"{random.Next(LowestRoomId, HighestRoomId + 1)}", quickGameCode, time);
        while (!_rooms.TryAdd(room.Id, room));
        return HoldSeat(userId, address, room);
    }

    private Placement HoldSeat(string userId, IPAddress address, Room room)
    {
        _heldSeats[userId] = new Claim(userId, address, room, time.GetUtcNow() + SeatHeldFor);
        return new Placement(room.Id);
    }

    private int SeatsTaken(Room room) => room.Members.Length + _heldSeats.Values.Count(held => held.Room == room);

    private int SeatsHeldFrom(IPAddress address) =>
        _heldSeats.Values.Concat(_lapsedQuickSeats).Count(held => held.Address.Equals(address));

    private bool Vouched(KeyValuePair<string, IPAddress> player) => Whereabouts.VouchesFor(player.Key, player.Value);

    private bool SitsIn(string userId, Room room) =>
        room.Members.Any(member => member.UserId == userId && Whereabouts.VouchesFor(userId, member.Address));

    private void DropIfUnused(Room room)
    {
        if (SeatsTaken(room) == 0)
            _rooms.Remove(room.Id);
    }

    /// <summary>Ties a player to a room they are not in: before arriving, after leaving, or after not coming.</summary>
    /// <param name="Address">Where the player asked for the seat from, or left it from.</param>
    private sealed record Claim(string UserId, IPAddress Address, Room Room, DateTimeOffset Until);
}

/// <summary>A round that a start log may open, with those who sat at its table; or why none may be opened.</summary>
/// <param name="RoomKey">The <see cref="Room.Key"/> of its room.</param>
/// <param name="Seated">The ids that really sat in that room, proven, when the round's start passed through it.</param>
internal readonly record struct TableRound(RoomRound? Round, string RoomKey, HashSet<string> Seated, string Refusal = "")
{
    public static TableRound Refused(string refusal) => new(null, "", [], refusal);
}
