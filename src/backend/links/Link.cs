using System.Net;
using System.Net.Sockets;
using System.Text;
using EightSeats.Protocol;

namespace EightSeats.Backend.Links;

/// <summary>One client's connection: reads its packets for a handler, writes what is sent to it, and ends on time.</summary>
internal sealed class Link
{
    /// <summary>Phones send a keep-alive every five seconds.</summary>
    public static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(30);

    private const int ReadBytes = 4096;

    // Left to itself the system buffers megabytes, which would hide a client that has stopped reading.
    private const int SystemSendBufferBytes = 64 * 1024;

    private readonly Socket _socket;
    private readonly BackendOptions _options;
    private readonly ILinkHandler _handler;
    private readonly PacketFramer _framer = new();
    private readonly Outbox _outbox = new();
    private readonly Lock _handling = new();
    private DateTimeOffset _deadline;
    private bool _closed;

    public Link(Socket socket, BackendOptions options, LinkCounters total, Func<Link, ILinkHandler> createHandler)
    {
        socket.NoDelay = true;
        socket.SendBufferSize = SystemSendBufferBytes;
        var client = (IPEndPoint)socket.RemoteEndPoint!;
        (ClientAddress, ClientPort) = (client.Address.AsSeen(), client.Port);
        _socket = socket;
        _options = options;
        _handler = createHandler(this);
        KeepFor(SilenceLimit);
        Counters = new LinkCounters(total);
        Counters.CountOpened();
    }

    public LinkCounters Counters { get; }
    public IPAddress ClientAddress { get; }
    public int ClientPort { get; }

    /// <summary>The sender id of the first packet. A claim that nothing has checked.</summary>
    public string? ClaimedId { get; private set; }

    /// <summary>Moves the moment at which the link is closed. For the handler only.</summary>
    public void KeepFor(TimeSpan time) => _deadline = _options.Time.GetUtcNow() + time;

    public void Send(string text) => Send(Encoding.UTF8.GetBytes(text));

    /// <summary>Safe from any thread and under any lock: it never calls the handler.</summary>
    public void Send(byte[] packet)
    {
        if (_outbox.TryAdd(packet))
            Counters.CountQueued(packet.Length);
        else
            _socket.Dispose(); // This ends the read loop, which closes the link.
    }

    public void CloseIfOverdue(DateTimeOffset now)
    {
        lock (_handling)
        {
            if (now >= _deadline)
                Close("silent for too long");
        }
    }

    public void Close(string reason)
    {
        lock (_handling)
        {
            if (_closed)
                return;

            _closed = true;
            _handler.OnClosed();
            _outbox.Close();
            _socket.Dispose();
            _options.Log(BackendLogLevel.Debug, $"Link from port {ClientPort} closed: {reason}.");
            Counters.CountClosed();
        }
    }

    /// <summary>Serves the link until it is closed. Never throws.</summary>
    public Task RunAsync() => Task.WhenAll(CloseAfter(ReadAsync()), CloseAfter(_outbox.WriteToAsync(_socket)));

    private async Task CloseAfter(Task loop)
    {
        try
        {
            await loop;
            Close("the client left");
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            Close("the connection broke, or the client stopped reading");
        }
        catch (Exception error)
        {
            _options.Log(BackendLogLevel.Error, $"A link failed: {error}");
            Close("a fault of ours");
        }
    }

    private async Task ReadAsync()
    {
        byte[] buffer = new byte[ReadBytes];
        int count;
        while ((count = await _socket.ReceiveAsync(buffer.AsMemory())) > 0)
        {
            Handle(buffer.AsSpan(0, count));

            // A client that sends without pause must not keep this thread from the writers that it feeds.
            if (count == ReadBytes)
                await Task.Yield();
        }
    }

    private void Handle(ReadOnlySpan<byte> bytes)
    {
        lock (_handling)
        {
            int packets = 0;
            bool withinLimit = _framer.Feed(bytes, text =>
            {
                packets++;
                HandlePacket(text);
            });
            if (!withinLimit)
                Close("oversized packet");
            Counters.CountHandled(bytes.Length, packets);
        }
    }

    private void HandlePacket(string text)
    {
        if (_closed)
            return;

        // Broken UTF-8 grows when it is decoded, and could then be too long for those it is passed on to.
        if (CStrPacket.Parse(text) is not { } packet || Encoding.UTF8.GetByteCount(text) > PacketFramer.MaxPacketBytes)
        {
            Close("malformed packet");
            return;
        }

        ClaimedId ??= packet.strSendID;
        _handler.OnPacket(packet);
    }
}
