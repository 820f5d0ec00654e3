using System.Text;

namespace EightSeats.Protocol;

/// <summary>
/// Cuts a byte stream into packet texts by their braces. A packet is decoded only once it is whole, so a read may end
/// anywhere, even inside a character. Bytes outside braces are dropped, and every '{' starts afresh.
/// </summary>
public sealed class PacketFramer(int maxPacketBytes = PacketFramer.MaxPacketBytes)
{
    public const int MaxPacketBytes = 8 * 1024;

    private byte[] _packet = new byte[Math.Min(256, maxPacketBytes)];
    private int _length;

    /// <summary>Hands each packet that these bytes complete to <paramref name="onPacket"/>, braces included.</summary>
    /// <returns>False when a packet outgrew the limit. That one is dropped; those after it are still delivered.</returns>
    public bool Feed(ReadOnlySpan<byte> bytes, Action<string> onPacket)
    {
        bool withinLimit = true;
        foreach (byte next in bytes)
        {
            if (next == '{')
                _length = 0;
            else if (_length == 0)
                continue;

            if (_length == maxPacketBytes)
            {
                withinLimit = false;
                _length = 0;
                continue;
            }

            Append(next);
            if (next == '}')
            {
                string text = Encoding.UTF8.GetString(_packet, 0, _length);
                _length = 0;
                onPacket(text);
            }
        }
        return withinLimit;
    }

    private void Append(byte next)
    {
        if (_length == _packet.Length)
            Array.Resize(ref _packet, Math.Min(_length * 2, maxPacketBytes));
        _packet[_length++] = next;
    }
}
