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

    private readonly Lock _gate = new();
    private readonly OrderedDictionary<string, Room> _rooms = [];

    // A player holds one seat at most: asking again gives up the one before.
    private readonly Dictionary<string, Claim> _heldSeats = [];
    private readonly Queue<Claim> _leavers = [];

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
        Room? open = _rooms.Values.FirstOrDefault(room =>
            room.QuickGameCode == gameCode && SeatsTaken(room) < room.Capacity && !room.Holds(userId));
        return open is null ? HoldSeatInNewRoom(userId, address, gameCode) : HoldSeat(userId, address, open);
    });

    /// <summary>Lets a player take the seat that is held for them. Null, with the refusal, when none is.</summary>
    public Room? Admit(string userId, string roomId, Link link, out string refusal)
    {
        lock (_gate)
        {
            Sweep();
            Room? room = _rooms.GetValueOrDefault(roomId);
            refusal = room?.Holds(userId) == true ? Commands.AlreadyInRoom : Commands.UnknownId;
            if (room is null || _heldSeats.GetValueOrDefault(userId) is not { } held
                || held.Room != room || !held.Address.Equals(link.ClientAddress))
            {
                return null;
            }

            _heldSeats.Remove(userId);
            room.Add(userId, link);
            return room;
        }
    }

    public void Leave(string userId, Room room, IPAddress address)
    {
        lock (_gate)
        {
            room.Remove(userId);
            _leavers.Enqueue(new Claim(userId, address, room, time.GetUtcNow() + LeaverRememberedFor));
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
    /// The room that this player really sits in now or, failing that, left last within the minute; "" when none. A
    /// master whose link broke may still be heard from on the web.
    /// </summary>
    public string RoomOf(string userId)
    {
        lock (_gate)
        {
            Sweep();
            Room? room = _rooms.Values.FirstOrDefault(room => SitsIn(userId, room)) ?? _leavers
                .LastOrDefault(leaver => leaver.UserId == userId && Whereabouts.VouchesFor(userId, leaver.Address))?.Room;
            return room?.Id ?? "";
        }
    }

    /// <summary>
    /// Whether the first player has left this room and the second still sits in it. A round's master is the one to end
    /// it; when the master's window closes, the next seat takes over, and that player has to be believed.
    /// </summary>
    public bool HasHandedOver(string roomId, string leaverId, string userId)
    {
        lock (_gate)
            return _rooms.GetValueOrDefault(roomId) is { } room && !room.Holds(leaverId) && SitsIn(userId, room);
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
                DropIfUnused(held.Room);
            }
            while (_leavers.TryPeek(out Claim? leaver) && leaver.Until <= now)
                _leavers.Dequeue();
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

            _heldSeats.Remove(userId, out Claim? earlier);
            bool holdsEnough = SeatsHeldFrom(address) >= SeatsHeldPerAddress;
            Placement placement = holdsEnough ? Placement.Refused(Commands.ServerFull) : choose();
            if (earlier is not null)
                DropIfUnused(earlier.Room);
            return placement;
        }
    }

    private Placement HoldSeatInNewRoom(string userId, IPAddress address, int? quickGameCode)
    {
        if (_rooms.Count >= MaxRooms)
            return Placement.Refused(Commands.ServerFull);

        Room room;
        do
            room = new Room($"{random.Next(LowestRoomId, HighestRoomId + 1)}", quickGameCode);
        while (!_rooms.TryAdd(room.Id, room));
        return HoldSeat(userId, address, room);
    }

    private Placement HoldSeat(string userId, IPAddress address, Room room)
    {
        _heldSeats[userId] = new Claim(userId, address, room, time.GetUtcNow() + SeatHeldFor);
        return new Placement(room.Id);
    }

    private int SeatsTaken(Room room) => room.Members.Length + _heldSeats.Values.Count(held => held.Room == room);

    private int SeatsHeldFrom(IPAddress address) => _heldSeats.Values.Count(held => held.Address.Equals(address));

    private bool SitsIn(string userId, Room room) =>
        room.Members.Any(member => member.UserId == userId && Whereabouts.VouchesFor(userId, member.Address));

    private void DropIfUnused(Room room)
    {
        if (SeatsTaken(room) == 0)
            _rooms.Remove(room.Id);
    }

    /// <summary>Ties a player who is not in a room to it for a while: before arriving, or after leaving.</summary>
    /// <param name="Address">Where the player asked for the seat from, or left it from.</param>
    private sealed record Claim(string UserId, IPAddress Address, Room Room, DateTimeOffset Until);
}
