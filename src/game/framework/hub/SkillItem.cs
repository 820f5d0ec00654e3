using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>A skill item, and the two ways to get one that the hub and the shop share.</summary>
/// <param name="Id">One of <see cref="SkillItems"/>.</param>
/// <param name="ToastName">The same in every language.</param>
internal sealed record SkillItem(ITEM_KIND Kind, int Id, string ToastName)
{
    public static SkillItem Score { get; } = new(ITEM_KIND.SCORE, SkillItems.Score, "Score Item");
    public static SkillItem GoldBall { get; } = new(ITEM_KIND.GOLD_BALL, SkillItems.GoldBall, "GoldBall Item");
    public static IReadOnlyList<SkillItem> All { get; } = [Score, GoldBall];

    public int Price => Prices.SkillItemDiamonds(Id);

    /// <summary>Shows an advert, and takes one item for nothing if it is watched to its end.</summary>
    public void AdSkillBtn(App app, Action received)
    {
        app.Scenes.Send(Messages.Loading_Start);
        var unit = app.Get<ServiceSettings>().CONST_SKILL_ITEM_AOS_ID;
        app.Get<GoogleAdsManager>().LoadAd(CallAPItoAdReward, unit, GoogleAdsManager.TYPE.AD_SKILL);

        void CallAPItoAdReward(bool isSend)
        {
            app.Scenes.Send(Messages.Loading_Stop);
            if (isSend)
                CallApiToSKill(app, price: 0, received);
        }
    }

    /// <summary>Buys one item. The handler runs once the server has confirmed, even if its scene has gone by then.</summary>
    public void CallApiToSKill(App app, int price, Action received) =>
        Page.Keyed(app, "change_state.php").Work("buyitemEx").With("val", Id + price).SendAcrossScenes(reply =>
        {
            var (own, toasts) = (app.Get<GameManager>(), app.Get<ToastManager>());
            if (!reply.IsSuccess)
            {
                toasts.Localize(reply.TroubleKey);
                return;
            }

            own.GetDia(-price);
            own.m_DicItemList[Kind] = reply.Int("count");
            toasts.Message(ToastName + app.Get<LocalizeManager>().GetString("Shop_Get"));
            received();
        });
}
