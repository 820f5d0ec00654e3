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

    public void Scenes(IEnumerable<TourStop> stops) => InWindow(window =>
    {
        // By the time a player reaches any scene, the libraries have been loaded and compiled.
        Play(new SpecimenStop(), window);
        Console.WriteLine(FrameMeter.Header);
        foreach (var stop in stops)
            Console.WriteLine(Play(stop, window).Row);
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

    private static FrameMeter Play(TourStop stop, GameWindow window)
    {
        using var party = new Party();
        var meter = new FrameMeter(window, stop.Scene);
        var visit = new Visit(party);
        visit.Watched += meter.Watch;
        stop.Play(visit);
        return meter;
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
