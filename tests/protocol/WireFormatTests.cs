/*
 * Pins down the text format of packets, from building and parsing to cutting them out of a byte
 * stream, together with the key builders and the name rules that protect the format. A packet is a
 * pair of braces around a command, a length, room, slot, sender and message, separated by commas.
 * The framer turns bytes into such texts, and CStrPacket turns texts into fields. Most cases are
 * literal, so a change that breaks the format shows at once.
 */
using System.Text;
using CsCheck;
using EightSeats.Protocol;

namespace EightSeats.Tests;

public class WireFormatTests
{
    /// <summary>
    /// The length is 9 plus the characters of command, room, twice the slot, and message. For
    /// RMBROD that is 9 + 6 + 1 + 2 * 2 + 3 = 23: the three Korean letters count as 3, not as their
    /// 9 bytes.
    /// </summary>
    [Theory]
    [InlineData("CHCREATE", "N", "N", "u7", "CreateRoom|0", "{CHCREATE,32,N,N,u7,CreateRoom|0}")]
    [InlineData("ALIVE", "1234", "3", "a long id", "Ping|0", "{ALIVE,26,1234,3,a long id,Ping|0}")]
    [InlineData("RMBROD", "1", "10", "u7", "가나다", "{RMBROD,23,1,10,u7,가나다}")]
    public void The_length_counts_characters_and_the_slot_twice_but_not_the_sender(
        string command, string room, string slot, string sender, string message, string expected) =>
        Assert.Equal(expected, CStrPacket.Create(command, room, slot, sender, message).strMsg);

    /// <summary>
    /// The length of 9 does not fit these packets, and parsing does not mind. Only the first five
    /// commas separate fields, so the message may be empty or hold commas, but the fifth comma must
    /// be there.
    /// </summary>
    [Theory]
    [InlineData("{ RMBROD ,9, 12 ,0, u7 , a,b,,c }", "RMBROD/12/0/u7/a,b,,c")]
    [InlineData("{ALIVE,9,12,0,u7,}", "ALIVE/12/0/u7/")]
    [InlineData("{ALIVE,9,12,0,u7}", null)]
    [InlineData("ALIVE,9,12,0,u7,x}", null)]
    [InlineData("{ALIVE,9,12,0,u7,x", null)]
    [InlineData("", null)]
    public void Parsing_trims_the_fields_and_keeps_the_commas_of_the_message(string text, string? expected) =>
        Assert.Equal(expected, CStrPacket.Parse(text) is { } p
            ? $"{p.strCommand}/{p.strRoomID}/{p.strRoomSlot}/{p.strSendID}/{p.strRealMsg}"
            : null);

    [Fact]
    public void A_reply_has_five_fields_and_its_message_is_address_and_port()
    {
        // A reply has no slot or sender of its own: the port lands in strSendID, and address and
        // port together form the message.
        CStrPacket reply = CStrPacket.ParseReply("{CHCONFIG,40,12345,127.0.0.1,3001}")!;
        Assert.Equal(("12345", "3001", "127.0.0.1|3001"), (reply.strRoomID, reply.strSendID, reply.strRealMsg));
        Assert.Null(CStrPacket.ParseReply("{CHCONFIG,40,12345,127.0.0.1}"));
    }

    [Fact]
    public void The_framer_finds_the_same_packets_however_the_stream_is_cut()
    {
        string longPacket = $"{{{new string('한', 400)}}}";
        // A stray closing brace is ignored, and a new opening brace discards the unfinished packet
        // before it, so "half" disappears. The last packet never closes and is not handed out.
        byte[] stream = Encoding.UTF8.GetBytes($"noise}}{{one}}{{half{{둘 اثنان}} {longPacket}{{open");
        // Small reads cut through letters of several bytes, so text can only be decoded once a
        // packet is complete. Each sample needs a new framer, since it keeps the unfinished rest
        // between reads.
        Gen.Int[1, stream.Length].Sample(readSize =>
        {
            var framer = new PacketFramer();
            var packets = new List<string>();
            Assert.All(stream.Chunk(readSize), read => Assert.True(framer.Feed(read, packets.Add)));
            Assert.Equal(["{one}", "{둘 اثنان}", longPacket], packets);
        });
    }

    [Fact]
    public void The_framer_drops_and_reports_a_packet_over_its_limit()
    {
        var packets = new List<string>();
        // The limit includes the braces: "{abc}" has exactly 5 bytes and passes, "{abcd}" has 6.
        // Feed returns false for it but goes on to the next packet.
        Assert.False(new PacketFramer(maxPacketBytes: 5).Feed("{abc}{abcd}{a}"u8, packets.Add));
        Assert.Equal(["{abc}", "{a}"], packets);
    }

    [Fact]
    public void The_key_builders_translate_by_position_and_drop_what_they_do_not_find()
    {
        Assert.Equal("900150983CD24FB0D6963F7D28E17F72", Keys.GetAgentKey("abc", Keys.KeyAlphabet));
        Assert.Equal("", Keys.GetAgentKey("abc", sign: ""));
        // Each character becomes its first position in the sign: A is at 1, B at 0 although it
        // comes again at 2, and C at 3. The dash is not found and drops out.
        Assert.Equal("103", Keys.GetEncodingKey("A-BC", sign: "BABC"));

        string scrambled = Keys.GetEncodingKey(Keys.KeyAlphabet, Keys.GAME_SERVER_AUTHKEY);
        Assert.Equal(Keys.KeyAlphabet, Keys.GetDecodingKey(scrambled, Keys.KeyAlphabet));
    }

    /// <summary>
    /// An id needs more than one character and may hold an inner space, a dot or digits, which a
    /// nickname may not. Separators, control characters and a wide space at the end fail both.
    /// </summary>
    [Theory]
    [InlineData("Mina", true, true)]
    [InlineData("민아ليلى", true, true)]
    [InlineData("Mina B.", true, false)]
    [InlineData("nick01", true, false)]
    [InlineData("N", false, false)]
    [InlineData("USER_ID", false, false)]
    [InlineData("a,b", false, false)]
    [InlineData("a$b", false, false)]
    [InlineData("ab\u3000", false, false)]
    [InlineData("\u0002ab", false, false)]
    public void Ids_and_nicknames_cannot_break_a_packet(string text, bool isId, bool isNickname) =>
        Assert.Equal((isId, isNickname), (Names.IsValidId(text), Names.IsValidNickname(text)));
}
