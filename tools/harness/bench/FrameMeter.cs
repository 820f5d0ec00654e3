using System.Diagnostics;
using EightSeats.Desktop;

namespace EightSeats.Harness;

/// <summary>Steps and draws the watched phone in the window, and keeps the figures of one scene's frames.</summary>
internal sealed class FrameMeter(GameWindow window, string scene)
{
    public const string Header = "scene\tstep_p99_ms\tdraw_p99_ms\tbytes_per_frame\tload_ms";

    private readonly List<double> stepMs = [];
    private readonly List<double> drawMs = [];
    private long bytes;
    private double loadMs;
    private Phone? watched;
    private SceneScript? drawn;

    public string Row => $"{scene}\t{P99(stepMs):0.00}\t{P99(drawMs):0.00}\t{bytes / Math.Max(1, stepMs.Count)}\t{loadMs:0}";

    public void Watch(Phone phone)
    {
        watched?.StepApp = watched.App.Step;
        watched = phone;
        phone.StepApp = () => Measure(phone.App);
    }

    private static double P99(List<double> times) => times.Order().ElementAtOrDefault(times.Count * 99 / 100);

    private void Measure(App app)
    {
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var began = Stopwatch.GetTimestamp();
        app.Step();
        var step = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        window.Draw(app);
        window.Present();
        window.Finish();
        var frame = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

        var isFirstFrame = drawn != app.Scenes.Controller;
        drawn = app.Scenes.Controller;
        if (app.Scenes.Exists(scene) && app.Scenes.Current != scene)
            return;
        if (isFirstFrame)
        {
            loadMs = Math.Max(loadMs, frame);
            return;
        }

        stepMs.Add(step);
        drawMs.Add(frame - step);
        bytes += allocated;
    }
}
