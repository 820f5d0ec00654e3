using EightSeats.Core;
using EightSeats.Protocol;

namespace EightSeats.Net;

internal static class Refusals
{
    /// <summary>What the player is told when a server answers with that command; empty when it is no known refusal.</summary>
    public static string TextOf(string command, LocalizeManager texts) => command switch
    {
        Commands.RoomFull => texts.GetString("GameManager_Rmfull1"),
        Commands.ServerFull => texts.GetString("GameManager_Rmfull2"),
        Commands.AlreadyInRoom => texts.GetString("GameManager_Chdup"),
        Commands.UnknownId => texts.GetString("GameManager_Chnoid"),
        _ => "",
    };
}
