namespace EightSeats.Protocol;

/// <summary>The command words of <see cref="CStrPacket"/>.</summary>
public static class Commands
{
    /// <summary>Stands in a field that has no value: no room yet, no seat yet, an empty seat.</summary>
    public const string None = "N";

    // To the matchmaker.
    public const string CreateRoom = "CHCREATE";
    public const string FindRoom = "CHJOIN";
    public const string QuickMatch = "CHQUICK";

    // From the matchmaker.
    public const string RoomFound = "CHCONFIG";
    public const string QuickMatchFound = "CHQUICKRE";

    // To the relay. The two broadcasts come back from it unchanged.
    public const string Join = "RMJOIN";
    public const string Alive = "ALIVE";
    public const string BroadcastToAll = "RMBRODALL";
    public const string BroadcastToOthers = "RMBROD";
    public const string Leave = "RMOUT";

    // From the relay, each with the member list.
    public const string MemberJoined = "RMJOINRE";
    public const string MemberLeft = "RMOUTRE";

    // Refusals, from either.
    public const string RoomFull = "RMFULL";
    public const string ServerFull = "CHFULL";
    public const string AlreadyInRoom = "CHDUP";
    public const string UnknownId = "CHNOID";
}
