using System.Collections.Concurrent;
using System.Net;
using EightSeats.Backend.Links;

namespace EightSeats.Backend.Rooms;

/// <summary>
/// Where each player last proved who they are. A packet carries no proof of its sender's id, and ids are public, so
/// without this anyone could seat a stranger's id in a room of their own and stake that stranger's coins.
/// </summary>
internal sealed class Whereabouts
{
    private readonly ConcurrentDictionary<string, IPAddress> _provenAt = [];

    public void Note(string userId, IPAddress address) => _provenAt[userId] = address.AsSeen();

    /// <summary>An IPv6 address proves as much as an IPv4 one does: only itself.</summary>
    public bool VouchesFor(string userId, IPAddress address) =>
        _provenAt.TryGetValue(userId, out IPAddress? proven) && proven.Equals(address.AsSeen());
}
