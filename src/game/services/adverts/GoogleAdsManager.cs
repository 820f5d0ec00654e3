using EightSeats.Core;

namespace EightSeats.Services;

/// <summary>
/// The main advert network. A rewarded advert that is watched reports twice, the reward and then the close; one that fails
/// or is closed early reports once. The test unit takes the place of any other while the test switch is on.
/// </summary>
public sealed class GoogleAdsManager : AdvertWrapper
{
    private const float FirstInterstitialSeconds = 5;
    private const float RetrySeconds = 30;

    private bool isLoadRequestInterstitial;
    private Advert? interstitial;
    private Routine? nextLoad;
    private Action? onInterstitialEnd;

    /// <summary>The placement that a rewarded advert is asked for.</summary>
    public enum TYPE { LOBBY, GAMES, BETTING, GAME_EXIT, AD_SKILL }

    private bool IsTest => App.Get<Config>().IsGoogldAdTest;

    public void LoadAd(Action<bool> callback, string adUnitId, TYPE type) =>
        LoadRewarded(reward => callback(!reward.IsEmpty), adUnitId, type, AdReward.MainTag);

    public void LoadAd(Action<int, bool> callback, string adUnitId, int gameIndex) =>
        LoadAd(earned => callback(gameIndex, earned), adUnitId, TYPE.GAMES);

    /// <param name="isGoogle">False has the reward credited to the second network.</param>
    public void LoadAd(Action<AdReward> callback, string adUnitId, bool isGoogle) =>
        LoadRewarded(callback, adUnitId, TYPE.LOBBY, isGoogle ? AdReward.MainTag : AdReward.SecondTag);

    /// <summary>Schedules the first interstitial, once a run.</summary>
    public void InvokeRequestInterstitial()
    {
        if (isLoadRequestInterstitial)
            return;
        isLoadRequestInterstitial = true;
        if (interstitial == null)
            nextLoad = After(FirstInterstitialSeconds, RequestInterstitial);
    }

    public void RequestInterstitial()
    {
        nextLoad?.Stop();
        interstitial?.Destroy();
        interstitial = Network.Load(IsTest ? Settings.CONST_TEST_INTERSTITIAL_ID : Settings.CONST_INTERSTITIAL_ID);
        interstitial.FailedToLoad += HandleOnAdFailedToLoad;
        interstitial.FailedToShow += _ => HandleOnAdClosed();
        interstitial.Closed += HandleOnAdClosed;
    }

    /// <summary>
    /// Runs the action now, and again whenever an interstitial closes or fails to load. A script's own method is run only
    /// for as long as that script lives.
    /// </summary>
    public void SetAciton(Action? action)
    {
        Log.Debug("SetAciton!");
        onInterstitialEnd = action;
        action?.Invoke();
    }

    public void ShowInterstitial()
    {
        Log.Debug("ShowInterstitial!");
        if (interstitial == null)
        {
            RequestInterstitial();
        }
        else if (interstitial.IsLoaded)
        {
            Log.Debug("interstitial.IsLoaded!");
            interstitial.Show();
        }
    }

    protected override void Start() => GameManager.IsAdsView = false;

    private void LoadRewarded(Action<AdReward> report, string adUnitId, TYPE type, string tag)
    {
        var advert = Request(IsTest ? Settings.CONST_TEST_ID : adUnitId, report, type == TYPE.LOBBY ? this : null);
        advert.Loaded += () => advert.Show();
        advert.FailedToLoad += ReportLoadFailure;
        advert.Rewarded += () =>
        {
            if (type == TYPE.LOBBY)
                ReportEarned(tag);
            else
                Report(AdReward.From(tag));
        };
    }

    private void HandleOnAdClosed()
    {
        RequestInterstitial();
        RunCompletionAction();
    }

    private void HandleOnAdFailedToLoad(string message)
    {
        Log.Debug("HandleFailedToReceiveAd event received with message: " + message);
        nextLoad = After(RetrySeconds, RequestInterstitial);
        RunCompletionAction();
    }

    private void RunCompletionAction()
    {
        if (onInterstitialEnd?.Target is not Component { IsAlive: false })
            onInterstitialEnd?.Invoke();
    }
}
