namespace EightSeats.Core;

// The names of the levels, and what unlocks the avatars.
public sealed partial class GameManager
{
    public const int MAX_USER_LEVELS = 26;
    public const int MAX_CLUB_LEVELS = 26;
    public const int MAX_AVATARS = 20;

    public static IReadOnlyList<string> strUserLevelName { get; } =
    [
        "Beginner",
        "Minor 5", "Minor 4", "Minor 3", "Minor 2", "Minor 1",
        "Major 5 ", "Major 4", "Major 3", "Major 2", "Major 1",
        "Master 5", "Master 4", "Master 3", "Master 2", "Master 1",
        "Grand 5", "Grand 4", "Grand 3", "Grand 2", "Grand 1",
        "Legend 5", "Legend 4", "Legend 3", "Legend 2", "Legend 1",
    ];

    public static IReadOnlyList<string> strClubLevelName { get; } = [.. strUserLevelName.Select(name => name.TrimEnd())];

    /// <summary>What unlocks each avatar: a total of game points, or places in the weekly ranking.</summary>
    public static IReadOnlyList<string> strAvatarCondition { get; } =
    [
        "-", "8,000,000▲", "30,000,000▲", "60,000,000▲", "120,000,000▲", "200,000,000▲", "330,000,000▲", "490,000,000▲",
        "-", "18,000,000▲", "44,000,000▲", "85,000,000▲", "150,000,000▲", "270,000,000▲", "400,000,000▲", "600,000,000▲",
        "Weekly Rank in No.1~10 x5▲", "Weekly Rank in No.1~10 x10▲",
        "Weekly Rank in No.1~10 x15▲", "Weekly Rank in No.1~10 x20▲",
    ];
}
