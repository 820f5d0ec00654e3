using System.Net;
using System.Net.Sockets;
using System.Text;
using EightSeats.Protocol;

namespace EightSeats.Net;

/// <summary>
/// One TCP connection that carries packet texts. It never blocks and has no thread: <see cref="Pump"/> moves the bytes
/// once a frame, and what is sent before the connection stands waits for it.
/// </summary>
internal sealed class PacketLink
{
    private const int ReadBytes = 4096;

    private readonly Socket socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    private readonly PacketFramer framer = new();
    private readonly byte[] buffer = new byte[ReadBytes];
    private readonly Queue<byte[]> outbox = new();
    private readonly string host;
    private readonly int port;
    private readonly Action<string> onPacket;
    private int writtenOfOldest;

    public PacketLink(string host, int port, Action<string> onPacket)
    {
        this.host = host;
        this.port = port;
        this.onPacket = onPacket;
    }

    public LinkState State { get; private set; }

    /// <summary>Ends, and never fails, when the attempt to connect is over. Null before the first pump.</summary>
    public Task<bool>? Connecting { get; private set; }

    public int LocalPort { get; private set; }
    public long BytesSent { get; private set; }
    public long BytesReceived { get; private set; }

    public void Send(string text) => outbox.Enqueue(Encoding.UTF8.GetBytes(text));

    /// <summary>Reading comes before writing, so that nothing is ever answered within the frame that asked.</summary>
    public void Pump()
    {
        if (State == LinkState.Connecting)
            Connect();
        Read(TimeSpan.Zero);
        Write();
    }

    /// <summary>Takes in what has arrived, waiting that long at most for the first byte.</summary>
    public void Read(TimeSpan patience)
    {
        for (; State == LinkState.Open && socket.Poll(patience, SelectMode.SelectRead); patience = TimeSpan.Zero)
        {
            var count = socket.Receive(buffer, SocketFlags.None, out var error);
            if (error == SocketError.WouldBlock)
                return;
            BytesReceived += count;
            framer.Feed(buffer.AsSpan(0, count), onPacket);
            if (count == 0)
                Drop();
        }
    }

    /// <summary>Hangs up, after what was sent has gone out.</summary>
    public void Close()
    {
        Write();
        Drop();
    }

    public override string ToString() => $"{host}...{port}";

    private void Drop()
    {
        State = LinkState.Closed;
        socket.Dispose();
    }

    private void Connect()
    {
        if (Connecting == null)
            Connecting = Task.Run(ConnectAsync);
        else if (Connecting.IsCompleted && Connecting.Result)
            State = LinkState.Open;
        else if (Connecting.IsCompleted)
            Drop();
    }

    private async Task<bool> ConnectAsync()
    {
        try
        {
            await socket.ConnectAsync(host, port);
            socket.Blocking = false;
            LocalPort = ((IPEndPoint)socket.LocalEndPoint!).Port;
            return true;
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or ArgumentException
            or NotSupportedException)
        {
            return false;
        }
    }

    private void Write()
    {
        while (State == LinkState.Open && outbox.TryPeek(out var packet))
        {
            var count = socket.Send(packet.AsSpan(writtenOfOldest), SocketFlags.None, out var error);
            if (error == SocketError.WouldBlock)
                return;
            if (error != SocketError.Success)
            {
                Drop();
                return;
            }

            BytesSent += count;
            writtenOfOldest = (writtenOfOldest + count) % packet.Length;
            if (writtenOfOldest == 0)
                outbox.Dequeue();
        }
    }
}

internal enum LinkState { Connecting, Open, Closed }
