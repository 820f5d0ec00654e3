/*
 * Builds a prize's card from its entry in one go and keeps hold of just the picture and the count,
 * which are filled in later. PrizeCarousel calls ShowPicture when a loaded picture's name matches
 * the entry's img.
 */
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>What can be won, how many of it, and until when. A gift box stands in until the prize's picture has come.</summary>
public sealed class PrizeCard : SceneObject
{
    private const float Width = 720;
    private const float Height = 470;

    private readonly Image goods;
    private readonly Text count;

    /// <summary>
    /// Item, title and term are read once, which is enough because EventArray gives them no setter.
    /// The count starts blank, as num can change, and needs a call of ShowCount.
    /// </summary>
    public PrizeCard(EventArray entry, Tone tone) => Add(
        new Box(CardStyle(Paints.Cream, radius: 48) with { Lip = Tone.Cream.Lip, LipHeight = 16 }).Sized(Width, Height).Holding(
            new Box(new BoxStyle(tone.Light, tone.Dark) { Radius = 36 }).Sized(320).At(-172, 48).Holding(
                Sprite("effects/rays").Sized(316).Faded(0.6f).Spinning(20),
                Sprite("icons/gift").Sized(290).Named("Image_Goods").Bobbing(6).As(out goods)),
            Label(NameOf(entry.item), 48).Sized(320, 70).At(172, 156),
            Headline(entry.title, 84).Tinted(Tone.Sun.Light).Sized(310, 110).At(172, 62).Named("Text_Title"),
            ListRow(320, 84, Label("", 36).Sized(290, 70).Named("Text_Num").As(out count)).At(172, -68),
            Icon("clock", 56).At(-296, -164),
            Label(entry.term, 40).Tinted(Paints.SoftInk).AlignLeft().Sized(570, 60).At(35, -164).Named("Text_Term")));

    /// <summary>
    /// Replaces the gift box in the same image, so the new picture keeps its place and bobbing.
    /// </summary>
    public void ShowPicture(Picture picture)
    {
        goods.Picture = picture;
        goods.Punch();
    }

    public void ShowCount(string text) => count.Value = text;

    /// <summary>
    /// An item outside the three known currencies gets the general word for a prize instead of
    /// failing.
    /// </summary>
    private static Caption NameOf(string item) => item switch
    {
        GiftItems.Coins => Loc("Prize_Gold"),
        GiftItems.Diamonds => Loc("Prize_Diamonds"),
        GiftItems.Keys => Loc("Prize_Keys"),
        _ => Loc("Common_Prize"),
    };
}
