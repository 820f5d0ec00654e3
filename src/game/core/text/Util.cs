namespace EightSeats.Core;

/// <summary>The texts of numbers and amounts of money.</summary>
public static class Util
{
    private const string NegativeAmount = "error";
    private const long Man = 10_000;
    private const long Eok = 100_000_000;

    /// <summary>1234567 as "1,234,567".</summary>
    public static string ParsingNumber(long number) => number.ToString("N0");

    /// <summary>An amount cut short in the locale's units: "1.23M", or "123만" in Korean.</summary>
    /// <param name="bRemainProcess">In Korean, also writes what is left below 10,000.</param>
    public static string ParsingGoods(long amount, LocalizeManager.Locale locale, bool bRemainProcess = false) =>
        locale == LocalizeManager.Locale.KR ? ParsingKoreanGoods(amount, bRemainProcess) : ParsingGlobalGoods(amount);

    /// <summary>An amount cut short in the player's language.</summary>
    public static string ParsingGoods(this LocalizeManager texts, long amount, bool bRemainProcess = false) =>
        ParsingGoods(amount, texts.SelectedLocale, bRemainProcess);

    /// <summary>The first characters of a text, never half of a surrogate pair.</summary>
    public static string Left(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsLowSurrogate(text[length]) ? length - 1 : length)];

    private static string ParsingKoreanGoods(long amount, bool bRemainProcess)
    {
        return amount switch
        {
            < 0 => NegativeAmount,
            < Man => amount.ToString(),
            _ => Count(amount / Eok, "억") + Count(amount % Eok / Man, "만") + (bRemainProcess ? Count(amount % Man, "") : ""),
        };

        static string Count(long count, string unit) => count == 0 ? "" : count + unit;
    }

    private static string ParsingGlobalGoods(long amount) => amount switch
    {
        < 0 => NegativeAmount,
        < 100_000 => amount.ToString(),
        < 1_000_000 => $"{amount / 1_000}K",
        < 1_000_000_000 => $"{amount / 1_000_000d:0.00}M",
        _ => $"{amount / 1_000_000_000m:0.00}B",
    };
}
