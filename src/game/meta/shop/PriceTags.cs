/*
 * Makes each plate through Tag, which fixes one size and one place, 152 below the stand's middle,
 * so that plates held by the same stand can take turns without shifting.
 */
using EightSeats.Protocol;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>The plates under a <see cref="WareStand"/>.</summary>
internal static class PriceTags
{
    private const float Width = 270;
    private const float Height = 96;

    public static Box InDiamonds(int price) => Tag(Tone.Sky, Icon("diamond", 62).At(-50, 0), Headline($"{price}", 48).At(34, 0));

    public static Box Of(StoreProduct product) => Worded(AppStore.PriceTag(product.Cents), Tone.Mint);

    /// <summary>
    /// The words are fitted into 226 by 70, leaving a margin inside the plate.
    /// </summary>
    public static Box Worded(Caption caption, Tone tone) => Tag(tone, Headline(caption, 44).Sized(Width - 44, Height - 26));

    private static Box Tag(Tone tone, params IEnumerable<SceneObject> face) => Slab(tone, Width, Height, face).At(0, -152);
}
