/*
 * Carries a run from its arguments to an exit code: CommandLine picks serving alone or playing
 * with a backend, and start failures become one line on stderr and code 1.
 */
using System.Globalization;
using EightSeats.Backend;

namespace EightSeats.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var culture = RunningCulture.Take();
        try
        {
            return CommandLine.Run(args, options => Run(options, culture));
        }
        catch (Exception error) when (error is StartException or BackendStartException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void Run(PlayOptions options, CultureInfo culture)
    {
        using var stop = new StopSignal();
        if (options.Serve)
        {
            LocalBackend.Serve(options, stop);
            return;
        }

        // Disposed before stop, in reverse order of declaration, and only once
        // ServeRemainingPlayers has returned.
        using var backend = new LocalBackend(options);
        PlaySession.Run(options, backend, stop, culture);
        backend.ServeRemainingPlayers(stop);
    }
}
