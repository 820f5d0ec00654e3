using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using EightSeats.Desktop;
using SkiaSharp;

namespace EightSeats.Tests.Desktop;

/// <summary>The real executable on a virtual display of its own, worked with a real mouse and keyboard.</summary>
public sealed class RealWindow : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDisplay display;
    private readonly RealWindow? neighbour;
    private string? id;
    private Vector2? size;

    public RealWindow(IEnumerable<string> arguments, params IEnumerable<(string, string?)> environment)
        : this(neighbour: null, arguments, environment)
    {
    }

    private RealWindow(RealWindow? neighbour, IEnumerable<string> arguments, IEnumerable<(string, string?)> environment)
    {
        this.neighbour = neighbour;
        display = neighbour?.display ?? new VirtualDisplay();
        Game = new GameProcess(arguments, [("DISPLAY", display.Name), ("WAYLAND_DISPLAY", null), .. environment]);
    }

    /// <summary>Its log lines can be waited for, when it runs with --verbose.</summary>
    public GameProcess Game { get; }

    private string Id => id ??=
        Xdotool("search", "--sync", "--onlyvisible", "--name", GameWindow.Title)
            .Split('\n').First(found => found != neighbour?.Id);

    /// <summary>Starts a second game on this one's display, so that the two share a clipboard.</summary>
    public RealWindow OpenNeighbour(IEnumerable<string> arguments)
    {
        MoveTo(0);
        return new RealWindow(this, arguments, []);
    }

    public void MoveTo(int left) => Xdotool("windowmove", Id, left, 0);

    public void WaitForScene(string scene) => Game.WaitFor($"Showing {scene}");

    /// <summary>Clicks at design pixels from the centre with y up, as a layout counts them.</summary>
    public void Click(float x, float y)
    {
        var at = PixelAt(x, y);
        Xdotool("mousemove", "--window", Id, at.X, at.Y, "click", 1);
    }

    public void WaitUntilShowing(string scene) => WaitUntilLast("Showing ", scene);

    /// <summary>Moves the mouse to where a control is expected, and waits until it is there and nothing lies over it.</summary>
    public void WaitUntilOver(string control, Vector2 place)
    {
        MoveMouse(place);
        WaitUntilLast("Pointer over ", control);
    }

    /// <summary>
    /// Clicks a control once it is under the mouse, and again until a click lands: for as long as it is disabled, and when
    /// it was still springing into place and slipped out from under the button before its release.
    /// </summary>
    public void Tap(string control, Vector2 place)
    {
        var before = Clicks();
        var waiting = Stopwatch.StartNew();
        while (true)
        {
            Assert.True(waiting.Elapsed < Patience, $"{control} takes no click.");
            MoveMouse(place);

            // A click that a busy game reports late has landed all the same, and the control may be gone since.
            WaitUntil(() => HasLanded() || SaysLast("Pointer over ", control), $"Pointer over {control}");
            if (HasLanded())
                return;
            Xdotool("click", 1);
            if (SpinWait.SpinUntil(HasLanded, TimeSpan.FromSeconds(2)))
                return;
        }

        bool HasLanded() => Clicks() > before;

        int Clicks() => Game.Lines.Count(line => line == $"Clicked {control}");
    }

    /// <summary>Presses keys by their X names, such as "Escape" or "ctrl+a".</summary>
    public void Press(params string[] keys) => Xdotool(["windowfocus", "--sync", Id, "key", .. keys]);

    /// <summary>Closes the window as its player would. The process may go on.</summary>
    public void Close() => Press("ctrl+q");

    public void Resize(int width, int height)
    {
        Xdotool("windowmove", Id, 0, 0, "windowsize", Id, width, height);
        Game.WaitFor($"Window {width} x {height}");
        size = new Vector2(width, height);
    }

    /// <summary>The colour on the display at a point that counts as for <see cref="Click"/>.</summary>
    public SKColor ColorAt(float x, float y)
    {
        using var shot = Screenshot();
        var at = PixelAt(x, y);
        return shot.GetPixel(at.X, at.Y);
    }

    public SKBitmap Screenshot()
    {
        var dump = display.Run("xwd", "-silent", "-id", Id);
        var (width, height, rowBytes) = (HeaderField(4), HeaderField(5), HeaderField(12));
        var format = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, dump.AsSpan(dump.Length - height * rowBytes), rowBytes);
        return SKBitmap.FromImage(image);

        int HeaderField(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
    }

    public void Dispose()
    {
        Game.Dispose();
        if (neighbour == null)
            display.Dispose();
    }

    private void WaitUntilLast(string start, string name) => WaitUntil(() => SaysLast(start, name), start + name);

    private bool SaysLast(string start, string name) => Game.Lines.LastOrDefault(line => line.StartsWith(start)) == start + name;

    private void WaitUntil(Func<bool> condition, string line) => Assert.True(
        SpinWait.SpinUntil(condition, Patience),
        $"The game never said \"{line}\":\n{string.Join('\n', Game.Lines.TakeLast(20))}");

    private void MoveMouse(Vector2 place)
    {
        var at = PixelAt(place.X, place.Y);
        Xdotool("mousemove", "--window", Id, at.X, at.Y);
    }

    // Worked out apart from the game's own letterbox, so that a fault in that one shows.
    private SKPointI PixelAt(float x, float y)
    {
        if (size is not { } window)
        {
            using var shot = Screenshot();
            size = window = new Vector2(shot.Width, shot.Height);
        }

        var at = window / 2 + new Vector2(x, -y) * Math.Min(window.X / Design.Width, window.Y / Design.Height);
        return new SKPointI((int)at.X, (int)at.Y);
    }

    private string Xdotool(params object[] arguments) => Encoding.UTF8.GetString(display.Run("xdotool", arguments));
}
