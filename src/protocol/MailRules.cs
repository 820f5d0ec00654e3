namespace EightSeats.Protocol;

/// <summary>A mail's "ani_type": how a phone lets the player take it.</summary>
public enum MailKind
{
    Notice = 1,
    Gift = 2,
    RewardBox = 3,
}

/// <summary>A mail's "icon".</summary>
public enum MailIcon
{
    Gift = 1,
    Welcome = 2,
    Treasure = 3,
    Raffle = 4,
    Train = 5,
    WeeklyRanking = 6,
    MonthlyRanking = 7,
    Club = 8,
    Coins = 10,
}

public static class MailRules
{
    public const int MaxListed = 100;

    /// <summary>The "result" for a mail that has been read before.</summary>
    public const string AlreadyRead = "READING MESSAGE";
}
