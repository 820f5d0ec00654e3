/*
 * Checks the device-side services: web view, offerwall, push messages, vibration, tracking bridge
 * and window styler. Tests act on the fixture's phone or add another to the same party, then move
 * time on with Step, Wait or Until before looking at the result. Where a platform interface is
 * involved, a Recorder is provided in its place and writes its calls to the fixture's Heard list.
 * That list is shared with the noting scene, so AssertHeard also proves that nothing else was
 * heard.
 */
using EightSeats.Core;
using EightSeats.Services;

namespace EightSeats.Tests;

public sealed class DeviceServiceTests : ServicesFixture
{
    [Fact]
    public void The_web_view_keeps_our_pages_gives_others_to_the_browser_and_opens_nothing_else()
    {
        var panel = Phone.Get<WebViewPanel>();
        // Of the four addresses only the two web ones reach the browser, in order and with the
        // space escaped as %20. The file address and the bare page name are dropped without
        // opening the panel.
        foreach (var address in new[] { "https://example.org/a b", "http://127.0.0.1:1/", "file:///etc/passwd", "page.html" })
            panel.Open(address);
        Assert.Equal(["https://example.org/a%20b", "http://127.0.0.1:1/"], Phone.Platform.OpenedUrls);
        Assert.False(panel.IsOpen);

        // An address under API_CALLS_HOME stays in the panel. This phone was added without
        // offline: false, so the page cannot load and the failure text must appear. Opening a
        // scene then closes the panel.
        panel.Open(GameManager.API_CALLS_HOME + "moregames.php");
        Phone.Until(() => Phone.SeesKey("WebView_Failed"));
        Phone.Open(NotingScene);
        Assert.False(panel.IsOpen);
    }

    [Fact]
    public void With_a_backend_the_account_reply_starts_the_offerwall_and_the_web_view_shows_its_page()
    {
        var phone = Party.AddPhone(offline: false);
        phone.Get<GameManager>().USER_ID = "Mina-0001";
        phone.Get<AccountPage>().APICalls_MyInfo();
        // The reply takes some frames to arrive, and the offerwall may only be started once it is
        // in.
        phone.Until(() => phone.Get<GameManager>().MY_INFO_DONE);
        phone.Get<PincruxAdManager>().OnClickOfferwallStart();
        phone.CloseOfferwall();

        phone.Get<WebViewPanel>().Open(phone.Get<DayGiftPage>().MoreGamesAddress);
        phone.Until(() => phone.Sees("More games"));
    }

    [Fact]
    public void A_page_is_read_as_plain_text()
    {
        // The tag name matches in any case, and pre is skipped. Line breaks inside a paragraph
        // collapse to one space, and entities are decoded after the tags are gone, so "<two>"
        // survives as text. The blank paragraph and the unclosed one yield nothing.
        var page = WebPage.Parse("<TITLE>Q &amp; A</TITLE><pre>no</pre><p class=x>One\n <b>&lt;two&gt;</b></p><p> </p><p>open");
        Assert.Equal("Q & A", page.Title);
        Assert.Equal(["One <two>"], page.Paragraphs);
    }

    [Fact]
    public void Push_messages_from_another_thread_appear_in_order_at_the_next_frame()
    {
        var (push, source) = (Phone.Get<FCM>(), Phone.Get<PushSource>());
        // Lets the registration token reach the log first, so that the text taken next is a stable
        // prefix to cut off later.
        Party.Step();
        var before = push.LogText;
        Assert.StartsWith("Received Registration Token: \n", before);

        // Join guarantees that both messages were delivered before the log is compared, so an
        // unchanged log shows that Deliver only queues them. The second message has neither title
        // nor text, which leaves two spaces in a row in the expected line.
        var sender = new Thread(() => Array.ForEach([new PushMessage("a", "Hi", "There"), new PushMessage("b")], source.Deliver));
        sender.Start();
        sender.Join();
        Assert.Equal(before, push.LogText);
        Party.Step();
        Assert.Equal(
            "Received a new message from: a Title: Hi Message: There \nReceived a new message from: b Title:  Message:  \n",
            push.LogText[before.Length..]);

        var offline = Party.AddPhone();
        // Must be set before CreateAll, because the wrappers made there start to use the source in
        // the next frames.
        offline.Get<PushSource>().IsDown = true;
        PlatformServices.CreateAll(offline.App);
        Party.Step();
        Party.Step();
        Assert.Equal("Could not resolve all of the push service's dependencies", offline.Get<FCM>().LogText);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Vibration_obeys_the_switch_and_leaves_the_picture_where_it_was(bool on)
    {
        GameManager.infoSetting.bVibrate = on;
        Phone.Get<Vibration>().Vibrate(250);
        // TryUntil returns false when time runs out, so one line covers both cases: a jolt within
        // 0.1 s when on, none when off.
        Assert.Equal(on, Party.TryUntil(() => Phone.App.Scenes.Jolt != Vector2.Zero, 0.1f));
        // Takes a picture while the shaking may still be going on. The jolt is kept apart from the
        // root's own position, which must stay zero.
        Phone.App.Capture(0.1f);
        Assert.Equal(Vector2.Zero, Phone.App.Scenes.Root.Position);
        // The 0.3 s outlast the 250 ms asked for, so the jolt must be back at zero.
        Phone.Wait(0.3f);
        Assert.Equal(Vector2.Zero, Phone.App.Scenes.Jolt);
    }

    [Fact]
    public void The_tracking_bridge_starts_once_and_passes_events_on()
    {
        var phone = Party.AddPhone();
        // Provided before CreateAll, so that the wrappers find this bridge. The second CreateAll
        // must add no second Initialize to the list.
        var bridge = phone.App.Provide<INativeManager>(new Recorder(Heard));
        PlatformServices.CreateAll(phone.App);
        PlatformServices.CreateAll(phone.App);
        phone.Get<NativeManager>().EventTracking("login", "Mina-0001");
        AssertHeard("Initialize InitTracking:eight-seats ExecuteTracking EventTracking:login:Mina-0001");
        Assert.Same(bridge, phone.Get<INativeManager>());
    }

    [Fact]
    public void The_window_styler_moves_only_our_own_window_and_only_when_the_mouse_moves()
    {
        var window = Phone.App.Provide<IOwnWindow>(new Recorder(Heard));
        Phone.App.Scenes.Root.Attach(new Services.Windows());
        Phone.App.Input.ReportMove(new Vector2(100, 1800));
        Party.Step();
        Party.Step();
        // Starts where the pointer already rests. Exactly one Place is expected for the two frames
        // at rest and the whole swipe together.
        Phone.Swipe(new Vector2(100, 1800), new Vector2(300, 1800));
        AssertHeard("Place:100:120:720:1280");
        Assert.Same(window, Phone.Get<IOwnWindow>());
    }

    /// <summary>
    /// Writes each call as its name and arguments joined by colons. Entries should hold no spaces,
    /// since AssertHeard puts a space between them.
    /// </summary>
    private sealed class Recorder(List<string> heard) : INativeManager, IOwnWindow
    {
        public void Initialize() => heard.Add("Initialize");

        public void InitTracking(string appCode) => heard.Add($"InitTracking:{appCode}");

        public void ExecuteTracking() => heard.Add("ExecuteTracking");

        public void EventTracking(string type, string data) => heard.Add($"EventTracking:{type}:{data}");

        public void Place(int x, int y, int width, int height) => heard.Add($"Place:{x}:{y}:{width}:{height}");
    }
}
