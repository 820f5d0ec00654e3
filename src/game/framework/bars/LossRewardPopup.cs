using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Services;

namespace EightSeats.Framework;

/// <summary>Offers some of a lost bet back. Leaving the game asks for it, and the hub shows it a moment later.</summary>
internal sealed class LossRewardPopup : CoinAdvert
{
    protected override GoogleAdsManager.TYPE Placement => GoogleAdsManager.TYPE.GAME_EXIT;
    protected override string AdvertUnit => App.Get<ServiceSettings>().CONST_LOSSREWARD_AOS_ID;

    public static bool CanOffer(GameManager state) =>
        AdvertCountPage.SlotOf(AdvertTypeFor(state.GAME_BET_COIN)) is { } slot && state.HasViewsLeft(slot);

    public SceneObject Layout() => Layout(Loc("Hub_LossTitle"), Loc("Hub_LossText"));

    public void PopupLossRewardAd(bool show)
    {
        if (show)
            Open(AdvertTypeFor(GameManager.GAME_BET_COIN));
        else
            Close();
    }

    private static int AdvertTypeFor(int lostBet) => lostBet switch
    {
        <= 200_000 => AdvertTypes.SmallLoss,
        <= 300_000 => AdvertTypes.MediumLoss,
        <= 500_000 => AdvertTypes.LargeLoss,
        _ => 0,
    };
}
