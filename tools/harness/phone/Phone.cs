using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using EightSeats.Core;

namespace EightSeats.Harness;

/// <summary>
/// A whole app without a window, and a player's eyes and hand. Whatever takes time steps the whole <see cref="Party"/>.
/// An error in its log is thrown from the step in which it was written.
/// </summary>
public sealed class Phone : IDisposable
{
    private static readonly TimeSpan AsideWorkLimit = TimeSpan.FromSeconds(30);

    private readonly ConcurrentQueue<string> errors = new();
    private readonly Queue<Task> asides = new();

    internal Phone(Party party, PhonePlatform platform, int seed)
    {
        Party = party;
        Platform = platform;
        App = new App(platform, seed);
        Hand = new Hand(App.Input);
        Whims = new RandomSource(~seed);
        StepApp = App.Step;
        App.Log.Written += Note;
        App.Aside.Started += asides.Enqueue;
    }

    public Party Party { get; }
    public PhonePlatform Platform { get; }
    public App App { get; }
    public Hand Hand { get; }

    /// <summary>The player's own random draws, apart from the game's.</summary>
    public RandomSource Whims { get; }

    /// <summary>Plays by itself for as long as it is set.</summary>
    public Autoplayer? Autoplayer { get; set; }

    /// <summary>What this phone has sent and received. Only a phone that is online has a line.</summary>
    public PhoneLine Line { get => field ?? throw new InvalidOperationException("This phone is not online."); internal set; }

    public ConcurrentQueue<string> LogLines { get; } = new();
    public string Scene => App.Scenes.Current;

    /// <summary>Every text that is shown, in drawing order.</summary>
    public IEnumerable<string> Texts => Shown<Text>().Select(text => text.Value).Where(value => value.Length > 0);

    /// <summary>Runs the app's frame. The bench puts its own here, to time and draw it.</summary>
    internal Action StepApp { get; set; }

    /// <summary>
    /// True in the frames of a gesture made from outside the frame (a tap, a swipe, a key or a text), as a visit does;
    /// false for the autoplayer's, which acts within the frame.
    /// </summary>
    internal bool IsActing { get; private set; }

    public T Get<T>() where T : class => App.Get<T>();

    /// <summary>The live script of that class, which must be there.</summary>
    public T Live<T>() where T : class => App.Find<T>() ?? throw Puzzled($"There is no {typeof(T).Name}");

    public IEnumerable<T> Shown<T>() where T : SceneObject => App.Scenes.Stage.Descendants().OfType<T>().Where(it => it.IsShown);

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    public bool SeesKey(string key) => Sees(TextOf(key)) || Sees(Ui.LocalizeComponent.BreakLines(TextOf(key)));

    public string TextOf(string key) => Get<LocalizeManager>().GetString(key);

    /// <summary>The control with that name or caption that a press would reach now: shown, and under no cover.</summary>
    public Control? Reachable(string nameOrCaption) =>
        Shown<Control>().LastOrDefault(control => IsCalled(control, nameOrCaption) && CanReach(control));

    /// <summary>Waits for the control with that name or caption to be pressable, as a player would, and taps it.</summary>
    public void Tap(string nameOrCaption, float withinSeconds = 5)
    {
        Until(() => Reachable(nameOrCaption) is { Interactable: true }, withinSeconds, $"\"{nameOrCaption}\" to be pressable");
        Tap(Reachable(nameOrCaption)!);
    }

    public void Tap(SceneObject target) => Finish(Hand.Tap(target));

    public void Tap(Vector2 point) => Finish(Hand.Tap(point));

    public void Swipe(Vector2 from, Vector2 to, float seconds = 0.2f) => Finish(Hand.Swipe(from, to, seconds));

    /// <summary>Taps a field, types over what it holds, and ends the edit.</summary>
    public void Fill(string field, string text)
    {
        Tap(field);
        Press(Key.SelectAll);
        Press(Key.Backspace);
        Type(text);
        Press(Key.Enter);
    }

    public void Type(string text)
    {
        App.Input.ReportText(text);
        Act(Party.Step);
    }

    public void Press(Key key, bool shift = false)
    {
        App.Input.ReportKey(key, shift);
        Act(Party.Step);
    }

    /// <summary>Rolls the wheel over something; negative notches go down a list.</summary>
    public void Roll(SceneObject over, float notches)
    {
        App.Input.ReportMove(Hand.PointOf(over));
        App.Input.ReportWheel(notches);
        Wait(1);
    }

    /// <summary>Goes straight to a scene, as no player can.</summary>
    public void Open(string scene)
    {
        Get<GameManager>().strInitGameScene = "";
        var load = App.Scenes.Load(scene);
        Until(() => load.IsDone, 1, $"{scene} to load");
    }

    public void Wait(float seconds) => Party.Wait(seconds);

    public void UntilScene(string scene, float withinSeconds = 15) => Until(() => Scene == scene, withinSeconds, $"the scene {scene}");

    public void Until(
        Func<bool> condition,
        float withinSeconds = 15,
        [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        if (!Party.TryUntil(condition, withinSeconds))
            throw Puzzled($"Waited {withinSeconds} s in vain for {awaited}");
    }

    /// <summary>Takes the errors logged so far, for a test that provokes one and must do so between steps.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        var taken = errors.ToArray();
        errors.Clear();
        return taken;
    }

    /// <summary>Closes the app, as closing its window would.</summary>
    public void Dispose()
    {
        Party.Forget(this);
        App.Dispose();
    }

    internal void Step()
    {
        if (!Hand.IsBusy)
            Autoplayer?.Act(this);
        Hand.Step();
        StepApp();
        AwaitAsideWork();
        if (!errors.IsEmpty)
            throw Puzzled($"The log has errors:\n{string.Join('\n', TakeErrors())}\n");
    }

    // The virtual clock waits for what a worker does for the app, as a real one would run on while it works.
    private void AwaitAsideWork()
    {
        while (asides.TryDequeue(out var work))
        {
            if (!work.Wait(AsideWorkLimit))
                throw Puzzled($"Work aside took over {AsideWorkLimit.TotalSeconds} s");
        }
    }

    private static bool IsCalled(Control control, string name) =>
        control.Name == name || (control is Button && control.Descendants().Any(it => it is Text { IsShown: true } text && text.Value == name));

    public bool CanReach(Control control) =>
        App.Input.WidgetAt(Hand.PointOf(control)) is { } hit && (hit == control || control.Descendants().Contains(hit));

    private void Finish(Hand hand) => Act(() =>
    {
        while (hand.IsBusy)
            Party.Step();
    });

    private void Act(Action steps)
    {
        var wasActing = IsActing;
        IsActing = true;
        try
        {
            steps();
        }
        finally
        {
            IsActing = wasActing;
        }
    }

    private void Note(LogLevel level, string line)
    {
        LogLines.Enqueue(line);
        if (level == LogLevel.Error)
            errors.Enqueue(line);
    }

    private InvalidOperationException Puzzled(string problem) =>
        new($"{problem} in {Scene}.\nOn screen: {string.Join(" | ", Texts)}\nLast in the log:\n{string.Join('\n', LogLines.TakeLast(12))}");
}
