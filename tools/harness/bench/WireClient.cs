using System.Net;
using System.Net.Sockets;
using System.Text;
using EightSeats.Protocol;

namespace EightSeats.Harness;

/// <summary>A bare link to the matchmaker or the relay on this machine, with no phone behind it.</summary>
public sealed class WireClient : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly PacketFramer _framer = new();
    private readonly Queue<string> _received = [];
    private readonly byte[] _buffer = new byte[4096];

    private WireClient(string userId, string roomId) => (UserId, RoomId) = (userId, roomId);

    public string UserId { get; }
    public string RoomId { get; }

    /// <param name="from">An address of this machine to connect from, such as 127.0.0.2; by default the usual one.</param>
    public static async Task<WireClient> ConnectAsync(int port, string userId = "", string roomId = "", IPAddress? from = null)
    {
        var client = new WireClient(userId, roomId);
        if (from is not null)
            client._socket.Bind(new IPEndPoint(from, 0));
        await client._socket.ConnectAsync(IPAddress.Loopback, port);
        return client;
    }

    /// <summary>One whole exchange with the matchmaker.</summary>
    public static async Task<CStrPacket> AskMatchmakerAsync(
        ServerPorts ports, string command, string userId, string room, IPAddress? from = null)
    {
        using WireClient client = await ConnectAsync(ports.Channel, userId, room, from);
        await client.SendAsync(command, "Room|0");
        return CStrPacket.ParseReply(await client.ReceiveTextAsync() ?? "") ?? throw new IOException("The matchmaker hung up.");
    }

    /// <summary>Connects to the relay and asks to join. The relay's answer is the first packet to be received.</summary>
    public static async Task<WireClient> JoinAsync(ServerPorts ports, string userId, string roomId, IPAddress? from = null)
    {
        WireClient client = await ConnectAsync(ports.Relay, userId, roomId, from);
        await client.SendAsync(Commands.Join, "JoinRoom|0");
        return client;
    }

    public Task SendAsync(string command, string message) =>
        SendTextAsync(CStrPacket.Create(command, RoomId, Commands.None, UserId, message).strMsg);

    public Task SendTextAsync(string text) => _socket.SendAsync(Encoding.UTF8.GetBytes(text));

    public async Task<CStrPacket> ReceiveAsync() =>
        CStrPacket.Parse(await ReceiveTextAsync() ?? "") ?? throw new IOException($"The link of {UserId} was closed.");

    /// <summary>The next packet; null when the server has closed the link.</summary>
    public async Task<string?> ReceiveTextAsync()
    {
        while (_received.Count == 0)
        {
            int count = await ReadAsync();
            if (count == 0)
                return null;
            _framer.Feed(_buffer.AsSpan(0, count), _received.Enqueue);
        }
        return _received.Dequeue();
    }

    public void Dispose() => _socket.Dispose();

    private async Task<int> ReadAsync()
    {
        try
        {
            return await _socket.ReceiveAsync(_buffer).WaitAsync(Patience);
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
        {
            return 0;
        }
    }
}
