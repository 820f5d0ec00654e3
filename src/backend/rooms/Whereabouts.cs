using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace EightSeats.Backend.Rooms;

/// <summary>
/// Where each player last proved who they are. A packet carries no proof of its sender's id, and ids are public, so
/// without this anyone could seat a stranger's id in a room of their own and stake that stranger's coins.
/// </summary>
internal sealed class Whereabouts
{
    private readonly ConcurrentDictionary<string, IPAddress> _provenAt = [];

    public void Note(string userId, IPAddress address) => _provenAt[userId] = address;

    /// <summary>Links are always IPv4, so a player who reached the web API over IPv6 has to be believed.</summary>
    public bool VouchesFor(string userId, IPAddress linkAddress) =>
        _provenAt.TryGetValue(userId, out IPAddress? proven)
        && (proven.Equals(linkAddress) || proven is { AddressFamily: AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false });
}
