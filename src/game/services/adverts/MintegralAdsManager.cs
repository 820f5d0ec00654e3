namespace EightSeats.Services;

/// <summary>The second video network. It keeps one video ready and reports once, when that closes.</summary>
public sealed class MintegralAdsManager : AdvertWrapper
{
    private const string RewardId = "free_gold";

    private Advert? video;

    /// <summary>
    /// Raised with the same reward for every closed video; only <c>IsAdsView</c> tells whether it was earned.
    /// A script's own method is called only for as long as that script lives.
    /// </summary>
    public event Action<AdReward>? EndEvent;

    public void ClearEndEvent() => EndEvent = null;

    public bool IsVideoReadyToPlay() => video is { IsLoaded: true };

    public void ShowRewardedVideo()
    {
        if (!IsVideoReadyToPlay())
            return;
        IsWatchingAd = true;
        video!.Show(RewardId, GameManager.USER_ID);
    }

    public void RequestRewardedVideo()
    {
        if (video is { IsSpent: false })
            return;
        video = Network.Load(Settings.CONST_UNIT_IDS[0], rewarded: true);
        video.FailedToShow += _ => IsWatchingAd = false;
        video.Opened += OnShown;
        video.Rewarded += () => GameManager.IsAdsView = true;
        video.Closed += OnClosed;
    }

    protected override void Start() => RequestRewardedVideo();

    private void OnShown()
    {
        if (GameManager.IS_GAME_LOBBY)
            App.Find<ILoadingUntilAdvert>()?.Loading_Stop();
    }

    private void OnClosed()
    {
        RequestRewardedVideo();
        foreach (var subscriber in Delegate.EnumerateInvocationList(EndEvent))
        {
            if (subscriber.Target is not Component { IsAlive: false })
                subscriber(AdReward.From(AdReward.SecondTag));
        }

        IsWatchingAd = false;
    }
}
