/*
 * Lays out the category screen: a hint at the top, three large buttons in one column, and the top
 * bar. Each button passes its category and its own emblem to OnButton, which makes that emblem hop
 * before the choice takes effect. Both hints are built, and Update picks the one to show.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Screens;

public sealed partial class Category
{
    /// <summary>
    /// Shares its place with memberHint, so exactly one of the two may be active.
    /// </summary>
    private Text chooserHint = null!;
    private Text memberHint = null!;

    protected override SceneObject Build() =>
        Screen(NightBackdrop,
            Headline(Loc("Category_Hint"), 64).Sized(980, 130).At(0, 700).As(out chooserHint),
            Headline(Loc("Hub_HintMember"), 56).Sized(980, 130).At(0, 700).As(out memberHint),
            Cells(1, 0, 500,
                Shelf(ENUM_CATETORY_TYPE.BOOZE, "drinking", Loc("Hub_Party"), Tone.Berry, "spin", "bomb", "king"),
                Shelf(ENUM_CATETORY_TYPE.BRAIN, "brain", Loc("Hub_Brain"), Tone.Sky, "memory", "fruit", "dicetable"),
                Shelf(ENUM_CATETORY_TYPE.ACTION, "action", Loc("Hub_Action"), Tone.Coral, "toad", "cannon", "basketball"))
                .At(0, -140),
            GameTop.Bar());

    /// <param name="samples">The tile pictures of a few games that lie behind the button.</param>
    private Button Shelf(ENUM_CATETORY_TYPE category, string emblem, Caption title, Tone tone, params string[] samples) =>
        SlabButton(tone, 990, 466,
                Sprite("effects/rays").Sized(380).At(-290, -8).Faded(0.5f).Spinning(10),
                Sprite($"hub/category-{emblem}").Sized(350, 320).At(-290, -8).Swaying(3, 3).As(out var picture),
                Headline(title, 68).Sized(560, 150).At(184, 106),
                Cells(samples.Length, 186, 190, samples.Select(Sample)).At(184, -82))
            .Named($"Button_{category}").OnClick(() => OnButton(category, picture));

    /// <summary>
    /// The name is also the picture's file name under "hub/". A card of 172 in a cell of 186 by 190
    /// leaves gaps of 14 and 18.
    /// </summary>
    private static Box Sample(string game) => Card(172, 172, Sprite($"hub/{game}").Sized(146));
}
