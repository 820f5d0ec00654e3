using System.CommandLine;
using Locale = EightSeats.Core.LocalizeManager.Locale;

namespace EightSeats.Harness;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("Plays Eight Seats by itself.") { TourCommand() }.Parse(args).Invoke();

    private static Command TourCommand()
    {
        var scenes = SceneArgument();
        var locale = new Option<Locale>("--locale") { Description = "The language to play in.", DefaultValueFactory = _ => Locale.EN };
        var folder = new Option<string>("--out") { Description = "Where the pictures go.", DefaultValueFactory = _ => "artifacts/tour" };
        var pictures = new Option<string>("--pictures") { Description = "Instead, a sheet of the drawings whose names start so." };
        var command = new Command("tour", "Plays scenes without a window and takes pictures.") { scenes, locale, folder, pictures };
        command.SetAction(given =>
        {
            var tour = new Tour(given.GetRequiredValue(folder), given.GetValue(locale));
            if (given.GetValue(pictures) is not { } prefix)
                return Stops(given.GetValue(scenes)).Count(stop => !tour.Play(stop)) == 0 ? 0 : 1;
            tour.ShowPictures(prefix);
            return 0;
        });
        return command;
    }

    private static Argument<string[]> SceneArgument(params string[] others) =>
        new Argument<string[]>("scene") { Description = "All of them when none is named." }
            .AcceptOnlyFromAmong([.. TourStop.All.Select(stop => stop.Scene), .. others]);

    private static IEnumerable<TourStop> Stops(string[]? scenes) =>
        TourStop.All.Where(stop => scenes is null or [] || scenes.Contains(stop.Scene));
}
