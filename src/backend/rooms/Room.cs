using System.Net;
using System.Text;
using EightSeats.Backend.Links;
using EightSeats.Protocol;

namespace EightSeats.Backend.Rooms;

/// <summary>The members of one room, in seat order. Its one lock gives all of them the same order of messages.</summary>
/// <param name="quickGameCode">What a quick room's players asked for; null for a private room.</param>
internal sealed class Room(string id, int? quickGameCode)
{
    private readonly Lock _gate = new();
    private readonly List<(string UserId, Link Link)> _members = [];

    public string Id { get; } = id;
    public int? QuickGameCode { get; } = quickGameCode;

    public int Capacity { get; } = quickGameCode switch
    {
        null => RoomRules.Seats,
        int code when RoomRules.IsHeadToHead(code) => RoomRules.HeadToHeadSeats,
        _ => RoomRules.QuickSeats,
    };

    public (string UserId, IPAddress Address)[] Members
    {
        get
        {
            lock (_gate)
                return [.. _members.Select(member => (member.UserId, member.Link.ClientAddress))];
        }
    }

    public bool Holds(string userId) => Members.Any(member => member.UserId == userId);

    public void Add(string userId, Link link)
    {
        lock (_gate)
        {
            _members.Add((userId, link));
            SendMemberList(Commands.MemberJoined, _members.Count - 1, userId);
        }
    }

    public void Remove(string userId)
    {
        lock (_gate)
        {
            int seat = _members.FindIndex(member => member.UserId == userId);
            _members.RemoveAt(seat);
            SendMemberList(Commands.MemberLeft, seat, userId);
        }
    }

    public void Broadcast(string text, Link? except = null)
    {
        byte[] packet = Encoding.UTF8.GetBytes(text);
        lock (_gate)
        {
            foreach (var (_, link) in _members)
            {
                if (link != except)
                    link.Send(packet);
            }
        }
    }

    private void SendMemberList(string command, int changedSeat, string changedId)
    {
        var seats = Enumerable.Range(0, RoomRules.Seats)
            .Select(seat => $"{seat},{(seat < _members.Count ? _members[seat].UserId : Commands.None)}");
        Broadcast(CStrPacket.Create(command, Id, $"{changedSeat}", changedId, string.Join(',', seats)).strMsg);
    }
}
