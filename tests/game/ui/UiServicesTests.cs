/*
 * Checks the interface services every scene relies on: toasts, the back key, popups, button
 * clicks, reward icons and pictures. Each test puts its own objects under the root of an otherwise
 * empty lobby and drives them by taps, keys and waiting. Handlers and the scene itself write to
 * the happened list, so one comparison shows what ran, how often and in which order.
 */
using EightSeats.Core;
using EightSeats.Ui;
using static EightSeats.Ui.Kit;

namespace EightSeats.Tests;

public sealed class UiServicesTests : IDisposable
{
    private readonly Party party = new();
    private readonly Phone phone;
    private readonly List<string> happened = [];

    public UiServicesTests()
    {
        phone = party.AddPhone();
        phone.App.Scenes.Register("Lobby", () => new BareScene(happened));
        phone.Open("Lobby");
    }

    private SceneObject Root => phone.App.Scenes.Root;

    public void Dispose() => party.Dispose();

    [Theory]
    [InlineData(0.5f, "second", 0.5f)]
    [InlineData(2, "second", 2)]
    [InlineData(0, "first", 1)]
    public void ANewToastReplacesTheTextAndTheTime(float seconds, string shown, float secondsLeft)
    {
        phone.Get<ToastManager>().Message("first", 2);
        phone.Wait(1);
        phone.Get<ToastManager>().Message("second", seconds);
        // Looks 0.05 s before and after the expected end. Zero seconds leaves the first toast
        // alone, with 1 of its 2 seconds still to go. Any other time counts from the second
        // message, so 2 seconds end 3 seconds after the first.
        phone.Wait(secondsLeft - 0.05f);
        Assert.Equal([shown], phone.Texts);
        phone.Wait(0.1f);
        Assert.Empty(phone.Texts);
    }

    [Fact]
    public void TheBackKeyDoesOneThingAtATimeFromTheTopDown()
    {
        var back = Root.Add(Hotspot(100, 100).At(-480, 900).Named("Button_Prev"));
        // Both handlers run on a click. Hiding the button lets the next press go past it to the
        // scene.
        back.OnClick(() => happened.Add("back")).OnClick(back.Hide);
        foreach (var name in new[] { "lower", "upper" })
        {
            // The click handler needs the popup before it exists, so it captures this variable,
            // which is filled by As below. Declared inside the loop, it is a separate one for each
            // popup.
            Box popup = null!;
            Root.Add(Popup(name, 800, 600, CloseButton(800, 600).OnClick(() => happened.Add(name)).OnClick(() => popup.Hide())))
                .As(out popup).Show();
        }

        for (var press = 0; press < 4; press++)
        {
            // While the cover is active the key must do nothing, so the count still equals the
            // number of finished rounds. With the cover destroyed, the second press does exactly
            // one thing.
            var loading = Root.Add(new LoadingCover { Active = true });
            phone.Press(Key.Escape);
            Assert.Equal(press, happened.Count);
            loading.Destroy();
            phone.Press(Key.Escape);
        }

        Assert.Equal(["upper", "lower", "back", "scene"], happened);
    }

    [Fact]
    public void TheLostRoomPopupClosesTheLinksAndLeadsToTheLobby()
    {
        phone.Get<CommonPopup>().LeavingRoom += () => happened.Add("links closed");
        phone.Get<CommonPopup>().BackToLobby();
        phone.Tap(phone.TextOf("CommonPopup_ToLobby"));
        // The order matters: LeavingRoom is raised before the change of scene. The name "Lobby"
        // comes from the TransScene message that BareScene listens to.
        Assert.Equal(["links closed", "Lobby"], happened);
        Assert.Empty(phone.Texts);
    }

    [Fact]
    public void OnlyAButtonWithoutASoundOfItsOwnGetsTheUsualClick()
    {
        phone.App.Audio.Played += clip => happened.Add(clip.Name);
        phone.Tap(Root.Add(Hotspot(99, 99)));
        // The handler plays a sound itself, which suppresses the usual click. The silent button
        // below gets neither.
        phone.Tap(Root.Add(Hotspot(99, 99).OnClick(() => phone.Get<Sounds>().Play("gold_fly"))));
        phone.Tap(Root.Add(Hotspot(99, 99).Silent()));
        Assert.Equal([ButtonClicks.Clip, "gold_fly"], happened);
    }

    [Fact]
    public void AGainFliesToItsCounterAndASecondOneStartsOver()
    {
        var counter = Root.Add(Group().At(300, 800));
        phone.Get<RewardEffector>().SetCounters(Root, counter, Root);
        phone.Get<GameManager>().GetDia(5);
        phone.Wait(0.8f);
        // ToList keeps these very icons, because the later checks follow the same objects and not
        // whatever is shown then.
        var icons = phone.Shown<Image>().Where(image => image.Sprite == "icons/diamond").ToList();
        Assert.NotEmpty(icons);

        phone.Get<GameManager>().GetDia(5);
        phone.Wait(0.8f);
        // The first flight would be over by now, 1.6 s after it began. The icons are still shown
        // because the second gain sent them off again, and 1.3 s after that they have arrived.
        Assert.All(icons, icon => Assert.True(icon.IsShown));
        phone.Wait(0.5f);
        Assert.All(icons, icon => Assert.Equal(0, Vector2.Distance(counter.Position, icon.Position), 0.01));
        Assert.Empty(phone.Shown<Image>());
    }

    [Fact]
    public void FramesThatDoNotRepeatHideThemselvesAndStartOver()
    {
        var image = Root.Add(Sprite().With(new ImgFrame(10, "icons/coin", "icons/key") { Repeat = false }));
        // Ten pictures a second give each 0.1 s, so 0.15 s falls in the second one. At 0.25 s both
        // are over: the image hides and is set back to the first.
        phone.Wait(0.15f);
        Assert.Equal(("icons/key", true), (image.Sprite, image.Active));
        phone.Wait(0.1f);
        Assert.Equal(("icons/coin", false), (image.Sprite, image.Active));
    }

    [Fact]
    public void NoNumberMakesAPortraitOrANamePlateAskForAMissingPicture()
    {
        var portrait = Root.Add(new Portrait());
        var plate = Root.Add(new NamePlate());
        for (var n = -1; n < 400; n++)
            (portrait.Avatar, portrait.Level, portrait.Flag, portrait.Ring, plate.Nickboard) = (n, n, n, n, n);
        Assert.Empty(phone.TakeErrors());
        Assert.Equal(["avatars/empty", "kit/no-flag"], phone.Shown<Image>().Select(it => it.Sprite).OfType<string>());
    }

    /// <summary>
    /// Notes the back key only when nothing above it took it, and each TransScene message by its
    /// text.
    /// </summary>
    private sealed class BareScene(List<string> happened) : SceneScript, IBackKeyHandler
    {
        public void OnBackKey() => happened.Add("scene");

        protected override SceneObject Build() => Group();

        protected override void Awake() => On(Messages.TransScene, happened.Add);
    }
}
