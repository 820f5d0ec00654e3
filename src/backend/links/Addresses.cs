using System.Net;

namespace EightSeats.Backend.Links;

internal static class Addresses
{
    /// <summary>
    /// The address as the backend compares it. A backend that listens on every address hears IPv4 clients at IPv6
    /// addresses that wrap theirs; those are the same clients.
    /// </summary>
    public static IPAddress AsSeen(this IPAddress address) => address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address;
}
