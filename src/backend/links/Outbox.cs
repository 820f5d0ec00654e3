using System.Buffers;
using System.Net.Sockets;
using System.Threading.Channels;

namespace EightSeats.Backend.Links;

/// <summary>What waits to be written to one socket. Adding never blocks, so a slow reader holds up nobody else.</summary>
internal sealed class Outbox
{
    private const int MaxWaitingBytes = 1024 * 1024;
    private const int BatchBytes = 32 * 1024;

    private readonly Channel<byte[]> _packets = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private int _waitingBytes;

    /// <returns>False when the peer has fallen too far behind, or the outbox is closed.</returns>
    public bool TryAdd(byte[] packet) =>
        Interlocked.Add(ref _waitingBytes, packet.Length) <= MaxWaitingBytes && _packets.Writer.TryWrite(packet);

    public void Close() => _packets.Writer.TryComplete();

    /// <summary>Writes until the outbox is closed. Packets that have piled up go out in one call.</summary>
    public async Task WriteToAsync(Socket socket)
    {
        var batch = new ArrayBufferWriter<byte>();
        while (await _packets.Reader.WaitToReadAsync())
        {
            batch.ResetWrittenCount();
            while (batch.WrittenCount < BatchBytes && _packets.Reader.TryRead(out byte[]? packet))
                batch.Write(packet);

            for (int sent = 0; sent < batch.WrittenCount;)
                sent += await socket.SendAsync(batch.WrittenMemory[sent..]);
            Interlocked.Add(ref _waitingBytes, -batch.WrittenCount);
        }
    }
}
