/*
 * Answers a phone's request for a room with either the room's id and the relay's port, or a
 * refusal. The first packet is checked, passed to the room directory and answered; any further
 * packet closes the link.
 */
using EightSeats.Backend.Links;
using EightSeats.Backend.Rooms;
using EightSeats.Protocol;

namespace EightSeats.Backend.Matchmaker;

/// <summary>One request and one reply. It is the phone that hangs up, once it has read the reply.</summary>
internal sealed class MatchmakerSession(Link link, RoomDirectory rooms, int relayPort) : ILinkHandler
{
    private bool _answered;

    public void OnPacket(CStrPacket packet)
    {
        if (_answered || packet.strCommand is not (Commands.CreateRoom or Commands.FindRoom or Commands.QuickMatch))
        {
            link.Close("not a request for a room");
            return;
        }

        _answered = true;
        Placement placement = Place(packet);
        string success = packet.strCommand == Commands.QuickMatch ? Commands.QuickMatchFound : Commands.RoomFound;
        // A placement without a room id is a refusal, sent with port 0 in place of the relay's.
        link.Send(placement.RoomId is { } roomId
            ? CStrPacket.ReplyText(success, roomId, RoomRules.OwnHost, $"{relayPort}")
            : CStrPacket.ReplyText(placement.Refusal, Commands.None, Commands.None, "0"));
    }

    /// <summary>The seat stays held: the phone is on its way to the relay.</summary>
    public void OnClosed()
    {
    }

    /// <summary>
    /// The id check comes first, so it covers all three commands. Only a quick match gets past the
    /// two named arms, and its strRoomID holds a game code: "2600" is looked up, while "999" or
    /// text that is no number is refused.
    /// </summary>
    private Placement Place(CStrPacket request) => request.strCommand switch
    {
        _ when !Names.IsValidId(request.strSendID) => Placement.Refused(Commands.UnknownId),
        Commands.CreateRoom => rooms.CreatePrivate(request.strSendID, link.ClientAddress),
        Commands.FindRoom => rooms.FindPrivate(request.strSendID, link.ClientAddress, request.strRoomID),
        _ when int.TryParse(request.strRoomID, out int code) && GameCodes.IsRoomGame(code) =>
            rooms.FindQuick(request.strSendID, link.ClientAddress, code),
        _ => Placement.Refused(Commands.UnknownId),
    };
}
