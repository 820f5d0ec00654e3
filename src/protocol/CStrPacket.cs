using System.Globalization;

namespace EightSeats.Protocol;

/// <summary>
/// The one text packet of the matchmaker and the relay: <c>{command,length,room,slot,sender,message}</c>.
/// Only the braces delimit it on the stream, so no field may hold one; only the message may hold commas.
/// </summary>
public sealed class CStrPacket
{
    private const int FieldCount = 6;
    private const int ReplyFieldCount = 5;

    /// <summary>The whole wire text, braces included.</summary>
    public string strMsg { get; set; } = "";
    public string strCommand { get; set; } = "";
    public string strLength { get; set; } = "";
    public string strRoomID { get; set; } = "";

    /// <summary>The sender's seat or <see cref="Commands.None"/>; in a matchmaker's reply, the relay's address.</summary>
    public string strRoomSlot { get; set; } = "";

    /// <summary>The sender's user id; in a matchmaker's reply, the relay's port.</summary>
    public string strSendID { get; set; } = "";
    public string strRealMsg { get; set; } = "";

    /// <summary>A packet ready to send, its length field and wire text filled in.</summary>
    public static CStrPacket Create(string command, string roomId, string roomSlot, string senderId, string message)
    {
        var packet = new CStrPacket
        {
            strCommand = command,
            strLength = LengthField(command, roomId, roomSlot, message),
            strRoomID = roomId,
            strRoomSlot = roomSlot,
            strSendID = senderId,
            strRealMsg = message,
        };
        packet.MakePacket();
        return packet;
    }

    /// <summary>The wire text of a matchmaker's reply, which has five fields and no message.</summary>
    public static string ReplyText(string command, string roomId, string address, string port) =>
        $"{{{command},{LengthField(command, roomId, address, "")},{roomId},{address},{port}}}";

    /// <summary>Not the true length: the slot counts twice and the sender not at all. Receivers never read it.</summary>
    public static string LengthField(string command, string roomId, string roomSlot, string message)
    {
        const int OwnDigits = 2;
        const int BracesAndCommas = 7;
        int length = command.Length + OwnDigits + roomId.Length + (2 * roomSlot.Length) + message.Length + BracesAndCommas;
        return length.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Reads a six-field packet; null when the text is not one.</summary>
    public static CStrPacket? Parse(string text) => Read(text, isReply: false);

    /// <summary>Reads a matchmaker's five-field reply; null when the text is not one.</summary>
    public static CStrPacket? ParseReply(string text) => Read(text, isReply: true);

    public void MakePacket() => strMsg = $"{{{strCommand},{strLength},{strRoomID},{strRoomSlot},{strSendID},{strRealMsg}}}";

    /// <summary>Fills the fields from <see cref="strMsg"/>. False, with nothing changed, when it is malformed.</summary>
    /// <param name="bReceive">True for a matchmaker's reply, whose message becomes "address|port".</param>
    public bool ParsePacket(bool bReceive)
    {
        if (strMsg is not ['{', .. var body, '}'])
            return false;

        string[] fields = body.Split(',', FieldCount);
        if (fields.Length < (bReceive ? ReplyFieldCount : FieldCount))
            return false;

        strCommand = fields[0].Trim();
        strLength = fields[1].Trim();
        strRoomID = fields[2].Trim();
        strRoomSlot = fields[3].Trim();
        strSendID = fields[4].Trim();
        strRealMsg = bReceive ? $"{strRoomSlot}|{strSendID}" : fields[5].Trim();
        return true;
    }

    public override string ToString() => strMsg;

    private static CStrPacket? Read(string text, bool isReply)
    {
        var packet = new CStrPacket { strMsg = text };
        return packet.ParsePacket(isReply) ? packet : null;
    }
}
