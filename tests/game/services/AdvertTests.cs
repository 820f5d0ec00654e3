/*
 * Checks what the advert services report to the game when an advert is watched, closed, missing or
 * broken. Arrange sets the errors that AdNetwork gives, Ask requests an advert from one of the
 * services, and the reports pass through Note into Heard, which the tests compare in order. Errors
 * have to be set before the request they are meant for. Waits after the request are part of the
 * checks, as they give late or doubled reports time to come in.
 */
using EightSeats.Core;
using EightSeats.Services;
using static EightSeats.Services.GoogleAdsManager;
using static EightSeats.Tests.AdvertTests.Outcome;

namespace EightSeats.Tests;

public sealed class AdvertTests : ServicesFixture
{
    /// <summary>
    /// The first two are what the player does with an advert that opens; the other three are
    /// failures, in which nothing is there to watch or close.
    /// </summary>
    public enum Outcome { Watched, ClosedEarly, NoFill, LoadFails, ShowFails }

    /// <summary>
    /// Taken as the test object is built, on the thread that drives the phone, for Note to compare
    /// with.
    /// </summary>
    private readonly int mainLoop = Environment.CurrentManagedThreadId;

    private GoogleAdsManager Main => Phone.Get<GoogleAdsManager>();
    private AdNetwork Network => Phone.Get<AdNetwork>();
    private bool IsWatching => Phone.Get<IAdvertStatus>().IsWatchingAd;

    // A "+" marks a report during which IsAdsView was up.
    [Theory]
    [InlineData("lobby", Watched, "point:200000:admob+ empty+", false)]
    [InlineData("lobby", ClosedEarly, "empty", false)]
    [InlineData("lobby", NoFill, "empty", true)]
    [InlineData("lobby", LoadFails, "empty", false)]
    [InlineData("lobby", ShowFails, "empty", false)]
    [InlineData("lobby for the second", Watched, "point:200000:mintegral+ empty+", false)]
    [InlineData("betting", Watched, "True False", false)]
    [InlineData("betting", ClosedEarly, "False", false)]
    [InlineData("games", Watched, "1100:True 1100:False", false)]
    [InlineData("games", LoadFails, "1100:False", false)]
    [InlineData("audience", Watched, "point:200000:facebook+ empty+", false)]
    [InlineData("audience", ClosedEarly, "empty", false)]
    [InlineData("audience", LoadFails, "empty empty", true)]
    [InlineData("mediation", Watched, "point:200000:admob+ empty+", false)]
    [InlineData("mediation", ClosedEarly, "empty", false)]
    [InlineData("mediation", LoadFails, "back", false)]
    [InlineData("second", Watched, "point:200000:mintegral+", false)]
    [InlineData("second", ClosedEarly, "point:200000:mintegral", false)]
    [InlineData("second", LoadFails, "", false)]
    [InlineData("second", ShowFails, "", false)]
    public void A_rewarded_advert_reports_its_outcome(string form, Outcome outcome, string reports, bool toasts)
    {
        // Set before the second's wait as well as before the request, so a load begun in either
        // meets the chosen outcome.
        Arrange(outcome);
        Phone.Wait(1);
        Ask(form);
        if (outcome == Watched)
        {
            // Betting and games adverts do not raise the watching flag, though they are up.
            Assert.Equal(form is not ("betting" or "games"), IsWatching);
            Phone.WatchAdvert();
        }
        else if (outcome == ClosedEarly)
        {
            Phone.CloseAdvertEarly();
        }

        // Doubles as the wait for the reports: without a toast it runs the full eleven seconds, so
        // a late extra report still lands in the list before it is compared.
        Assert.Equal(toasts, Party.TryUntil(() => Phone.SeesKey("GoogleAd_Reload"), 11));
        AssertHeard(reports);
        Assert.False(IsWatching || Phone.SeesAdvert);
    }

    [Fact]
    public void A_replaced_advert_and_a_screen_that_is_gone_get_no_report()
    {
        Ask("betting");
        // The betting advert has earned its reward but is not closed when the lobby's replaces it,
        // so its "True" must never arrive; only the second one's "empty" does.
        Phone.Until(() => Phone.Get<AdvertOverlay>().IsWatched);
        Ask("lobby");
        Phone.CloseAdvertEarly();
        AssertHeard("empty");

        // Leaves the screen once right after the requests and once after four seconds, when
        // adverts have had time to load.
        foreach (var seconds in new[] { 0, 4 })
        {
            Ask("lobby");
            Ask("audience");
            Phone.Wait(seconds);
            // Reports made while the screen was still there do not count, so they are dropped just
            // before it goes.
            Heard.Clear();
            Phone.Open(NotingScene);
            Phone.Wait(11);
            AssertHeard("");
            Assert.False(IsWatching || Phone.SeesAdvert || GameManager.IsAdsView);
        }
    }

    [Fact]
    public void The_main_interstitial_waits_between_failed_loads_and_runs_its_action_at_each_end()
    {
        Arrange(LoadFails);
        Main.SetAciton(() => Heard.Add("action"));
        Main.InvokeRequestInterstitial();
        // A second request straight after the first must not add loads of its own: after twenty
        // seconds of failures and one attempt to show, the action has run just twice.
        Main.InvokeRequestInterstitial();
        Phone.Wait(20);
        Main.ShowInterstitial();
        AssertHeard("action action");

        // The test makes no new request after this, so the advert that opens next has to come from
        // the service's own doing.
        Network.LoadError = null;
        Phone.Wait(20);
        Main.ShowInterstitial();
        Phone.Press(Key.Escape);
        AssertHeard("action action action");

        Phone.Wait(1);
        Main.ShowInterstitial();
        // The advert after the closed one is ready within a second, without being asked for.
        Assert.True(Phone.SeesAdvert);
    }

    [Fact]
    public void An_audience_interstitial_that_came_too_late_does_not_spoil_the_next()
    {
        // The load takes twelve seconds and the watch lasts twenty-five, so the advert does arrive
        // in that time and must be dropped, not shown late.
        Network.LoadSeconds = 12;
        Phone.Get<FacebookAdsManager>().ShowInterstitial();
        Assert.False(Party.TryUntil(() => Phone.SeesAdvert, 25));

        Network.LoadSeconds = 2;
        Phone.Get<FacebookAdsManager>().ShowInterstitial();
        Phone.WatchAdvert();
    }

    [Theory]
    [InlineData(Watched, 1, "", "go")]
    [InlineData(Watched, 0, "back", "back")]
    [InlineData(LoadFails, 1, "", "go")]
    [InlineData(LoadFails, 0, "", "")]
    [InlineData(ShowFails, 1, "go", "go")]
    public void The_mediation_interstitial_hands_on_to_go_or_back(Outcome outcome, int confirmed, string atOnce, string later)
    {
        Arrange(outcome);
        Phone.Wait(6);
        // One key steers both the way on and the placement: 1 leads to "go" and 0 to "back".
        Phone.App.Store.SetInt(IronSourceManager.ResultConfirmedKey, confirmed);
        GameManager.strCurrGameScene = confirmed == 1 ? "Special_Fortune_Rock" : "Lobby";
        Phone.Get<IronSourceManager>().Show_InterstitialAd();
        if (outcome == Watched)
        {
            var placement = confirmed == 1 ? "oddeven_rpc" : "backbutton_gamemanu";
            Assert.Contains(Phone.LogLines, line => line.EndsWith("interstitial opened " + placement));
            Phone.WatchAdvert();
        }
        // Looks twice, at 1.5 and at 3.5 seconds, to pin down the delay: a watched advert with 1
        // has reported nothing at the first look and "go" by the second.
        Phone.Wait(1.5f);
        AssertHeard(atOnce);
        Phone.Wait(2);
        AssertHeard(later);
        // The key must be back at 0 whatever the outcome, or the next interstitial would go on by
        // the old answer.
        Assert.Equal(0, Phone.App.Store.GetInt(IronSourceManager.ResultConfirmedKey));
    }

    [Fact]
    public void The_offerwall_opens_only_after_sign_in_and_its_close_is_a_return_to_the_foreground()
    {
        var wall = Phone.Get<PincruxAdManager>();
        wall.OnClickOfferwallStart();
        Phone.Press(Key.Escape);
        wall.Initialize();
        wall.OnClickOfferwallStart();
        Phone.Press(Key.Escape);
        Phone.Press(Key.Escape);
        // The first click comes before Initialize and opens nothing, so the screen hears that
        // escape. The second click gives the pause, the next escape closes the wall and gives only
        // the resume, and the last reaches the screen again.
        AssertHeard("escape pause resume escape");
    }

    [Fact]
    public void A_banner_never_shows_the_same_advert_twice_running()
    {
        var banner = Phone.App.Scenes.Root.Add(AutoAD.Banner());
        // Starting from the first strip demands that the banner has already moved off it by the
        // first look.
        var previous = banner[0];
        Phone.Wait(0.5f);
        for (var turn = 0; turn < 8; turn++)
        {
            // Single also fails when two strips are up at once or none is.
            var shown = Assert.Single(banner.Children, strip => strip.Active);
            Assert.NotSame(previous, shown);
            previous = shown;
            Phone.Wait(3);
        }
    }

    /// <summary>
    /// Sets both errors each time, so an earlier outcome leaves nothing behind; Watched and
    /// ClosedEarly clear the two.
    /// </summary>
    private void Arrange(Outcome outcome)
    {
        Network.LoadError = outcome switch { NoFill => AdNetwork.NoFill, LoadFails => "Timed out", _ => null };
        Network.ShowError = outcome == ShowFails ? "Expired" : null;
    }

    private void Ask(string form)
    {
        switch (form)
        {
            case "betting":
                Main.LoadAd(earned => Note($"{earned}"), "unit", TYPE.BETTING);
                break;
            case "games":
                // The game's number comes back with the result, which is why these reports read
                // "1100:True".
                Main.LoadAd((game, earned) => Note($"{game}:{earned}"), "unit", 1100);
                break;
            case "audience":
                Phone.Get<FacebookAdsManager>().LoadAd(NoteReward, "facebook");
                break;
            case "mediation":
                Phone.Get<IronSourceManager>().Show_RewardedVideoAd(NoteReward, "admob");
                break;
            case "second":
                // Adds a handler on each call, so asking twice for this form in one test would
                // note each report twice.
                Phone.Get<MintegralAdsManager>().EndEvent += NoteReward;
                Phone.Get<MintegralAdsManager>().ShowRewardedVideo();
                break;
            default:
                // Serves both lobby forms: only "lobby" itself sets isGoogle, and the other's
                // reward carries the id mintegral instead of admob.
                Main.LoadAd(NoteReward, "unit", isGoogle: form == "lobby");
                break;
        }
    }

    /// <summary>
    /// An empty reward is the sign that nothing was earned; a full one reads, for instance,
    /// "point:200000:admob".
    /// </summary>
    private void NoteReward(AdReward reward) => Note(reward.IsEmpty ? "empty" : $"{reward.Type}:{reward.Amount}:{reward.id}");

    // The screens that get the reports belong to the main loop.
    private void Note(string report)
    {
        Assert.Equal(mainLoop, Environment.CurrentManagedThreadId);
        // The flag is read at the moment of the report, since it may have dropped again by the
        // time the list is compared.
        Heard.Add(GameManager.IsAdsView ? report + "+" : report);
    }
}
