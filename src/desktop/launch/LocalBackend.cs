using System.Net;
using EightSeats.Backend;
using EightSeats.Core;

namespace EightSeats.Desktop;

/// <summary>Finds this run's backend: someone else's, ours in another process, or one that it starts itself.</summary>
internal sealed class LocalBackend : IDisposable
{
    private static readonly TimeSpan GuestCheckInterval = TimeSpan.FromSeconds(0.5);

    private readonly PlayOptions options;
    private readonly Task<LaunchSettings> reaching;
    private BackendHost? host;
    private FileStream? guestPass;

    /// <summary>Sets to work in the background, while the window opens.</summary>
    public LocalBackend(PlayOptions options)
    {
        this.options = options;
        reaching = Task.Run(ReachAsync);
    }

    /// <summary>Runs the backend alone until it is told to stop.</summary>
    public static void Serve(PlayOptions options, StopSignal stop)
    {
        var host = StartAsync(options).GetAwaiter().GetResult();
        Console.WriteLine($"Serving on {options.Listen}, ports {host.Ports}. Ctrl+C stops.");
        stop.Wait(Timeout.InfiniteTimeSpan);
        host.DisposeAsync().AsTask().Wait();
    }

    /// <summary>Waits until the backend can be used, and tells where it is.</summary>
    public LaunchSettings Reach() => reaching.GetAwaiter().GetResult();

    /// <summary>Closing one's own window must not end the evening for the others.</summary>
    public void ServeRemainingPlayers(StopSignal stop)
    {
        // The first pause lets this player's own links close.
        if (host == null || !HasGuests(host) || stop.Wait(GuestCheckInterval) || !HasGuests(host))
            return;
        Console.WriteLine("Others may still be playing on this backend, so it stays up for them. Ctrl+C stops it.");
        while (HasGuests(host) && !stop.IsRaised)
            stop.Wait(GuestCheckInterval);
    }

    public void Dispose()
    {
        Task.WaitAny(reaching);
        guestPass?.Dispose();
        host?.DisposeAsync().AsTask().Wait();
    }

    private static Task<BackendHost> StartAsync(PlayOptions options) =>
        BackendHost.StartAsync(new BackendOptions(Path.Combine(options.DataFolder, "backend"))
        {
            Listen = options.Listen,
            Ports = options.Ports,
            Log = (level, line) =>
            {
                if (level == BackendLogLevel.Error)
                    Console.Error.WriteLine($"Backend: {line}");
                else if (options.Verbose)
                    Console.WriteLine($"Backend: {line}");
            },
        });

    // A player in the menus holds no link, so each window on this machine that uses a backend holds this file instead.
    private static string GuestBook(int webPort) =>
        Path.Combine(Path.GetTempPath(), $"eight-seats-{Environment.UserName}-{webPort}.guests");

    // Players on other machines cannot be counted that way, so a backend that is open to them stays until it is stopped.
    private bool HasGuests(BackendHost running)
    {
        var book = GuestBook(running.Ports.Web);
        if (!IPAddress.IsLoopback(options.Listen))
            return true;
        if (!File.Exists(book))
            return false;
        using var alone = FileLock.TryAlone(book);
        return alone == null;
    }

    private async Task<LaunchSettings> ReachAsync()
    {
        var listensEverywhere = options.Listen.Equals(IPAddress.Any) || options.Listen.Equals(IPAddress.IPv6Any);
        var settings = new LaunchSettings
        {
            ServerHost = options.Server ?? (listensEverywhere ? IPAddress.Loopback : options.Listen).ToString(),
            Ports = options.Ports,
            Offline = options.Offline,
            Scene = options.Scene,
        };
        if (options.Offline)
            return settings;

        try
        {
            host = options.Server == null ? await StartAsync(options) : null;
            if (host != null)
                return settings with { Ports = host.Ports };
            if (!await BackendHost.AnswersAsync(settings.ServerHost, options.Ports))
                throw new StartException($"No Eight Seats backend answers on {settings.ServerHost}, ports {options.Ports}.");
        }
        catch (PortTakenException)
        {
            if (!await BackendHost.AnswersAsync(settings.ServerHost, options.Ports))
                throw;
        }

        guestPass = FileLock.TryShared(GuestBook(options.Ports.Web));
        return settings;
    }
}
