using EightSeats.Core;

namespace EightSeats.Ui;

/// <summary>The country flags, by the number that an account stores.</summary>
public static class FlagSprite
{
    /// <summary>The number of "no flag chosen". The countries are the numbers below it.</summary>
    public const int None = GameManager.NoFlag;

    /// <summary>The emoji of a flag is its country's two letters in this alphabet.</summary>
    private const int RegionalLetterA = 0x1F1E6;

    /// <summary>Two-letter country codes. Accounts remember a place in this list, so its order must never change.</summary>
    public static IReadOnlyList<string> Countries { get; } =
    [
        "AE", "AR", "AT", "AU", "AZ", "BD", "BE", "BG", "BH", "BO", "BR", "BY", "CA", "CH", "CI", "CL", "CM", "CN", "CO", "CR",
        "CU", "CZ", "DE", "DK", "DO", "DZ", "EC", "EE", "EG", "ES", "ET", "FI", "FR", "GB", "GE", "GH", "GR", "GT", "HK", "HR",
        "HU", "ID", "IE", "IL", "IN", "IQ", "IR", "IS", "IT", "JM", "JO", "JP", "KE", "KH", "KR", "KW", "KZ", "LA", "LB", "LK",
        "LT", "LV", "MA", "MM", "MN", "MX", "MY", "NG", "NL", "NO", "NP", "NZ", "OM", "PA", "PE", "PH", "PK", "PL", "PT", "PY",
        "QA", "RO", "RS", "RU", "SA", "SE", "SG", "SK", "SN", "TH", "TN", "TR", "TW", "UA", "US", "UY", "UZ", "VE", "VN", "ZA",
    ];

    /// <summary>The pictures' names, <see cref="None"/> included.</summary>
    public static IReadOnlyList<string> Msprite_Flags { get; } = [.. Countries.Select(EmojiOf), "kit/no-flag"];

    /// <summary>The picture of a flag. A number that is no country's shows as no flag.</summary>
    public static string Of(int flag) => Msprite_Flags[flag is >= 0 and < None ? flag : None];

    private static string EmojiOf(string country) =>
        PictureLibrary.EmojiPrefix
        + string.Concat(country.Select(letter => char.ConvertFromUtf32(RegionalLetterA + letter - 'A')));
}
