using System.Globalization;

namespace EightSeats.Core;

/// <summary>The texts of numbers and amounts of money. They take the separators of the given culture.</summary>
public static class Util
{
    private const string NegativeAmount = "error";
    private const long Man = 10_000;
    private const long Eok = 100_000_000;

    /// <summary>1234567 as "1,234,567", or "1.234.567" in German.</summary>
    public static string ParsingNumber(long number, IFormatProvider culture) => number.ToString("N0", culture);

    /// <summary>A number grouped by the culture of the app that shows it.</summary>
    public static string ParsingNumber(this SceneObject shown, long number) =>
        ParsingNumber(number, shown.App.Platform.Culture);

    /// <summary>A number grouped by the player's culture.</summary>
    public static string ParsingNumber(this LocalizeManager texts, long number) => ParsingNumber(number, texts.Culture);

    /// <summary>An amount cut short in the locale's units: "1.23M", or "123만" in Korean.</summary>
    /// <param name="bRemainProcess">In Korean, also writes what is left below 10,000.</param>
    public static string ParsingGoods(
        long amount, LocalizeManager.Locale locale, IFormatProvider culture, bool bRemainProcess = false) =>
        locale == LocalizeManager.Locale.KR
            ? ParsingKoreanGoods(amount, bRemainProcess)
            : ParsingGlobalGoods(amount, culture);

    /// <summary>An amount cut short in the player's language, with the decimal point of their culture.</summary>
    public static string ParsingGoods(this LocalizeManager texts, long amount, bool bRemainProcess = false) =>
        ParsingGoods(amount, texts.SelectedLocale, texts.Culture, bRemainProcess);

    /// <summary>The first characters of a text, never half of a surrogate pair.</summary>
    public static string Left(string text, int length) =>
        text.Length <= length ? text : text[..(char.IsLowSurrogate(text[length]) ? length - 1 : length)];

    // Plain digits here, whatever the culture: the units stand in for the separators.
    private static string ParsingKoreanGoods(long amount, bool bRemainProcess)
    {
        return amount switch
        {
            < 0 => NegativeAmount,
            < Man => Digits(amount),
            _ => Count(amount / Eok, "억") + Count(amount % Eok / Man, "만") + (bRemainProcess ? Count(amount % Man, "") : ""),
        };

        static string Count(long count, string unit) => count == 0 ? "" : Digits(count) + unit;
    }

    private static string ParsingGlobalGoods(long amount, IFormatProvider culture) => amount switch
    {
        < 0 => NegativeAmount,
        < 100_000 => Digits(amount),
        < 1_000_000 => $"{Digits(amount / 1_000)}K",
        < 1_000_000_000 => string.Create(culture, $"{amount / 1_000_000d:0.00}M"),
        _ => string.Create(culture, $"{amount / 1_000_000_000m:0.00}B"),
    };

    private static string Digits(long amount) => amount.ToString(CultureInfo.InvariantCulture);
}
