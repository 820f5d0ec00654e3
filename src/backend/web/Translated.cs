namespace EightSeats.Backend.Web;

/// <summary>
/// A text that the backend itself shows to players, in all eleven languages. Thai has no blanks between its words, so
/// write a '~' wherever a line may break.
/// </summary>
internal sealed record Translated(
    string KR, string EN, string CN, string JA, string VI, string ES, string RU, string FR, string AR, string TH, string DE)
{
    private const char ZeroWidthSpace = '\u200B';

    /// <summary>English for any name that is not one of the eleven.</summary>
    public string In(string locale) => locale switch
    {
        nameof(KR) => KR,
        nameof(CN) => CN,
        nameof(JA) => JA,
        nameof(VI) => VI,
        nameof(ES) => ES,
        nameof(RU) => RU,
        nameof(FR) => FR,
        nameof(AR) => AR,
        nameof(TH) => TH.Replace('~', ZeroWidthSpace),
        nameof(DE) => DE,
        _ => EN,
    };
}
