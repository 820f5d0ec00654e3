using EightSeats.Core;
using EightSeats.Services;

namespace EightSeats.Framework;

/// <summary>The interstitial that every result makes due, shown on the way out by the network that the game belongs to.</summary>
internal sealed class ExitAdverts : Script
{
    public bool IsDue => Store.GetInt(IronSourceManager.InterstitialDueKey) == 1;

    public void ShowIfDue()
    {
        if (!IsDue || !GameManager.StopBackBtn)
            return;

        // A quick match owes its advert to the game that was played, not to the hub that the player leaves next.
        if (!GameManager.IS_GAME_LOBBY && !GameManager.strCurrGameScene.Contains('_'))
            return;

        Store.SetInt(IronSourceManager.InterstitialDueKey, 0);
        Store.SetInt(IronSourceManager.ResultConfirmedKey, 0);
        switch (GameManager.strCurrGameScene)
        {
            case "Game_Action_Running":
                App.Get<FacebookAdsManager>().ShowInterstitial();
                break;
            case "Game_Brain_Memory":
                App.Get<IronSourceManager>().Show_InterstitialAd();
                break;
            default:
                App.Get<GoogleAdsManager>().SetAciton(SetPopupLossReward);
                App.Get<GoogleAdsManager>().ShowInterstitial();
                break;
        }
    }

    private void SetPopupLossReward()
    {
        if (GameManager.m_LossReward && LossRewardPopup.CanOffer(GameManager))
            GameManager.SetLossRewardPopup();
        GameManager.m_LossReward = false;
    }
}
