/*
 * Covers two things the core does unasked: leading the player back when the relay link is lost,
 * and offering a restart after a long pause. Each test sets the rig's flags and the game state,
 * lets time pass and compares the whole `Told` list, so a repeated reaction fails as well.
 */
using EightSeats.Core;

namespace EightSeats.Tests;

public sealed class DutyTests : IDisposable
{
    private readonly CoreRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(ENUM_ROOM_TYPE.MEETING, "Game", "go to Lobby")]
    [InlineData(ENUM_ROOM_TYPE.FAST_GAME, "Game", "back-to-lobby popup")]
    [InlineData(ENUM_ROOM_TYPE.FAST_GAME, "Menu", "go to Lobby")]
    public void ALinkThatDropsBeforeAnyCheckSawItStillLeadsBackOnce(ENUM_ROOM_TYPE room, string scene, string expected)
    {
        rig.Phone.Open(scene);
        rig.State.ROOM_TYPE = room;
        // Only the state is told of a link. The rig's own `IsConnected` stays false, so the link
        // is already gone at the first check.
        rig.State.SetConnected(true);
        rig.Phone.Wait(10);
        Assert.Equal([expected], rig.Told);
    }

    [Fact]
    public void ALinkClosedOnPurposeIsNoLoss()
    {
        rig.IsConnected = true;
        rig.Phone.Wait(4);
        rig.State.SetConnected(false);
        rig.IsConnected = false;
        rig.Phone.Wait(10);
        Assert.Empty(rig.Told);
    }

    [Theory]
    [InlineData("Special_Mail", 119, false, 0)]
    [InlineData("Special_Mail", 120, false, 1)]
    [InlineData("Special_Mail", 999, true, 0)]
    [InlineData("Title", 999, false, 0)]
    [InlineData("Lobby", 999, false, 0)]
    [InlineData("Game_Brain_Order", 999, false, 0)]
    public void ALongAbsenceFromAMenuOffersOneRestart(string scene, int seconds, bool watchingAd, int popups)
    {
        rig.State.strCurrGameScene = scene;
        rig.IsWatchingAd = watchingAd;
        rig.App.SetPaused(true);
        rig.Phone.Party.Clock.Advance(TimeSpan.FromSeconds(seconds));
        rig.App.SetPaused(false);
        // Resuming again without a new pause must not add a second popup.
        rig.App.SetPaused(false);
        Assert.Equal(Enumerable.Repeat("restart popup", popups), rig.Told);
    }
}
