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
}
