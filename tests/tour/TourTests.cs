/*
 * Plays the stops of the tour from start to end, each in a new party, and checks the phones
 * whenever a visit raises Shot. TourTests deals the stops out to its nested classes and looks for
 * errors while drawing. ReadableTourTests plays a few chosen scenes once for each language and
 * gathers texts that are too small.
 */
using Locale = EightSeats.Core.LocalizeManager.Locale;

namespace EightSeats.Tests;

/// <summary>Plays every stop of the tour. Only separate classes run in parallel, so the stops are dealt out to several.</summary>
public abstract class TourTests(int share)
{
    /// <summary>
    /// Must match the number of nested classes, whose shares run from 0 to 5, or some stops would
    /// never be played. Stop 8, for example, goes to share 2.
    /// </summary>
    private const int Shares = 6;
    private const float ShotScale = 0.2f;

    [Fact]
    public void EveryStopPlaysAndDrawsWithoutAnError() =>
        Assert.All(TourStop.All.Where((_, index) => index % Shares == share), Play);

    private static void Play(TourStop stop)
    {
        using var party = new Party();
        var visit = new Visit(party);
        var shots = 0;
        visit.Shot += (phone, _) =>
        {
            // Capturing makes the phone draw, so errors from drawing are in the list checked next.
            // The pixels are not needed and are released at once.
            phone.App.Capture(ShotScale).Pixels.Dispose();
            Assert.Empty(phone.TakeErrors());
            shots++;
        };
        stop.Play(visit);
        // All checks happen inside Shot, so a stop that never raises it would pass without being
        // tested.
        Assert.True(shots > 0, "The stop takes no picture.");
    }

    public sealed class First() : TourTests(0);
    public sealed class Second() : TourTests(1);
    public sealed class Third() : TourTests(2);
    public sealed class Fourth() : TourTests(3);
    public sealed class Fifth() : TourTests(4);
    public sealed class Sixth() : TourTests(5);
}

/// <summary>Scenes whose words once came out too small somewhere, played in every language.</summary>
public sealed class ReadableTourTests
{
    [Theory]
    [InlineData("Game_Booze_Ladder")]
    [InlineData("GameSpinBottle2")]
    [InlineData("GameSpinBottle3")]
    [InlineData("Games")]
    [InlineData("Special_Shop")]
    [InlineData("Game_Mental_OddEven")]
    [InlineData("Special_Fortune_OddEven")]
    public void EveryTextOfTheSceneIsReadableInEveryLanguage(string scene)
    {
        // Single throws when no stop or more than one has this scene, so a renamed scene cannot
        // slip through.
        var stop = TourStop.All.Single(stop => stop.Scene == scene);
        var tooSmall = new List<string>();
        foreach (var locale in Enum.GetValues<Locale>().SkipLast(1))
        {
            using var party = new Party(locale: locale);
            var visit = new Visit(party);
            // Gathers the findings without failing, so one run reports every language and moment
            // together.
            visit.Shot += (phone, moment) => tooSmall.AddRange(
                phone.Unreadable().Select(text => $"{locale} {moment}: \"{text.ShownValue}\" at {text.DesignSize:0.#} px"));
            stop.Play(visit);
        }

        Assert.Empty(tooSmall.Distinct());
    }
}
