using System.Diagnostics;
using EightSeats.Desktop;

namespace EightSeats.Harness;

/// <summary>
/// Steps and draws the watched phone in the window, and keeps the figures of one scene's frames. Allocation is averaged
/// over steady play only: the first frame shown of a scene or of a newly watched phone, and the visit's own gestures
/// (opening a panel, turning a page, signing in), each with the frames that settle after it, are one-off work. The
/// autoplayer's play is steady play.
/// </summary>
internal sealed class FrameMeter(GameWindow window, string scene)
{
    public const string Header = "scene\tstep_p99_ms\tdraw_p99_ms\tbytes_per_frame\tload_ms";

    /// <summary>How long a gesture's replies, pages and pictures may take to arrive and settle.</summary>
    private static readonly int SettlingFrames = GameClock.StepsIn(0.5f);

    private readonly List<double> stepMs = [];
    private readonly List<double> drawMs = [];
    private long bytes;
    private int steadyFrames;
    private int settling;
    private double loadMs;
    private Phone? watched;
    private SceneScript? drawn;
    private bool isNewlyWatched;

    public string Row => $"{scene}\t{P99(stepMs):0.00}\t{P99(drawMs):0.00}\t{bytes / Math.Max(1, steadyFrames)}\t{loadMs:0}";

    public void Watch(Phone phone)
    {
        watched?.StepApp = watched.App.Step;
        watched = phone;
        isNewlyWatched = true;
        phone.StepApp = () => Measure(phone);
    }

    private static double P99(List<double> times) => times.Order().ElementAtOrDefault(times.Count * 99 / 100);

    private void Measure(Phone phone)
    {
        var app = phone.App;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var began = Stopwatch.GetTimestamp();
        app.Step();
        var step = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        window.Draw(app);
        window.Present();
        window.Finish();
        var frame = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        settling = phone.IsActing ? SettlingFrames : Math.Max(0, settling - 1);
        var isFirstFrame = isNewlyWatched || drawn != app.Scenes.Controller;
        (drawn, isNewlyWatched) = (app.Scenes.Controller, false);
        if (app.Scenes.Exists(scene) && app.Scenes.Current != scene)
            return;
        if (isFirstFrame)
        {
            settling = SettlingFrames;
            loadMs = Math.Max(loadMs, frame);
            return;
        }

        stepMs.Add(step);
        drawMs.Add(frame - step);
        if (settling > 0)
            return;
        steadyFrames++;
        bytes += allocated;
    }
}
