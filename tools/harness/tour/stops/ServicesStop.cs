/*
 * Calls each platform service directly, with no game scene in between, and pictures the screen it
 * puts up. The order is banner, adverts, offerwall, sign-ins and web view, and each sheet is
 * closed before the next service is called so that they don't pile up. The local helper waits for
 * the sheet to appear before taking the picture.
 */
using EightSeats.Core;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Harness;

/// <summary>The screens that stand in for a phone's services.</summary>
internal sealed class ServicesStop : TourStop
{
    public override string Scene => "Services";
    public override bool IsPlayersScene => false;

    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddPhone(offline: false));
        phone.Open("Specimen");
        phone.App.Scenes.Root.Add(Kit.Screen(Kit.NightBackdrop, AutoAD.Banner()));
        // Has to run before the services below are fetched and used.
        PlatformServices.CreateAll(phone.App);
        Shoot("banner");

        var unit = phone.Get<ServiceSettings>().CONST_FREEGOLD_AOS_ID;
        // The callbacks do nothing, since the pictures are of the advert screens and not of what
        // they pay out.
        phone.Get<GoogleAdsManager>().LoadAd(_ => { }, unit, isGoogle: true);
        Shoot("advert", afterSeconds: 1.6f);
        // This advert is left early and the next one watched to its end, which covers both ways
        // out.
        phone.CloseAdvertEarly();
        phone.Get<FacebookAdsManager>().LoadAd(_ => { }, AdReward.AudienceTag);
        Shoot("advert-watched", afterSeconds: 4);
        phone.WatchAdvert();
        phone.Get<IronSourceManager>().Show_InterstitialAd();
        Shoot("interstitial", afterSeconds: 4);
        phone.WatchAdvert();

        // Initialized before the offerwall is started.
        phone.Get<PincruxAdManager>().Initialize();
        phone.Get<PincruxAdManager>().OnClickOfferwallStart();
        Shoot("offerwall");
        phone.CloseOfferwall();

        phone.Get<GamesPlatform>().Authenticate(_ => { });
        Shoot("games-sign-in");
        // One sign-in is declined here and the social one accepted below, so both answers are
        // played.
        phone.DeclineSignIn();
        phone.Get<SocialNetwork>().LogIn(_ => { });
        phone.Type("Mina");
        Shoot("social-sign-in");
        phone.Tap(SignInSheet.AcceptButton);

        phone.Get<WebViewPanel>().Open(phone.Get<DayGiftPage>().MoreGamesAddress);
        Shoot("web-view");
        phone.CloseWebView();

        void Shoot(string moment, float afterSeconds = 0.6f)
        {
            phone.Wait(afterSeconds);
            visit.Shoot(moment);
        }
    }
}
