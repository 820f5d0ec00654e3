namespace EightSeats.Protocol;

/// <summary>What the event pages call coins, diamonds and keys.</summary>
public static class GiftItems
{
    public const string Coins = "point";
    public const string Diamonds = "dia";
    public const string Keys = "key";
}

/// <summary>The numbers of the events that the phone and the backend must agree on.</summary>
public static class EventRules
{
    public const int MAX_MONTH_DAYS = 28;
    public const int BoxCount = 3;

    /// <summary>The "double" of a day gift that an advert has doubled.</summary>
    public const string Doubled = "ADVIEW";

    /// <param name="box">0 for the silver box, 1 for the gold and 2 for the legend.</param>
    public static int BoxKeys(int box) => 2 * box + 1;
}
