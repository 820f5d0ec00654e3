using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The price tag beside a name: a pulsing coupon while a change is free, else the diamonds.</summary>
public sealed class RenameCoupon : SceneObject
{
    private readonly SceneObject coupon;
    private readonly SceneObject price;

    public RenameCoupon()
    {
        coupon = Add(Group(
            Icon("ticket", 96).At(0, 16),
            Headline(Loc("Rename_Free"), 30).Sized(124, 44).At(0, -30)).Pulsing(0.1f, 2.4f).Hidden());
        price = Add(Group(Icon("diamond", 72).At(-18, 0), Headline($"{Prices.RenameDiamonds}", 46).At(36, -6)));
    }

    public bool IsFree
    {
        get => coupon.Active;
        set => (coupon.Active, price.Active) = (value, !value);
    }
}
