using EightSeats.Ui;

namespace EightSeats.Services;

/// <summary>
/// What the networks' wrappers share: one rewarded request at a time, which ends without a word when a newer one replaces
/// it or when the screen that asked is gone. The wrappers credit nothing; the screen does that through the web API.
/// </summary>
public abstract class AdvertWrapper : UiScript
{
    private Action<AdReward>? onEventComplete;
    private AdvertWrapper? watchedOn;
    private Routine? waiting;
    private Advert? rewardedAd;

    /// <summary>A rewarded advert under this network's tag is under way, so time in the background does not count.</summary>
    public bool IsWatchingAd { get; protected set; }

    protected AdNetwork Network => App.Get<AdNetwork>();
    protected ServiceSettings Settings => App.Get<ServiceSettings>();

    protected override void Awake() => App.Scenes.Loaded += _ => DropRequest();

    /// <summary>Starts a request. Its close and a failure to show are reported; the rest is up to the network.</summary>
    /// <param name="watchedOn">The wrapper whose watching flag is up until the first report.</param>
    protected Advert Request(string unit, Action<AdReward> report, AdvertWrapper? watchedOn)
    {
        DropRequest();
        onEventComplete = report;
        this.watchedOn = watchedOn;
        watchedOn?.IsWatchingAd = true;
        rewardedAd = Network.Load(unit, rewarded: true);
        rewardedAd.FailedToShow += _ => Report(AdReward.Empty);
        rewardedAd.Closed += () => Report(AdReward.Empty);
        return rewardedAd;
    }

    /// <summary>Runs a routine that ends with the current request.</summary>
    protected void RunForRequest(IEnumerable<Wait> routine) => waiting = Run(routine);

    protected void Report(AdReward reward)
    {
        // The callback may ask for the next advert, so the flag goes down first.
        LowerFlag();
        onEventComplete?.Invoke(reward);
    }

    protected void ReportEarned(string network)
    {
        GameManager.IsAdsView = true;
        Report(AdReward.From(network));
    }

    protected void ReportLoadFailure(string message)
    {
        Report(AdReward.Empty);
        if (message != AdNetwork.NoFill)
            return;
        Log.Debug(message);
        ToastReload();
    }

    protected void ToastReload() => ToastManager.Localize("GoogleAd_Reload");

    protected AdvertWrapper? WrapperTagged(string identity) => identity switch
    {
        AdReward.MainTag => App.Get<GoogleAdsManager>(),
        AdReward.SecondTag => App.Get<MintegralAdsManager>(),
        AdReward.AudienceTag => App.Get<FacebookAdsManager>(),
        _ => null,
    };

    protected void LowerFlag()
    {
        watchedOn?.IsWatchingAd = false;
        watchedOn = null;
    }

    private void DropRequest()
    {
        waiting?.Stop();
        rewardedAd?.Destroy();
        (waiting, rewardedAd, onEventComplete) = (null, null, null);
        LowerFlag();
    }
}
