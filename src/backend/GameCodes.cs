namespace EightSeats.Backend;

/// <summary>A room game's code is the game's own hundred plus the tier of its bet.</summary>
internal static class GameCodes
{
    public static bool IsRoomGame(int code) => code is >= 1000 and <= 9999;

    public static bool IsDrinkingGame(int code) => code is >= 1000 and <= 1999;

    public static bool IsThief(int code) => code is >= 3900 and <= 3999;

    public static bool IsDiceTable(int code) => code is >= 6100 and <= 6199;

    /// <summary>The games that a player has to unlock, by their code without a tier.</summary>
    public static bool IsLockable(int code) => code is 2600 or 4000 or 5100;
}
