using EightSeats.Core;

namespace EightSeats.Services;

public static class PlatformServices
{
    /// <summary>
    /// Makes every wrapper. The title screen does so before any game is played, because the mediation wrapper clears the
    /// stored interstitial keys when it is made, and a luck game that has set them would wait for it in vain.
    /// </summary>
    public static void CreateAll(App app)
    {
        app.Get<GoogleAdsManager>();
        app.Get<FacebookAdsManager>();
        app.Get<IronSourceManager>();
        app.Get<MintegralAdsManager>();
        app.Get<PincruxAdManager>();
        app.Get<NativeManager>();
        app.Get<FCM>();
    }

    /// <summary>Gives the core what it asks of the services.</summary>
    public static void Wire(App app)
    {
        app.Provide<IAdvertStatus>(new AdvertStatus(app));
        app.Get<AccountPage>().Accepted += () => app.Get<PincruxAdManager>().Initialize();
    }

    private sealed class AdvertStatus(App app) : IAdvertStatus
    {
        public bool IsWatchingAd => IsUp<GoogleAdsManager>() || IsUp<FacebookAdsManager>() || IsUp<MintegralAdsManager>();

        private bool IsUp<T>() where T : AdvertWrapper => app.GetIfPresent<T>() is { IsWatchingAd: true };
    }
}
