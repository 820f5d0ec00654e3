/*
 * Tests scenes from placement and script life cycle to loading, waiting and faults. Most tests
 * attach a Probe, which writes each life-cycle call into a list, then step frames and compare the
 * whole list, so both order and absence are checked. AssertHeard starts afresh each time: a later
 * call does not list what an earlier one has seen. Probes that are given an empty list of their
 * own keep their calls out of Heard. Frames run at 60 a second.
 */
namespace EightSeats.Tests;

public sealed class SceneTests : EngineTest
{
    private static readonly Message<string> Greeting = new("Greeting");

    [Fact]
    public void WorldPlacementFollowsTurnedAndScaledParents()
    {
        var child = new SceneObject().Named("Child").At(50, 0);
        Add(new SceneObject(child).Named("Parent").At(100, 0).Turned(90).Scaled(2));
        Assert.Same(child, App.Scenes.Root.Find("Parent/Child"));
        Assert.Null(App.Scenes.Root.Find("Nobody/Child"));
        child.Tag = "Marked";
        Assert.Equal([child], App.Scenes.Root.WithTag("Marked"));
        // The child's 50 becomes 100 by the scale and points up after the quarter turn, which
        // gives (100, 100) beside the parent's 100. Position reads (2, 2), so one of its units is
        // 50 of those that At takes.
        Assert.True(Vector2.Distance(new Vector2(2, 2), child.Position) < 0.001f);

        child.Position = new Vector2(0, 0);
        // The way back: the offset from the parent is (-100, 0), turned back by 90 degrees it is
        // (0, 100), and halved (0, 50).
        Assert.True(Vector2.Distance(new Vector2(0, 50), child.LocalPosition) < 0.001f);
    }

    [Fact]
    public void TheControllerIsCreatedFirstAndStartedLast()
    {
        // The script sits in the layout that the controller's Build returns, so it can only wake
        // once the controller exists.
        App.Scenes.Register("A", () => new Probe("controller", Heard, new SceneObject().With(new Probe("script", Heard))));
        App.Scenes.Loaded += _ => Heard.Add("loaded");
        Phone.Open("A");
        AssertHeard("controller.awake controller.enable script.awake script.enable loaded script.start controller.start");
    }

    [Fact]
    public void HidingAParentStopsItsScriptsAndShowingItDoesNotStartThemAgain()
    {
        var parent = Add(new SceneObject(new SceneObject().With(new Probe("a", Heard))).Hidden());
        Step();
        // Awake runs even under a hidden parent; enable and start wait until it is shown.
        AssertHeard("a.awake");
        parent.Show();
        Step();
        parent.Hide();
        Step();
        parent.Show();
        Step();
        parent.Destroy();
        // Start comes once, after the first enable. Destroying a visible parent disables the
        // script before it is destroyed.
        AssertHeard("a.enable a.start a.update a.disable a.enable a.update a.disable a.destroy");
    }

    [Fact]
    public void ALoadEndsTheSceneWithItsCallsAndMessagesButNotWhatIsKept()
    {
        App.Scenes.Register("A", () => new Probe("a", []));
        App.Scenes.Register("B", () => new Probe("b", []));
        Phone.Open("A");
        var old = Phone.Live<Probe>();
        old.After(1, () => Heard.Add("scene's"));
        old.Receive(Greeting, Heard.Add);
        // Both delays are 1 second and the wait below is 2, so the scene's call would be heard if
        // the load had not ended it.
        App.Scenes.Keep(new SceneObject()).Attach(new Probe("kept", [])).After(1, () => Heard.Add("kept"));
        App.Scenes.Send(Greeting, "hello");

        App.Scenes.LoadAsync("B");
        Phone.UntilScene("B");
        App.Scenes.Send(Greeting, "unheard");
        Phone.Wait(2);
        AssertHeard("hello kept");
        Assert.False(old.IsAlive);
    }

    [Fact]
    public void RoutinesWaitAsLongAsTheyAskAndCanBeStopped()
    {
        var script = Add(new SceneObject()).Attach(new Probe("a", []));
        script.Run(Outer());
        script.After(0.1f, () => Heard.Add("cancelled")).Stop();
        Phone.Wait(2);
        // The first note comes at once in frame 0, and half a second is 30 frames. Inner waits one
        // more frame, and Outer goes on in the same frame that Inner ends, hence 31 twice. The
        // stopped call would have come at frame 6.
        AssertHeard("0 30 31 31 50");

        IEnumerable<Wait> Outer()
        {
            Note();
            yield return Wait.Seconds(0.5f);
            Note();
            yield return Wait.For(Inner());
            Note();
            yield return Wait.Until(() => App.Time.Frame >= 50);
            Note();
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.Frame;
            Note();
        }

        void Note() => Heard.Add($"{App.Time.Frame}");
    }

    [Fact]
    public void ATimedWaitWithAConditionEndsByTheTimeOrByTheCondition()
    {
        var script = Add(new SceneObject()).Attach(new Probe("a", []));
        var asked = 0;
        var start = App.Time.Frame;
        script.Run(EndsAt("or-false", Wait.SecondsOrWhile(1, () => false)));
        script.Run(EndsAt("or-true", Wait.SecondsOrWhile(1, () => true)));
        // Never true, and it counts how often it is asked: once, as the condition is not looked at
        // before the second is over.
        script.Run(EndsAt("and-false", Wait.SecondsAndWhile(1, () => ++asked < 0)));
        script.Run(EndsAt("and-true", Wait.SecondsAndWhile(1, () => App.Time.Frame < start + 90)));
        Phone.Wait(2);
        // The "or" wait ends at whichever comes first, the time or a false condition; the "and"
        // wait needs both. So a false condition ends them at frames 1 and 60, and one that holds
        // for 90 frames stretches the "and" wait to 90.
        AssertHeard("or-false:1 or-true:60 and-false:60 and-true:90");
        Assert.Equal(1, asked);

        IEnumerable<Wait> EndsAt(string name, Wait wait)
        {
            yield return wait;
            Heard.Add($"{name}:{App.Time.Frame - start}");
        }
    }

    [Fact]
    public void AFaultInOneScriptIsLoggedAndTheFrameGoesOn()
    {
        var script = Add(new SceneObject()).Attach(new Probe("a", []));
        script.After(Wait.Frame, () => throw new InvalidOperationException("broken"));
        // Due in the same frame as the call that throws, so hearing it shows that the rest of the
        // frame still ran.
        script.After(Wait.Frame, () => Heard.Add("next"));
        App.Step();
        AssertHeard("next");
        Assert.Contains("broken", Assert.Single(Phone.TakeErrors()));
    }

    /// <summary>
    /// Records its life-cycle calls as "name.call" in the list it is given. The layout, if there is
    /// one, becomes what it builds.
    /// </summary>
    private sealed class Probe(string name, List<string> heard, SceneObject? layout = null) : SceneScript
    {
        public void Receive(Message<string> message, Action<string> receiver) => On(message, receiver);

        protected override SceneObject Build() => layout ?? new SceneObject();
        protected override void Awake() => heard.Add($"{name}.awake");
        protected override void OnEnable() => heard.Add($"{name}.enable");
        protected override void Start() => heard.Add($"{name}.start");
        protected override void Update() => heard.Add($"{name}.update");
        protected override void OnDisable() => heard.Add($"{name}.disable");
        protected override void OnDestroy() => heard.Add($"{name}.destroy");
    }
}
