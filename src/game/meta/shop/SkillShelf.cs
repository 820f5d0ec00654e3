/*
 * Lays out one skill item with its use, the player's count, an advert button and a stand priced in
 * diamonds. The advert button runs the action given to the constructor, while the stand's press is
 * wired by Special_Shop. The count stays blank until SetSkillText is called.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>A skill item on a shelf of its own: what it does, how many the player has, and the two ways to get one.</summary>
internal sealed class SkillShelf : SceneObject
{
    private const int LargestCount = 99;

    private readonly SkillItem item;
    private readonly Text mText_SkillNum;

    public SkillShelf(SkillItem item, Action watch)
    {
        this.item = item;
        // Every item other than Score takes the second set of texts and picture, so a further item
        // needs a case of its own here.
        var (name, use, picture, tone) = item == SkillItem.Score
            ? (Loc("Hub_ScoreItem"), Loc("Shop_ScoreUse"), "shop/packs#boost", Tone.Grape)
            : (Loc("Hub_GoldBall"), Loc("Shop_BallUse"), "shop/packs#ball", Tone.Berry);
        Add(Sprite("shop/shelf").At(0, -212));
        Add(Panel(550, 430,
            Label(use, 42).Sized(480, 240).At(0, 70),
            ListRow(480, 104,
                Label(Loc("Shop_YouHave"), 38).AlignLeft().Sized(290, 84).At(-70, 0),
                Label("", 60).AlignRight().Sized(130, 84).At(150, 0).As(out mText_SkillNum)).At(0, -118)).At(228, 44));
        Add(PushButton("video", Loc("Shop_ForAdvert"), Tone.Mint, 510, 126).Named($"Advert{item.Id}").At(228, -226)
            .OnClick(watch));
        Stand = Add(new WareStand(name, picture, tone).Holding(PriceTags.InDiamonds(item.Price)).Named($"Skill{item.Id}")
            .Scaled(1.34f).At(-288, -22));
    }

    public WareStand Stand { get; }

    /// <summary>
    /// A kind the player does not have counts as 0. The text keeps to two digits: 0 gives "00", 7
    /// gives "07", 99 stays "99" and 100 becomes "99+".
    /// </summary>
    public void SetSkillText(GameManager own) =>
        mText_SkillNum.Value =
            own.m_DicItemList.GetValueOrDefault(item.Kind) is var count and <= LargestCount ? $"{count:00}" : $"{LargestCount}+";
}
