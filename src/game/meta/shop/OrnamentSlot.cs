/*
 * Joins one ornament's display with three tags in the same place, of which one shows at a time.
 * The constructor builds everything once and hands the result out as Stand; SetBtn then picks the
 * tag from the account and must be called again whenever the owned or worn ornaments change.
 */
using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>A ring on its cushion or a nickboard under the player's face, and whether it is for sale, owned or worn.</summary>
internal sealed class OrnamentSlot
{
    private readonly Box buy;
    private readonly Box use;
    private readonly SceneObject check;
    /// <summary>
    /// This and the plate are set for nickboards only; for a ring both stay null, and SetBtn passes
    /// over them.
    /// </summary>
    private readonly Portrait? wearer;
    private readonly NamePlate? plate;

    public OrnamentSlot(Ornament ornament)
    {
        Ornament = ornament;
        var picture = Wares.PictureOf(ornament);
        var display = ornament.IsRing
            ? Group(Sprite("shop/cushion").At(0, -60), Sprite(picture).Sized(168).At(0, 16))
            : Group(wearer = new Portrait(120).At(0, 42), plate = new NamePlate(316).At(0, -48));
        // Without a price in diamonds the ornament is a store product, and the tag shows that
        // product's price.
        buy = ornament.Diamonds is { } price ? PriceTags.InDiamonds(price) : PriceTags.Of(Wares.ProductOf(ornament));
        // A board is shown with the player's own name on it, as it will be worn.
        Func<SceneObject>? preview =
            plate == null ? null : () => new NamePlate(520) { Nickname = plate.Nickname, Nickboard = ornament.Id };
        var tone = ornament.Diamonds == null ? Tone.Berry : Tone.Grape;
        Stand = new WareStand(Wares.NameOf(ornament), picture, tone, display, preview)
            .Holding(
                buy,
                PriceTags.Worded(Loc("Shop_Wear"), Tone.Coral).As(out use),
                Group(
                    PriceTags.Worded(Loc("Shop_Worn"), Tone.Sun),
                    new Box(CardStyle(Tone.Mint.Dark, 42)).Sized(84).At(116, 150).Holding(Icon("check", 52)).PopsIn())
                    .As(out check));
    }

    public Ornament Ornament { get; }
    public WareStand Stand { get; }

    public void SetBtn(GameManager own)
    {
        var isOwned = own.ItemList.Contains(Ornament.Id);
        // A selected id counts as worn only if it is also owned. With board 301 worn and 302
        // owned, 301 shows the check, 302 the wear tag and an unowned 303 its price.
        var isWorn = isOwned && Ornament.Id == (Ornament.IsRing ? own.selectedItem : own.selectedFrame);
        (buy.Active, use.Active, check.Active) = (!isOwned, isOwned && !isWorn, isWorn);
        wearer?.Avatar = own.USER_AVATAR_IDX;
        plate?.Nickname = own.USER_NICKNAME;
        plate?.Nickboard = Ornament.Id;
    }
}
