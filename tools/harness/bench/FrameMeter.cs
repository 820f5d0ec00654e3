using System.Diagnostics;
using System.Runtime;
using EightSeats.Desktop;

namespace EightSeats.Harness;

/// <summary>
/// Steps and draws the watched phone in the window, and keeps the figures of one pass over a scene, which may play its
/// stop several times. The first frame shown of the scene in each play is its load. Allocation is averaged over steady
/// play only: the visit's own gestures (opening a panel, turning a page, signing in), each with the frames that settle
/// after it, are one-off work. The autoplayer's play is steady play. A frame too slow for the display is kept with what
/// the main loop did in it.
/// </summary>
internal sealed class FrameMeter(GameWindow window, string scene, int pass)
{
    public const string Header =
        "scene\tstep_p99_ms\tdraw_p99_ms\tbytes_per_frame\tload_ms\tpass\tdraw_mean_ms\tframe_max_ms\tframes\tload_average";

    /// <summary>A frame that takes longer drops one at 60 Hz.</summary>
    public const double DisplayFrameMs = 1000 / 60.0;

    /// <summary>How long a gesture's replies, pages and pictures may take to arrive and settle.</summary>
    private static readonly int SettlingFrames = GameClock.StepsIn(0.5f);

    private readonly List<double> stepMs = [];
    private readonly List<double> drawMs = [];
    private readonly List<string> slowFrames = [];
    private long bytes;
    private int steadyFrames;
    private int settling;
    private double loadMs;
    private double longestMs;
    private Phone? watched;
    private SceneScript? drawn;
    private bool isNewlyWatched;
    private int plays;
    private string moment = "";

    public string Scene => scene;
    public int Pass => pass;
    public int Frames => drawMs.Count;
    public double DrawP99 => P99(drawMs);
    public double DrawMean => drawMs.Count == 0 ? 0 : drawMs.Average();

    /// <summary>The frames over <see cref="DisplayFrameMs"/>, each with what it was doing.</summary>
    public IReadOnlyList<string> SlowFrames => slowFrames;

    public string Row =>
        $"{scene}\t{P99(stepMs):0.00}\t{DrawP99:0.00}\t{bytes / Math.Max(1, steadyFrames)}\t{loadMs:0}\t{pass}\t{DrawMean:0.00}"
        + $"\t{longestMs:0.00}\t{Frames}\t{LoadAverage()}";

    /// <summary>Follows a visit of the stop, which counts as one more play.</summary>
    public void Follow(Visit visit)
    {
        plays++;
        moment = "";
        visit.Watched += Watch;
        visit.Shot += (_, shot) => moment = shot;
    }

    private void Watch(Phone phone)
    {
        watched?.StepApp = watched.App.Step;
        watched = phone;
        isNewlyWatched = true;
        phone.StepApp = () => Measure(phone);
    }

    /// <summary>How busy the machine was over the last minute, where the system tells: figures are only as quiet as it.</summary>
    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "";

    private static double P99(List<double> times) => times.Order().ElementAtOrDefault(times.Count * 99 / 100);

    private void Measure(Phone phone)
    {
        var app = phone.App;
        var before = new Work(app);
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var began = Stopwatch.GetTimestamp();
        app.Step();
        var step = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        window.Draw(app);
        var painted = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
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
        longestMs = Math.Max(longestMs, frame);
        if (frame > DisplayFrameMs)
        {
            var what = Describe(phone, new Work(app) - before);
            slowFrames.Add($"{scene}\t{pass}\t{plays}\t{Frames}\t{frame:0.0}\t{step:0.0}\t{painted - step:0.0}\t{what}");
        }

        if (settling > 0)
            return;
        steadyFrames++;
        bytes += allocated;
    }

    private string Describe(Phone phone, Work work)
    {
        var doing = new List<string> { moment == "" ? "before the first picture" : $"after {moment}" };
        if (phone.IsActing)
            doing.Add("in a gesture");
        if (work.Rasters > 0)
            doing.Add($"{work.Rasters} rasters on the loop {work.RasterMs:0.0} ms");
        if (work.LookAheads > 0)
            doing.Add($"looked ahead {work.LookAheadMs:0.0} ms");
        if (work.Layouts > 0)
            doing.Add($"{work.Layouts} layouts {work.LayoutMs:0.0} ms");
        if (work.Compiled > 0)
            doing.Add($"compiled {work.Compiled} methods {work.CompileMs:0.0} ms");
        if (work.Collections > 0)
            doing.Add($"{work.Collections} collections {work.PausedMs:0.0} ms");
        return string.Join(", ", doing);
    }

    /// <summary>What the main loop has done so far, and by subtraction, in a frame.</summary>
    private readonly record struct Work(
        int Rasters, double RasterMs, int LookAheads, double LookAheadMs, int Layouts, double LayoutMs, long Compiled,
        double CompileMs, int Collections, double PausedMs)
    {
        public Work(App app)
            : this(
                app.DrawCosts.RastersOnLoop, app.DrawCosts.RasterTime.TotalMilliseconds, app.DrawCosts.LookAheads,
                app.DrawCosts.LookAheadTime.TotalMilliseconds, app.DrawCosts.Layouts, app.DrawCosts.LayoutTime.TotalMilliseconds,
                JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,
                GC.CollectionCount(0), GC.GetTotalPauseDuration().TotalMilliseconds)
        {
        }

        public static Work operator -(Work after, Work before) => new(
            after.Rasters - before.Rasters, after.RasterMs - before.RasterMs, after.LookAheads - before.LookAheads,
            after.LookAheadMs - before.LookAheadMs, after.Layouts - before.Layouts, after.LayoutMs - before.LayoutMs,
            after.Compiled - before.Compiled, after.CompileMs - before.CompileMs, after.Collections - before.Collections,
            after.PausedMs - before.PausedMs);
    }
}
