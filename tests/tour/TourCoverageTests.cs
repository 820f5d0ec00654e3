/*
 * Guards the tour against gaps: it takes the scenes of the stops away from the registered scenes,
 * and those of the round-playing stops from the game table, and expects nothing left over.
 */
using EightSeats.Framework;

namespace EightSeats.Tests;

public sealed class TourCoverageTests
{
    [Fact]
    public void EverySceneHasAStopAndEveryGameOfTheHubIsPlayedToItsResult()
    {
        using var party = new Party();
        var stops = TourStop.All.Select(stop => stop.Scene);
        Assert.Empty(party.AddPhone().App.Scenes.Names.Except(stops));

        // These stops play a whole round, up to its result.
        var rounds = RoomGameStop.Games.Select(stop => stop.Scene).Concat(BoozeStop.Games.Select(stop => stop.Scene));
        Assert.Empty(GameTable.All.Select(game => game.Scene).Except(rounds));
    }
}
