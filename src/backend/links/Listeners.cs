using System.Net;
using System.Net.Sockets;

namespace EightSeats.Backend.Links;

internal static class Listeners
{
    /// <exception cref="BackendStartException">The port is taken or the address is not this machine's.</exception>
    public static Socket Open(IPAddress address, int port)
    {
        var socket = new Socket(address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Phones connect over IPv4, so "every address" has to include those.
            if (address.Equals(IPAddress.IPv6Any))
                socket.DualMode = true;
            socket.Bind(new IPEndPoint(address, port));
            socket.Listen();
            return socket;
        }
        catch (SocketException error)
        {
            socket.Dispose();
            throw error.SocketErrorCode == SocketError.AddressAlreadyInUse
                ? new PortTakenException(port, error)
                : new BackendStartException($"Cannot listen on {address}, port {port}: {error.Message}.", error);
        }
    }

    public static int Port(this Socket listener) => ((IPEndPoint)listener.LocalEndPoint!).Port;
}
