using System.Diagnostics;
using EightSeats.Desktop;
using SDL;

namespace EightSeats.Harness;

/// <summary>Measures the game in a real window, on a virtual display if the machine has no other.</summary>
internal sealed class Bench : IDisposable
{
    private const string Showing = "Showing ";

    private static readonly Vector2 WindowSize = Design.Size / 2;

    /// <summary>How long after its last line a starting game counts as settled.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2.5);

    /// <summary>So that a pass's 99th percentile is not one of its few slowest frames.</summary>
    private const int FramesAPass = 1000;

    private readonly string folder = Directory.CreateTempSubdirectory("eight-seats-").FullName;
    private readonly VirtualDisplay? display;

    public Bench()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return;
        display = new VirtualDisplay();

        // .NET keeps a copy of the environment for child processes; our own window reads the C library's.
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
    }

    /// <summary>
    /// Times each scene in two passes of at least <see cref="FramesAPass"/> frames: the first is what a player meets the
    /// first time, hitches and all, and the second is steady play. No scene is played beforehand, the specimen neither.
    /// </summary>
    /// <remarks>The specimen is timed too, as the scale that the others are measured against.</remarks>
    public void Scenes(IEnumerable<TourStop> stops) => InWindow(window =>
    {
        stops = stops.Any(stop => stop is SpecimenStop) ? stops : stops.Append(new SpecimenStop());
        Console.WriteLine(FrameMeter.Header);
        var passes = new List<FrameMeter>();
        foreach (var stop in stops)
        {
            for (var pass = 1; pass <= 2; pass++)
            {
                passes.Add(Time(stop, pass, window));
                Console.WriteLine(passes[^1].Row);
            }
        }

        Console.WriteLine();
        Summarise(passes);
    });
    /// <summary>The figure includes the backend and the other players' phones, which share this process.</summary>
    public void Memory() => InWindow(window =>
    {
        Console.WriteLine("pass\tresident_mb");
        for (var pass = 1; pass <= 2; pass++)
        {
            foreach (var stop in TourStop.All)
                Play(stop, window);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            Console.WriteLine($"{pass}\t{Environment.WorkingSet >> 20}");
        }
    });

    /// <summary>Starts the executable as a guest, twice, and tells when the second run showed each scene.</summary>
    public void Startup()
    {
        TimeStart();
        Console.WriteLine("scene\tshown_after_ms");
        TimeStart().ForEach(Console.WriteLine);
    }

    public void Dispose()
    {
        display?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private static FrameMeter Time(TourStop stop, int pass, GameWindow window, int frames = FramesAPass)
    {
        var meter = new FrameMeter(window, stop.Scene, pass);
        do
        {
            using var party = new Party();
            var visit = new Visit(party);
            meter.Follow(visit);
            stop.Play(visit);
        }
        while (meter.Frames < frames);
        return meter;
    }

    private static void Play(TourStop stop, GameWindow window) => Time(stop, pass: 1, window, frames: 0);

    private static void Summarise(List<FrameMeter> passes)
    {
        var steady = passes.Where(meter => meter.Pass == 2).ToList();
        if (steady.Find(meter => meter.Scene == new SpecimenStop().Scene) is { } specimen && steady.MaxBy(meter => meter.DrawP99) is { } worst)
        {
            Console.WriteLine(
                $"Worst steady scene: {worst.Scene}, drawing p99 {worst.DrawP99:0.00} ms and mean {worst.DrawMean:0.00} ms, "
                + $"{worst.DrawP99 / specimen.DrawP99:0.00} and {worst.DrawMean / specimen.DrawMean:0.00} times the specimen's "
                + $"{specimen.DrawP99:0.00} and {specimen.DrawMean:0.00} ms.");
        }

        var slow = passes.SelectMany(meter => meter.SlowFrames).ToList();
        Console.WriteLine($"Frames over {FrameMeter.DisplayFrameMs:0.0} ms: {slow.Count}");
        if (slow.Count == 0)
            return;
        Console.WriteLine("scene\tpass\tplay\tframe\tms\tstep_ms\tpaint_ms\twhat");
        slow.ForEach(Console.WriteLine);
    }

    private void InWindow(Action<GameWindow> measure)
    {
        using var log = new DebugLog(folder, TimeProvider.System);
        log.Written += (_, line) => Console.Error.WriteLine(line);
        using var window = new GameWindow(log, WindowSize, waitForDisplay: false);
        measure(window);
    }

    private List<string> TimeStart()
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(GameProcess.GuestArguments(folder));
        var rows = new List<string>();
        for (var line = game.WaitFor(Showing); line != null; line = game.NextLine(Settling))
        {
            if (line.StartsWith(Showing, StringComparison.Ordinal))
                rows.Add($"{line[Showing.Length..]}\t{clock.ElapsedMilliseconds}");
        }

        game.Stop();
        return rows;
    }
}
