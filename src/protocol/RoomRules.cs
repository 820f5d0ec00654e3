namespace EightSeats.Protocol;

public static class RoomRules
{
    public const int Seats = 8;
    public const int QuickSeats = 4;
    public const int HeadToHeadSeats = 2;

    /// <summary>The relay's address in a matchmaker's reply; it means "the host you reached me on".</summary>
    public const string OwnHost = "127.0.0.1";

    /// <summary>A game code is the game's hundred plus the bet's mode index; from 50 up that is one against one.</summary>
    public static bool IsHeadToHead(int gameCode) => gameCode % 100 >= 50;
}
