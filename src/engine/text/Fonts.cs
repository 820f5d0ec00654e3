using SkiaSharp;
using Topten.RichTextKit;

namespace EightSeats.Engine;

/// <summary>The system's fonts: one bold face, and for what it lacks the first of a few others that has the character.</summary>
internal sealed class Fonts : FontMapper, ICharacterMatcher
{
    private static readonly string[] FallbackFamilies =
        ["Noto Sans CJK SC", "Noto Sans Arabic", "Noto Sans Thai", "Noto Color Emoji", "Noto Sans Symbols2", "Noto Sans Symbols"];

    private readonly Lazy<SKTypeface>[] fallbacks =
        [.. FallbackFamilies.Select(family => new Lazy<SKTypeface>(() => Open(family)))];

    // Asking the system for a match takes milliseconds, so the layout library is made to ask here first.
    private Fonts() => FontFallback.CharacterMatcher = this;

    public static Fonts System { get; } = new();

    public SKTypeface Main { get; } = Open("Noto Sans");

    public SKTypeface Emoji => fallbacks[Array.IndexOf(FallbackFamilies, "Noto Color Emoji")].Value;

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) => Main;

    public SKTypeface MatchCharacter(
        string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character)
    {
        foreach (var fallback in fallbacks)
        {
            using var font = new SKFont(fallback.Value);
            if (font.ContainsGlyph(character))
                return fallback.Value;
        }

        return SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, bcp47, character);
    }

    /// <summary>Unhinted and freely placed, so that text scales and turns with its object.</summary>
    public static SKFont At(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Edging = SKFontEdging.Antialias };

    private static SKTypeface Open(string family) => SKTypeface.FromFamilyName(family, SKFontStyle.Bold) ?? SKTypeface.Default;
}
