namespace EightSeats.Services;

/// <summary>
/// The mediation service. It keeps an interstitial ready, and after showing it either lets a luck game go on or takes the
/// player back. Two stored keys tell it which.
/// </summary>
public sealed class IronSourceManager : AdvertWrapper
{
    /// <summary>1 while an interstitial is due: every result sets it, and the screen that shows one clears it.</summary>
    public const string InterstitialDueKey = "Show_InterstitialAd";

    /// <summary>1 once the player has confirmed a result.</summary>
    public const string ResultConfirmedKey = "OnButton_ResultConfirm";

    private const float FirstLoadSeconds = 5;
    private const float PatienceSeconds = 3;
    private const float GoDelaySeconds = 2;

    private Advert? interstitial;
    private Routine? showing;
    private SceneScript? asker;

    private bool IsResultConfirmed => Store.GetInt(ResultConfirmedKey) == 1;

    private string Placement => GameManager.strCurrGameScene is "Special_Fortune_OddEven" or "Special_Fortune_Rock"
        ? "oddeven_rpc"
        : "backbutton_gamemanu";

    public void Show_InterstitialAd()
    {
        asker = App.Scenes.Controller;
        showing?.Stop();
        showing = Run(Act_Show_InterstitialAd());
    }

    /// <summary>When no video comes in time the player is taken back, and the callback is not called.</summary>
    public void Show_RewardedVideoAd(Action<AdReward> callback, string identity)
    {
        var video = Request($"{Settings.MediationAppKey}/rewardedvideo", callback, WrapperTagged(identity));
        video.Rewarded += () => ReportEarned(identity);
        RunForRequest(Act_Show_RewardedVideoAd(video));
    }

    protected override void Awake()
    {
        base.Awake();
        After(FirstLoadSeconds, InvokeLoadInterstitial);
        Store.SetInt(InterstitialDueKey, 0);
        Store.SetInt(ResultConfirmedKey, 0);
    }

    private void InvokeLoadInterstitial()
    {
        if (interstitial is { IsSpent: false })
            return;
        interstitial = Network.Load($"{Settings.MediationAppKey}/interstitial");
        interstitial.FailedToShow += _ => GiveUp();
        interstitial.Closed += InterstitialAdClosedEvent;
    }

    private IEnumerable<Wait> Act_Show_InterstitialAd()
    {
        InvokeLoadInterstitial();
        if (!interstitial!.IsLoaded)
            yield return Wait.SecondsOrWhile(PatienceSeconds, () => !interstitial.IsLoaded);
        if (interstitial.IsLoaded)
            interstitial.Show(Placement);
        else
            GiveUp();
    }

    private IEnumerable<Wait> Act_Show_RewardedVideoAd(Advert video)
    {
        yield return Wait.SecondsOrWhile(PatienceSeconds, () => !video.IsLoaded);
        if (video.IsLoaded)
        {
            video.Show("FreeGold1");
            yield break;
        }

        LowerFlag();
        GoBack();
    }

    private void InterstitialAdClosedEvent()
    {
        InvokeLoadInterstitial();
        if (IsResultConfirmed)
            After(GoDelaySeconds, InvokeOnBtnRsConfirm);
        else
            GoBack();
    }

    // The luck game has switched its buttons off and waits for GO, advert or none.
    private void GiveUp()
    {
        if (IsResultConfirmed)
            InvokeOnBtnRsConfirm();
    }

    private void InvokeOnBtnRsConfirm()
    {
        Store.SetInt(ResultConfirmedKey, 0);

        // In another scene GO would start a round that nobody asked for.
        if (asker == App.Scenes.Controller)
            App.Find<IGoAfterAdvert>()?.OnButton_GO();
    }

    private void GoBack() => App.Find<IBackAfterAdvert>()?.OnButton_Prev();
}
