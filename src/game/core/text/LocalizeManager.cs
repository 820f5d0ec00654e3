using System.Globalization;

namespace EightSeats.Core;

/// <summary>Looks texts up by key in the player's language.</summary>
public sealed class LocalizeManager
{
    /// <summary>The stored choice of language, as the locale's number.</summary>
    public const string LanguageKey = "Language";

    private static readonly string[] LanguageCodes = ["ko", "en", "zh", "ja", "vi", "es", "ru", "fr", "ar", "th", "de"];

    private readonly Dictionary<string, string[]> localizeTable;
    private readonly DebugLog log;

    public LocalizeManager(App app)
        : this(app, TextTable.ReadFiles())
    {
    }

    /// <param name="table">The text of the table, in place of the game's own files.</param>
    internal LocalizeManager(App app, string table)
    {
        log = app.Log;
        Culture = app.Platform.Culture;
        localizeTable = TextTable.Parse(table, log.Error);
        var stored = app.Store.GetString(LanguageKey);
        log.Debug($"{LanguageKey} = {stored}");
        if (!int.TryParse(stored, out var number))
            SelectedLocale = LocaleOf(app.Platform.SystemLanguage);
        else if (number is >= 0 and < (int)Locale.MAX)
            SelectedLocale = (Locale)number;
    }

    public enum Locale { KR, EN, CN, JA, VI, ES, RU, FR, AR, TH, DE, MAX }

    /// <summary>Raised by <see cref="RefreshComponent"/>.</summary>
    public event Action? Refreshed;

    /// <summary>Changing it affects later look-ups; what is on screen follows at <see cref="RefreshComponent"/>.</summary>
    public Locale SelectedLocale { get; set; }

    /// <summary>The player's culture, for the separators of the numbers on screen.</summary>
    public CultureInfo Culture { get; }

    public string this[string key] => GetString(key);

    public static string LanguageCodeOf(Locale locale) => LanguageCodes[(int)locale];

    public string GetString(string key)
    {
        if (localizeTable.TryGetValue(key, out var texts)
            && (texts.ElementAtOrDefault((int)SelectedLocale) ?? texts.ElementAtOrDefault((int)Locale.EN)) is { } text)
        {
            return text;
        }

        log.Error(" Error! can't find locale key=" + key);
        return "TEXT=" + key;
    }

    /// <summary>The key's text with its {0}, {1}… filled in.</summary>
    public string Format(string key, params object[] values) => string.Format(GetString(key), values);

    public void RefreshComponent() => Refreshed?.Invoke();

    private static Locale LocaleOf(string language) =>
        Array.IndexOf(LanguageCodes, language) is >= 0 and var index ? (Locale)index : Locale.EN;
}
