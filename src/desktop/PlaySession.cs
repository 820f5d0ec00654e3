using System.Diagnostics;
using System.Globalization;
using EightSeats.Core;
using EightSeats.Services;

namespace EightSeats.Desktop;

/// <summary>One player in one window, from opening it to closing it.</summary>
internal static class PlaySession
{
    public static void Run(PlayOptions options, LocalBackend backend, StopSignal stop, CultureInfo culture)
    {
        // Fonts, the picture library, the window and the backend each take a while, so they start side by side.
        var fonts = Task.Run(() => TextLayout.Fit("Eight Seats", 40, Design.Size, TextAlign.Left).Dispose());
        using var folder = PlayerFolder.Claim(options.DataFolder);
        var platform = new DesktopPlatform(folder.Path, culture);
        using var app = OpenApp(platform);
        WarnOfDamagedFiles(app, folder.Path);
        var starting = true;
        app.Log.Written += (level, line) => Echo(options, level, line, starting);
        var icon = Task.Run(() => WindowIcon.Draw(app.Log));
        using var window = new GameWindow(app.Log);
        using var audio = new AudioDevice(app.Audio, app.Log);

        app.Provide<IOwnWindow>(window);
        GameApp.Start(app, backend.Reach());
        if (options.Scene is { } scene && !app.Scenes.Exists(scene))
            throw new StartException($"There is no scene named '{scene}'. Try {string.Join(", ", app.Scenes.Names.Order(StringComparer.Ordinal))}.");
        using (var pixels = icon.Result)
            window.SetIcon(pixels);
        fonts.Wait();

        starting = false;
        Loop(app, window, () => stop.IsRaised || platform.HasQuit);

        // The scripts' last callbacks may still use the window's services.
        app.Dispose();
    }

    // Before the log echoes its own warnings, so that each is said once, in the player's words. The account's identity is
    // read here rather than at the first sign-in for the same reason.
    private static void WarnOfDamagedFiles(App app, string folder)
    {
        if (app.Store.WasSetAside)
            Console.Error.WriteLine($"Warning: The settings in {folder} were damaged. The game starts with fresh ones and keeps the old file.");
        if (app.Get<DeviceIdentity>().SetAsideAs is { } kept)
        {
            Console.Error.WriteLine(
                $"Warning: The account file in {folder} was damaged. The game signs in as a new account and keeps the old file as {kept}.");
        }
    }

    private static App OpenApp(DesktopPlatform platform)
    {
        try
        {
            return new App(platform);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Playing on without them would write a new account over the player's own.
            throw new StartException($"Cannot read the settings: {error.Message}");
        }
    }

    private static void Loop(App app, GameWindow window, Func<bool> stopped)
    {
        using var events = new WindowEvents(window, app);
        var pacer = new StepPacer();
        var clock = Stopwatch.StartNew();
        SceneScript? shown = null;
        while (!stopped() && !events.CloseRequested)
        {
            Thread.Sleep(pacer.TimeToNextStep(clock.Elapsed));
            events.Pump();

            // A minimised window is only spared the drawing: its room would drop it if it fell silent.
            var steps = pacer.TakeSteps(clock.Elapsed);
            for (var i = 0; i < steps; i++)
                app.Step();
            if (steps == 0 || !window.IsVisible)
                continue;
            window.Draw(app);
            window.Present();
            if (shown == app.Scenes.Controller)
                continue;
            shown = app.Scenes.Controller;
            app.Log.Debug($"Showing {app.Scenes.Current}");
        }
    }

    // What goes wrong while starting is the machine's, such as a missing sound card, and its owner should hear of it.
    private static void Echo(PlayOptions options, LogLevel level, string line, bool starting)
    {
        if (level == LogLevel.Error)
            Console.Error.WriteLine($"{level}: {line}");
        else if (options.Verbose)
            Console.WriteLine(level == LogLevel.Debug ? line : $"{level}: {line}");
        else if (level == LogLevel.Warning && starting)
            Console.Error.WriteLine($"{level}: {line}");
    }
}
