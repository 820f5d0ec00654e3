using System.Globalization;

namespace EightSeats.Protocol;

/// <summary>
/// The dice table, where each player bets against the house. Its players announce their chips in a "Bettings" broadcast,
/// "scene|Bettings|scene|id|seat!chips!chips!chips!chips", one count for each option, and each phone shows what it heard.
/// </summary>
public static class DiceTable
{
    public const string Scene = "Game_Mental_OddEven";
    public const string Bettings = "Bettings";

    public const int Options = 4;

    /// <summary>The coins of the smallest chip. A broadcast counts chips of this size.</summary>
    public const int Chip = 100_000;

    /// <summary>The most that one player may have on one option.</summary>
    public const int MostOnOneOption = 2_000_000;

    public const int DataField = 4;
    public const char ValueSeparator = '!';

    /// <summary>The coins that a "Bettings" payload puts on the table; null where a phone would not take it.</summary>
    public static long? StakeOf(string payload)
    {
        string[] fields = payload.Split(RoomBroadcasts.Separator);
        string[] values = fields.Length > DataField ? fields[DataField].Split(ValueSeparator) : [];
        if (values.Length != 1 + Options || !long.TryParse(values[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            return null;

        long coins = 0;
        foreach (string value in values[1..])
        {
            if (!long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out long chips)
                || chips is < 0 or > MostOnOneOption / Chip)
            {
                return null;
            }
            coins += chips * Chip;
        }
        return coins;
    }
}
