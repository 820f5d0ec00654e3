/*
 * Runs the harness from the command line: tour plays scenes without a window, and bench times them
 * in one or measures startup, memory or the relay. Both commands take scene names, which Stops
 * turns into the stops to play. Their handlers return 1 when a stop, a mischief run or a relay or
 * directory budget fails, and 0 otherwise.
 */
using System.CommandLine;
using Locale = EightSeats.Core.LocalizeManager.Locale;

namespace EightSeats.Harness;

internal static class Program
{
    private static int Main(string[] args) =>
        new RootCommand("Plays Eight Seats by itself.") { TourCommand(), BenchCommand() }.Parse(args).Invoke();

    private static Command TourCommand()
    {
        var scenes = SceneArgument();
        var locale = new Option<Locale>("--locale") { Description = "The language.", DefaultValueFactory = _ => Locale.EN };
        var folder = new Option<string>("--out")
        {
            Description = "Where the pictures go.",
            DefaultValueFactory = _ => "artifacts/tour",
        };
        var pictures = new Option<string>("--pictures") { Description = "Instead, the drawings whose names start so." };
        var mischief = new Option<int>("--mischief") { Description = "Instead, tries to break the scenes, with so many seeds." };
        var command = new Command("tour", "Takes pictures of scenes, without a window.")
        {
            scenes, locale, folder, pictures, mischief,
        };
        command.SetAction(given =>
        {
            // Only a count above zero replaces the tour; without the option the value is 0 and the
            // tour goes on.
            if (given.GetValue(mischief) is > 0 and var seeds)
                return Mischief.RunAll(Stops(given.GetValue(scenes)), seeds) ? 0 : 1;
            var tour = new Tour(given.GetRequiredValue(folder), given.GetValue(locale));
            // Count, unlike All, goes on after a failure, so one run plays each chosen stop.
            if (given.GetValue(pictures) is not { } prefix)
                return Stops(given.GetValue(scenes)).Count(stop => !tour.Play(stop)) == 0 ? 0 : 1;
            tour.ShowPictures(prefix);
            return 0;
        });
        return command;
    }

    private static Command BenchCommand()
    {
        var scenes = SceneArgument("startup", "memory", "relay");
        var command = new Command("bench", "Times scenes in a window, or measures startup, memory or the relay.") { scenes };
        command.SetAction(given =>
        {
            var names = given.GetValue(scenes) ?? [];
            // The single & runs the directory bench even when the relay has missed its budget, so
            // both print their rows. A miss ends the command before a window is opened.
            if (names.Contains("relay") && !(new RelayBench().Run(Console.Out) & new DirectoryBench().Run(Console.Out)))
                return 1;
            using var bench = new Bench();
            if (names.Contains("startup"))
                bench.Startup();
            if (Stops(names).Any())
                bench.Scenes(Stops(names));
            if (names.Contains("memory"))
                bench.Memory();
            return 0;
        });
        return command;
    }

    private static Argument<string[]> SceneArgument(params string[] others) =>
        new Argument<string[]>("scene") { Description = "All of them when none is named." }
            .AcceptOnlyFromAmong([.. TourStop.All.Select(stop => stop.Scene), .. others]);

    /// <summary>
    /// Stops come in the order of TourStop.All, whatever order they were named in. A name that is
    /// no scene matches nothing, so "bench memory" times no scenes.
    /// </summary>
    private static IEnumerable<TourStop> Stops(string[]? scenes) =>
        TourStop.All.Where(stop => scenes is null or [] || scenes.Contains(stop.Scene));
}
