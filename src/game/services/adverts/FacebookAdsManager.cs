namespace EightSeats.Services;

/// <summary>The audience network. It loads an advert only when one is wanted, and waits a while for it.</summary>
public sealed class FacebookAdsManager : AdvertWrapper
{
    private const float PatienceSeconds = 10;

    private Advert? interstitialAd;
    private Routine? checking;

    /// <summary>A video that fails to load is reported twice: at once, and again when the wait for it is over.</summary>
    /// <param name="identity">The tag that the reward will carry.</param>
    public void LoadAd(Action<AdReward> callback, string identity)
    {
        var video = Request(Settings.AudienceVideoPlacement, callback, WrapperTagged(identity));
        video.FailedToLoad += ReportLoadFailure;
        video.Rewarded += () => ReportEarned(identity);
        RunForRequest(SetFacebookADS(video));
    }

    public void ShowInterstitial()
    {
        checking?.Stop();
        checking = Run(CheckInterstitial(LoadInterstitial()));
    }

    private IEnumerable<Wait> SetFacebookADS(Advert video)
    {
        var deadline = App.Calendar.GetUtcNow().AddSeconds(PatienceSeconds);
        yield return Wait.Until(() => video.IsLoaded || App.Calendar.GetUtcNow() > deadline);
        if (video.IsLoaded)
            video.Show(userId: GameManager.USER_ID);
        else
            Show_ErrorToast();
    }

    private void Show_ErrorToast()
    {
        Report(AdReward.Empty);
        ToastReload();
    }

    private Advert LoadInterstitial()
    {
        interstitialAd?.Destroy();
        return interstitialAd = Network.Load(Settings.AudienceInterstitialPlacement);
    }

    private IEnumerable<Wait> CheckInterstitial(Advert advert)
    {
        yield return Wait.SecondsOrWhile(PatienceSeconds, () => !advert.IsLoaded);
        if (advert.IsLoaded)
        {
            advert.Show();
            yield break;
        }

        LoadInterstitial();
        Log.Debug("Interstitial Ad not loaded!");
    }
}
