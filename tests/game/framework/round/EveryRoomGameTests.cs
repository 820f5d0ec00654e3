/*
 * Runs the room games listed in RoomGameStop.Games as xUnit theories, with phones that belong to
 * one Party. Scenes and MatchScenes supply the scene names, Players signs the phones in and seats
 * them for the game, and the derived classes take them into a quick match, a head-to-head match or
 * a private room. A test then has the Party play a round and hands the phones to
 * RoundAssert.Settled, which compares them with the backend's books. xUnit makes a new instance
 * for each case and disposes it afterwards, so no Party is shared between cases.
 */
using EightSeats.Core;
using EightSeats.Framework;

namespace EightSeats.Tests;

/// <summary>Plays every room game in every kind of room. Each kind has its own class, so that they run side by side.</summary>
public abstract class EveryRoomGame : IDisposable
{
    public static TheoryData<string> Scenes => [.. RoomGameStop.Games.Select(game => game.Scene)];

    /// <summary>
    /// The head-to-head test asks for a bet of 300,000, so games whose table entry has a fixed bet
    /// are left out. A scene that the table lacks would throw here, before a test runs.
    /// </summary>
    public static TheoryData<string> MatchScenes =>
        [.. RoomGameStop.Games.Select(game => game.Scene).Where(scene => GameTable.Find(scene)!.FixedBet == null)];

    protected Party Party { get; } = new();

    public void Dispose()
    {
        Party.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Single throws when no game or more than one has this scene, so a mistyped name fails at
    /// once.
    /// </summary>
    protected static RoomGameStop Game(string scene) => RoomGameStop.Games.Single(game => game.Scene == scene);

    protected Phone[] Players(string scene, int count)
    {
        var phones = Party.AddSignedInPhones(count);
        Game(scene).Seat(phones);
        return phones;
    }
}

public sealed class EveryRoomGameAloneTests : EveryRoomGame
{
    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_lone_player_plays_a_round_and_leaves(string scene)
    {
        var phone = Players(scene, 1)[0];
        phone.EnterQuickMatch(scene);
        Party.PlayRound(phone);
        RoundAssert.Settled(phone);

        phone.Tap("Button_ResultExit");
        phone.UntilScene("Games");
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Offline_a_round_is_played_and_paid(string scene)
    {
        var phone = Party.AddPhone(offline: true);
        Game(scene).Seat(phone);
        phone.Get<AccountPage>().APICalls_MyInfo();
        phone.EnterQuickMatch(scene);
        phone.PressStart();
        Party.PlayRound(phone);

        // An offline phone has no backend balance to compare, so Settled is not used. The sight of
        // the replay text and a purse that has moved from 10,000,000 stand in for it.
        Assert.True(phone.SeesKey("Common_Again"));
        Assert.NotEqual(10_000_000, RoundAssert.CoinsOf(phone));
    }
}

public sealed class EveryRoomGameQuickMatchTests : EveryRoomGame
{
    [Theory]
    [MemberData(nameof(Scenes))]
    public void Four_agree_round_after_round_and_care_pays(string scene)
    {
        var phones = Players(scene, 4);
        Party.EnterQuickMatch(phones, scene);
        var (careful, careless) = (0, 0);
        for (var round = 0; round < 2; round++)
        {
            Party.PlayRound(phones);
            var winner = RoundAssert.Settled(phones);
            // The winner that the phones agree on must also hold the highest score.
            Assert.Equal(phones.Max(phone => phone.OwnScore()), winner.OwnScore());
            careful += phones[0].OwnScore();
            careless += phones[^1].OwnScore();
        }

        if (Game(scene).RewardsSkill)
            Assert.True(careful > careless * 1.25, $"The careful player scored {careful}, the careless one {careless}.");
    }
}

public sealed class EveryRoomGameHeadToHeadTests : EveryRoomGame
{
    [Theory]
    [MemberData(nameof(MatchScenes))]
    public void Two_are_matched_and_agree_round_after_round(string scene)
    {
        var phones = Players(scene, 2);
        Party.EnterQuickMatch(phones, scene, bet: 300_000);
        for (var round = 1; round <= 2; round++)
        {
            Party.PlayRound(phones);
            RoundAssert.Settled(phones);
            // The winner gets 570,000 of the 600,000 staked, so the two purses together lose
            // 30,000 a round whoever wins: 19,970,000 after the first and 19,940,000 after the
            // second.
            Assert.Equal(20_000_000 - round * 30_000, phones.Sum(RoundAssert.CoinsOf));
        }
    }
}

public sealed class EveryRoomGamePrivateRoomTests : EveryRoomGame
{
    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_full_table_plays_when_the_host_says_so_and_follows_the_host_out(string scene)
    {
        var phones = Players(scene, 8);
        Party.SeatInPrivateRoom(phones);
        phones[0].EnterRoomGame(scene);
        phones[0].PressStart();
        Party.PlayRound(phones);
        RoundAssert.Settled(phones);

        phones[0].Tap("Button_ResultExit");
        // The host alone tapped the exit, yet the other seven must reach the same scene.
        foreach (var phone in phones)
            phone.UntilScene("Games");
    }
}
