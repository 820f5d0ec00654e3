namespace EightSeats.Engine;

/// <summary>
/// The pointer and the keys. The platform reports what happens whenever it likes; each frame takes the reports in order,
/// hands clicks to the widgets, and then lets the scripts read the state.
/// </summary>
public sealed class Input
{
    private readonly Queue<Report> reports = new();
    private readonly List<Action> escapeClaims = [];
    private readonly PointerRouter router;
    private readonly App app;
    private int keysDown;

    internal Input(App app)
    {
        this.app = app;
        router = new PointerRouter(app, this);
    }

    private enum Kind { Move, Press, Release, Wheel, Key, Text, Compose, Drop }

    /// <summary>Raised just before a button's own calls.</summary>
    public event Action<Button>? ButtonClicked;

    /// <summary>Design pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    public Vector2 PointerWorld => Design.ScreenToWorld(PointerPosition);

    /// <summary>How far the pointer moved in this frame.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>True in the one frame in which the press begins. A press and its release never share a frame.</summary>
    public bool PointerDown { get; private set; }

    public bool PointerHeld { get; private set; }
    public bool PointerUp { get; private set; }

    public Touch? Touch => PointerHeld || PointerUp ? new Touch(Phase, PointerPosition, PointerDelta) : null;

    /// <summary>The button, panel or cover under the pointer; null over the bare scene.</summary>
    public SceneObject? Hovered => router.Hovered;

    /// <summary>The field that takes the keyboard.</summary>
    public InputField? Focus { get; internal set; }

    /// <summary>The path of a file that was dropped on the window in this frame.</summary>
    public string? DroppedFile { get; private set; }

    /// <summary>A script sets it on each frame in which the pointer is on a piece of the bare scene that it can grab.</summary>
    public bool IsOverHandle { get; set; }

    public Cursor Cursor => Hovered switch
    {
        InputField { Interactable: true } => Cursor.Text,
        { InvitesPress: true } => Cursor.Hand,
        null when IsOverHandle => Cursor.Hand,
        _ => Cursor.Arrow,
    };

    private TouchPhase Phase =>
        PointerDown ? TouchPhase.Began
        : PointerUp ? TouchPhase.Ended
        : PointerDelta == Vector2.Zero ? TouchPhase.Stationary
        : TouchPhase.Moved;

    /// <summary>True in the frame in which the key went down, unless a field took it.</summary>
    public bool KeyDown(Key key) => (keysDown & (1 << (int)key)) != 0;

    /// <summary>Until it is released, Escape goes to the latest claim alone: neither scripts nor a field see it.</summary>
    public void ClaimEscape(Action pressed) => escapeClaims.Add(pressed);

    public void ReleaseEscape(Action pressed) => escapeClaims.Remove(pressed);

    /// <summary>The widget that a press at this point would reach.</summary>
    public SceneObject? WidgetAt(Vector2 screen) => app.Scenes.Stage.HitTest(screen - Design.Size / 2);

    public void ReportMove(Vector2 position) => reports.Enqueue(new Report(Kind.Move, position));

    public void ReportPress(Vector2 position) => reports.Enqueue(new Report(Kind.Press, position));

    public void ReportRelease(Vector2 position) => reports.Enqueue(new Report(Kind.Release, position));

    /// <summary>Positive notches roll the wheel away from the user, towards the start of a list.</summary>
    public void ReportWheel(float notches) => reports.Enqueue(new Report(Kind.Wheel, new Vector2(0, notches)));

    public void ReportKey(Key key, bool shift = false) => reports.Enqueue(new Report(Kind.Key, Key: key, Shift: shift));

    public void ReportText(string typed) => reports.Enqueue(new Report(Kind.Text, Text: typed));

    /// <summary>The text that an input method is still putting together; empty when it is done.</summary>
    public void ReportComposition(string draft) => reports.Enqueue(new Report(Kind.Compose, Text: draft));

    public void ReportDrop(string path) => reports.Enqueue(new Report(Kind.Drop, Text: path));

    internal void Announce(Button button) => ButtonClicked?.Invoke(button);

    internal void Step()
    {
        var before = PointerPosition;
        PointerDown = PointerUp = IsOverHandle = false;
        keysDown = 0;
        DroppedFile = null;
        try
        {
            if (Focus is { IsShown: false })
                Focus.EndEdit();

            // The frame stops at a press or a release, so that scripts see each one, and see it where it happened.
            while (!PointerDown && !PointerUp && reports.TryDequeue(out var report))
                Take(report);
            PointerDelta = PointerDown ? Vector2.Zero : PointerPosition - before;
            router.Step();
        }
        catch (Exception error)
        {
            app.Log.Exception(error);
        }
    }

    private void Take(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Move:
                PointerPosition = report.Point;
                break;
            case Kind.Press when !PointerHeld:
                PointerPosition = report.Point;
                PointerDown = PointerHeld = true;
                break;
            case Kind.Release when PointerHeld:
                PointerPosition = report.Point;
                PointerHeld = false;
                PointerUp = true;
                break;
            case Kind.Wheel:
                WidgetAt(PointerPosition)?.Closest<ScrollView>()?.Roll(report.Point.Y);
                break;
            case Kind.Key when report.Key == Key.Escape && escapeClaims.Count > 0:
                escapeClaims[^1]();
                break;
            case Kind.Key when Focus != null:
                Focus.Press(report.Key, report.Shift);
                break;
            case Kind.Key:
                keysDown |= 1 << (int)report.Key;
                break;
            case Kind.Text:
                Focus?.Insert(report.Text);
                break;
            case Kind.Compose:
                Focus?.Compose(report.Text);
                break;
            case Kind.Drop:
                DroppedFile = report.Text;
                break;
        }
    }

    private readonly record struct Report(
        Kind Kind, Vector2 Point = default, Key Key = default, bool Shift = false, string Text = "");
}
