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
    private static readonly TimeSpan SeatHeldFor = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan LeaverRememberedFor = TimeSpan.FromMinutes(1);

    private readonly Lock _gate = new();
    private readonly OrderedDictionary<string, Room> _rooms = [];

    // A player holds one seat at most: asking again gives up the one before.
    private readonly Dictionary<string, Claim> _heldSeats = [];
    private readonly Queue<(Claim Claim, IPAddress Address)> _leavers = [];

    public Whereabouts Whereabouts { get; } = new();

    public Placement CreatePrivate(string userId) => Place(userId, () => HoldSeatInNewRoom(userId, quickGameCode: null));

    public Placement FindPrivate(string userId, string roomId) => Place(userId, () => _rooms.GetValueOrDefault(roomId) switch
    {
        null or { QuickGameCode: not null } => Placement.Refused(Commands.UnknownId),
        var room when room.Holds(userId) => Placement.Refused(Commands.AlreadyInRoom),
        var room when SeatsTaken(room) >= room.Capacity => Placement.Refused(Commands.RoomFull),
        var room => HoldSeat(userId, room),
    });

    /// <summary>The oldest room of this game code that has a seat, or a new one.</summary>
    public Placement FindQuick(string userId, int gameCode) => Place(userId, () =>
    {
        Room? open = _rooms.Values.FirstOrDefault(room =>
            room.QuickGameCode == gameCode && SeatsTaken(room) < room.Capacity && !room.Holds(userId));
        return open is null ? HoldSeatInNewRoom(userId, gameCode) : HoldSeat(userId, open);
    });

    /// <summary>Lets a player take the seat that is held for them. Null, with the refusal, when none is.</summary>
    public Room? Admit(string userId, string roomId, Link link, out string refusal)
    {
        lock (_gate)
        {
            Sweep();
            Room? room = _rooms.GetValueOrDefault(roomId);
            refusal = room?.Holds(userId) == true ? Commands.AlreadyInRoom : Commands.UnknownId;
            if (room is null || _heldSeats.GetValueOrDefault(userId)?.Room != room)
                return null;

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
            _leavers.Enqueue((new Claim(userId, room, time.GetUtcNow() + LeaverRememberedFor), address));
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
                .Concat(_leavers.Select(leaver => (leaver.Claim.UserId, leaver.Address, leaver.Claim.Room)))
                .Where(stay => Whereabouts.VouchesFor(stay.UserId, stay.Address))
                .GroupBy(stay => stay.Room, stay => stay.UserId);
            return [.. idsByRoom.Where(ids => ids.Contains(userId)).SelectMany(ids => ids)];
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
                DropIfUnused(held.Room);
            }
            while (_leavers.TryPeek(out var leaver) && leaver.Claim.Until <= now)
                _leavers.Dequeue();
        }
    }

    private Placement Place(string userId, Func<Placement> choose)
    {
        lock (_gate)
        {
            Sweep();
            _heldSeats.Remove(userId, out Claim? earlier);
            Placement placement = choose();
            if (earlier is not null)
                DropIfUnused(earlier.Room);
            return placement;
        }
    }

    private Placement HoldSeatInNewRoom(string userId, int? quickGameCode)
    {
        if (_rooms.Count >= MaxRooms)
            return Placement.Refused(Commands.ServerFull);

        Room room;
        do
            room = new Room($"{random.Next(LowestRoomId, HighestRoomId + 1)}", quickGameCode);
        while (!_rooms.TryAdd(room.Id, room));
        return HoldSeat(userId, room);
    }

    private Placement HoldSeat(string userId, Room room)
    {
        _heldSeats[userId] = new Claim(userId, room, time.GetUtcNow() + SeatHeldFor);
        return new Placement(room.Id);
    }

    private int SeatsTaken(Room room) => room.Members.Length + _heldSeats.Values.Count(held => held.Room == room);

    private void DropIfUnused(Room room)
    {
        if (SeatsTaken(room) == 0)
            _rooms.Remove(room.Id);
    }

    /// <summary>Ties a player who is not in a room to it for a while: before arriving, or after leaving.</summary>
    private sealed record Claim(string UserId, Room Room, DateTimeOffset Until);
}
