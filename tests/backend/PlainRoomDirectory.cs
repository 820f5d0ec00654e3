/*
 * Keeps rooms, held seats and past stays in plain lists and works out each answer by searching
 * them. A placement passes through one common method, which sweeps out what has expired, checks
 * the address, gives up the asker's earlier hold and only then chooses a room. Admitting a player
 * turns the hold into a membership, and leaving turns the membership into a remembered stay. No
 * timer runs: time counts only when a method sweeps. A room stays listed between calls only while
 * someone sits in it or holds a seat there.
 */
using System.Net;
using EightSeats.Backend.Rooms;
using EightSeats.Protocol;

namespace EightSeats.Tests;

/// <summary>
/// The room directory's rules with no index at all: every answer walks all rooms and claims. It is slow and plainly
/// right, so the real directory must answer as it does. A member is known by a window number instead of a link.
/// </summary>
internal sealed class PlainRoomDirectory(TimeProvider time, Random random)
{
    private static readonly TimeSpan SeatHeldFor = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan LeaverRememberedFor = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LapseRememberedFor = TimeSpan.FromMinutes(1);

    // Oldest first.
    private readonly List<PlainRoom> _rooms = [];
    /// <summary>
    /// Keyed by user id, so a player holds one seat at most.
    /// </summary>
    private readonly Dictionary<string, Claim> _held = [];
    private readonly List<Claim> _leavers = [];
    /// <summary>
    /// Quick seats that were held and never taken, whether they ran out or were given up by asking
    /// again.
    /// </summary>
    private readonly List<Claim> _lapses = [];
    /// <summary>
    /// Only the latest sign-in counts: a new address replaces the one before.
    /// </summary>
    private readonly Dictionary<string, IPAddress> _provenAt = [];

    public void SignIn(string userId, IPAddress address) => _provenAt[userId] = address;

    /// <summary>
    /// Rooms without a taken seat are left out because the one the asker has just given up is still
    /// listed at this point. With seven other rooms and that one, the count is seven and a new room
    /// is allowed.
    /// </summary>
    public Placement CreatePrivate(string userId, IPAddress address) => Place(userId, address, () =>
        _rooms.Count(room => address.Equals(room.MadeFrom) && SeatsTaken(room) > 0) >= RoomRules.Seats
            ? Placement.Refused(Commands.RoomFull)
            : HoldSeatInNewRoom(userId, address, quickGameCode: null));

    /// <summary>
    /// Quick rooms are treated as unknown here. The check for a member comes before the one for a
    /// full room, so a player seated in a full room hears AlreadyInRoom.
    /// </summary>
    public Placement FindPrivate(string userId, IPAddress address, string roomId) => Place(userId, address, () =>
        _rooms.Find(room => room.Id == roomId) switch
        {
            null or { QuickGameCode: not null } => Placement.Refused(Commands.UnknownId),
            var room when room.Holds(userId) => Placement.Refused(Commands.AlreadyInRoom),
            var room when SeatsTaken(room) >= room.Capacity => Placement.Refused(Commands.RoomFull),
            var room => HoldSeat(userId, address, room),
        });

    public Placement FindQuick(string userId, IPAddress address, int gameCode) => Place(userId, address, () =>
    {
        // A lapse follows the id as well as the address, so signing in from somewhere else does
        // not lift it.
        if (_lapses.Exists(lapse => lapse.UserId == userId))
            return Placement.Refused(Commands.ServerFull);
        // The list is in order of opening, so the first match is the oldest room with a free seat.
        PlainRoom? open = _rooms.Find(room =>
            room.QuickGameCode == gameCode && SeatsTaken(room) < room.Capacity && !room.Holds(userId));
        return open is null ? HoldSeatInNewRoom(userId, address, gameCode) : HoldSeat(userId, address, open);
    });

    public PlainRoom? Admit(string userId, string roomId, int window, IPAddress address, out string refusal)
    {
        Sweep();
        PlainRoom? room = _rooms.Find(room => room.Id == roomId);
        // Set even when the player is admitted; it has a meaning only if null is returned.
        refusal = room?.Holds(userId) == true ? Commands.AlreadyInRoom : Commands.UnknownId;
        if (room is null || _held.GetValueOrDefault(userId) is not { } held || held.Room != room || !held.Address.Equals(address))
            return null;

        // The hold becomes a membership, so the number of taken seats stays the same.
        _held.Remove(userId);
        room.Members.Add(new Member(userId, address, window));
        // Old rooms are left only after the new seat is taken, so a player who never joins keeps
        // the old one. The copy is needed because leaving may remove a room from the list being
        // walked.
        foreach (PlainRoom other in _rooms.Where(other => other != room && other.Holds(userId)).ToList())
            Leave(userId, other, other.Members.Find(member => member.UserId == userId)!.Window);
        return room;
    }

    public void Leave(string userId, PlainRoom room, int window)
    {
        // The window tells apart two stays of one id, so a late call for a window that is already
        // gone changes nothing.
        if (room.Members.Find(member => member.Window == window) is not { } member)
            return;
        room.Members.Remove(member);
        _leavers.Add(new Claim(userId, member.Address, room, time.GetUtcNow() + LeaverRememberedFor));
        DropIfUnused(room);
    }

    public HashSet<string> RecentRoommates(string userId)
    {
        Sweep();
        // Present members and remembered leavers are grouped by room, and a room that has closed
        // still links its leavers. Stays from an address other than the latest sign-in are
        // dropped. The result includes the user's own id if any such stay is left.
        var idsByRoom = _rooms
            .SelectMany(room => room.Members.Select(member => new Claim(member.UserId, member.Address, room, default)))
            .Concat(_leavers)
            .Where(Vouched)
            .GroupBy(stay => stay.Room, stay => stay.UserId);
        return [.. idsByRoom.Where(ids => ids.Contains(userId)).SelectMany(ids => ids)];
    }

    /// <summary>
    /// True only while the room is still listed, the leaver has no seat in it, and the other user
    /// sits there from the address of the latest sign-in. It does not sweep first.
    /// </summary>
    public bool HasHandedOver(PlainRoom room, string leaverId, string userId) =>
        _rooms.Contains(room) && !room.Holds(leaverId)
        && room.Members.Exists(member => member.UserId == userId && Vouched(new Claim(userId, member.Address, room, default)));

    public void Sweep()
    {
        DateTimeOffset now = time.GetUtcNow();
        // A hold made at 12:00:00 is over at exactly 12:00:15. It must be removed before its room
        // is checked, since a hold still in the list counts as a taken seat.
        foreach (Claim held in _held.Values.Where(held => held.Until <= now).ToList())
        {
            _held.Remove(held.UserId);
            NoteIfLapsed(held);
            DropIfUnused(held.Room);
        }
        _leavers.RemoveAll(leaver => leaver.Until <= now);
        _lapses.RemoveAll(lapse => lapse.Until <= now);
    }

    /// <summary>What each of the real directory's indexes ought to hold, counted from the rooms and claims.</summary>
    public SortedDictionary<string, int> Sizes()
    {
        // Index entries and distinct keys are counted apart: three holds spread over two rooms
        // give 3 for the seats and 2 for the rooms. Nothing is swept here, so expired claims count
        // until the next sweep.
        PlainRoom[] open = [.. _rooms.Where(room => room.QuickGameCode is not null && SeatsTaken(room) < room.Capacity)];
        PlainRoom[] made = [.. _rooms.Where(room => room.MadeFrom is not null)];
        return new()
        {
            ["rooms"] = _rooms.Count,
            ["rooms by key"] = _rooms.Count,
            ["open quick rooms"] = open.Length,
            ["open quick rooms: game codes"] = open.DistinctBy(room => room.QuickGameCode).Count(),
            ["private rooms by maker"] = made.Length,
            ["private rooms by maker: addresses"] = made.DistinctBy(room => room.MadeFrom).Count(),
            ["seated"] = _rooms.Sum(room => room.Members.Count),
            ["held seats"] = _held.Count,
            ["held seats by room"] = _held.Count,
            ["held seats by room: rooms"] = _held.Values.DistinctBy(held => held.Room).Count(),
            ["held seats by address"] = _held.Count,
            ["held seats by address: addresses"] = _held.Values.DistinctBy(held => held.Address).Count(),
            ["leavers by room"] = _leavers.Count,
            ["leavers by room: rooms"] = _leavers.DistinctBy(leaver => leaver.Room).Count(),
            ["leaves by id"] = _leavers.Count,
            ["leaves by id: ids"] = _leavers.DistinctBy(leaver => leaver.UserId).Count(),
            ["lapses by id"] = _lapses.Count,
            ["lapses by id: ids"] = _lapses.DistinctBy(lapse => lapse.UserId).Count(),
            ["lapses by address"] = _lapses.Count,
            ["lapses by address: addresses"] = _lapses.DistinctBy(lapse => lapse.Address).Count(),
        };
    }

    private Placement Place(string userId, IPAddress address, Func<Placement> choose)
    {
        Sweep();
        Claim? earlier = _held.GetValueOrDefault(userId);
        // A wrong address is refused before anything is given up, so a request from elsewhere
        // cannot cost a player the held seat.
        if (_provenAt.GetValueOrDefault(userId)?.Equals(address) != true || earlier?.Address.Equals(address) == false)
            return Placement.Refused(Commands.UnknownId);

        // The earlier hold goes before the limits are checked, so a private one does not count
        // against its own holder. A quick one turns into a lapse and counts all the same. If the
        // new request is then refused, the earlier seat stays lost.
        if (earlier is not null)
        {
            _held.Remove(userId);
            NoteIfLapsed(earlier);
        }
        int heldFrom = _held.Values.Concat(_lapses).Count(claim => claim.Address.Equals(address));
        Placement placement = heldFrom >= RoomRules.Seats ? Placement.Refused(Commands.ServerFull) : choose();
        // Dropped only after the choice, so that a sole holder who asks for the same room again
        // still finds it. If the choice put the player back there, the room has a taken seat and
        // stays.
        if (earlier is not null)
            DropIfUnused(earlier.Room);
        return placement;
    }

    /// <summary>
    /// Only quick seats leave a lapse. The minute starts when the loss is noticed, which may be
    /// later than the end of the hold.
    /// </summary>
    private void NoteIfLapsed(Claim held)
    {
        if (held.Room.QuickGameCode is not null)
            _lapses.Add(held with { Until = time.GetUtcNow() + LapseRememberedFor });
    }

    private Placement HoldSeatInNewRoom(string userId, IPAddress address, int? quickGameCode)
    {
        if (_rooms.Count >= 10_000)
            return Placement.Refused(Commands.ServerFull);

        string id;
        // Numbers run from 10000 to 99999, which gives 90,000 for at most 10,000 rooms, so the
        // loop finds a free one.
        do
            id = $"{random.Next(10_000, 100_000)}";
        while (_rooms.Exists(room => room.Id == id));
        // Only private rooms record an address, since only they count towards the limit for each
        // maker.
        var room = new PlainRoom(id, quickGameCode, quickGameCode is null ? address : null);
        _rooms.Add(room);
        return HoldSeat(userId, address, room);
    }

    private Placement HoldSeat(string userId, IPAddress address, PlainRoom room)
    {
        _held[userId] = new Claim(userId, address, room, time.GetUtcNow() + SeatHeldFor);
        return new Placement(room.Id);
    }

    /// <summary>
    /// Held seats count like occupied ones: a host and seven holds fill a room of eight. Nobody is
    /// counted twice, because a seat is never held in a room where the player already sits.
    /// </summary>
    private int SeatsTaken(PlainRoom room) => room.Members.Count + _held.Values.Count(held => held.Room == room);

    private void DropIfUnused(PlainRoom room)
    {
        if (SeatsTaken(room) == 0)
            _rooms.Remove(room);
    }

    /// <summary>
    /// A stay counts only while the latest sign-in is from the same address, so signing in
    /// elsewhere silences earlier stays.
    /// </summary>
    private bool Vouched(Claim claim) => _provenAt.GetValueOrDefault(claim.UserId)?.Equals(claim.Address) == true;

    /// <summary>
    /// Serves for holds, leavers and lapses alike; Until is when the entry stops counting. Stays
    /// built only for a check leave it at its default.
    /// </summary>
    private sealed record Claim(string UserId, IPAddress Address, PlainRoom Room, DateTimeOffset Until);

    internal sealed record Member(string UserId, IPAddress Address, int Window);

    /// <summary>Compared as itself: two rooms of one number are two rooms.</summary>
    internal sealed class PlainRoom(string id, int? quickGameCode, IPAddress? madeFrom)
    {
        public string Id { get; } = id;
        public int? QuickGameCode { get; } = quickGameCode;
        public IPAddress? MadeFrom { get; } = madeFrom;
        public List<Member> Members { get; } = [];

        public int Capacity => QuickGameCode switch
        {
            null => RoomRules.Seats,
            int code when RoomRules.IsHeadToHead(code) => RoomRules.HeadToHeadSeats,
            _ => RoomRules.QuickSeats,
        };

        /// <summary>
        /// Looks at seated members only; a held seat does not make someone a member.
        /// </summary>
        public bool Holds(string userId) => Members.Exists(member => member.UserId == userId);
    }
}
