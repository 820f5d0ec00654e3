/*
 * Tests the money side of a round: the start and end logs, the server's booking, the luck bets and
 * the balance display. Most tests set the game state by hand, call a page and compare the
 * request's text in rig.Requests or the player's messages in rig.Told. The booking test instead
 * runs two signed-in phones in a shared room against the server's books. A log reads the state at
 * the moment of the call, so the state must be complete before it.
 */
using EightSeats.Core;
using EightSeats.Net;

namespace EightSeats.Tests;

public sealed class BetTests : IDisposable
{
    private readonly CoreRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// In the first case bob wins three stakes of 200000 less 5 percent, 570000. The thief game
    /// stakes ten times as much. In odd-even ann stakes 1000 + 500 = 1500, and only the 1000 on the
    /// side that came out pays, at 1.95.
    /// </summary>
    [Theory]
    [InlineData("Game_Brain_Order", 2101, "-200000,-200000,-200000", "0,570000,0")]
    [InlineData("Game_Action_Thief", 3901, "-2000000,-2000000,-2000000", "11400000,0,-6000000")]
    [InlineData("Game_Mental_OddEven", 6101, "-1500,-0,-0", "1950,0,0")]
    public void TheLogsListThoseWhoPlayWithTheirStakesAndWinnings(string scene, int code, string stakes, string winnings)
    {
        var state = rig.State;
        (state.strCurrGameScene, state.nCurrGameIdx, state.GAME_BET_COIN) = (scene, code, 200_000);
        (state.nCurrRoomUsers, state.countPerson, state.mWinnerIdx) = (5, 3, 2);
        (state.THIEF_PITCHER_IDX, state.THIEF_CATCHER_IDX) = (1, 2);
        (state.USER_BETTING_MONEY_ODDEVEN[1, 0], state.USER_BETTING_MONEY_ODDEVEN[1, 1]) = (1000, 500);
        state.USER_BETTING_RESULT_ODDEVEN[0] = true;
        // Only ann, bob and the first cy should be listed. The watcher has not played, the id with
        // the control character is passed over, and seat 5 lies beyond the room's five users.
        foreach (var (seat, id) in ((string[])["watcher", "ann", "bob", "\u0002x", "cy", "cy"]).Index())
        {
            state.listPlayerInfo[seat].userInfo = new UserInfo { id = id, Is_Played = seat == 0 ? 0 : 1 };
            state.listPlayerInfo[seat].scoreInfo.score = seat;
        }

        // The start log is refused, so the end log must not name the round before.
        state.m_GameIdKey = "41";
        rig.App.Get<GameLogPage>().On_GameLog(bStart: true);
        rig.Settle();
        rig.App.Get<GameLogPage>().On_GameLog(bStart: false);

        // The start log has no points yet; the end log gives each player's score, here the seat
        // number. The \1 checks that the key begins with the same date that was sent.
        Assert.Collection(
            rig.Requests,
            start => Assert.Matches($@"\?code={code}&ids=ann,bob,cy&points=&id=ann&.*&work=battle&points2={stakes}$", start),
            end => Assert.Matches($@"&ids=ann,bob,cy&points=1,2,4&id=ann&date=(\d+)&key=\1ann&.*={winnings}&gameid=$", end));
    }

    [Fact]
    public void TheServerBooksALoggedRound()
    {
        var party = rig.Phone.Party;
        var phones = party.AddSignedInPhones(2);
        party.SeatInPrivateRoom(phones);
        var master = phones[0].Get<GameManager>();
        (master.nCurrGameIdx, master.GAME_BET_COIN, master.countPerson, master.mWinnerIdx) = (2101, 200_000, 2, 1);
        master.listPlayerInfo[0].userInfo.Is_Played = master.listPlayerInfo[1].userInfo.Is_Played = 1;

        // The room has heard this phone's start first, so it is the round's master.
        var ids = string.Join('$', phones.Select(phone => phone.Get<GameManager>().USER_ID));
        phones[0].Get<GameServer>().Announce(Kinds.Start, master.GAME_BET_COIN, ids);
        party.UntilQuiet();
        phones[0].Get<GameLogPage>().On_GameLog(bStart: true);
        // The reply to the start log brings the round's id, which the end log has to name.
        phones[0].Until(() => master.m_GameIdKey != null);
        phones[0].Get<GameLogPage>().On_GameLog(bStart: false);
        party.Step();

        var coins = phones.Select(phone => party.Backend.Books.BalanceOf(phone.Get<GameManager>().USER_ID)?.Coins);
        // Both begin with 10000000 and stake 200000. The winner at index 1 gets the pot of 400000
        // less 5 percent, 380000, and so ends 180000 up.
        Assert.Equal([9_800_000, 10_180_000], coins);
    }

    [Fact]
    public void ALuckBetIsSentWithItsDepthAndAlwaysGetsOneAnswer()
    {
        (string Game, int Bet, string Depth)[] bets =
        [
            ("rocks", 100_000, "1"), ("rocks", 1_000_001, "2"), ("oddeven", 160_000_000, "5"), ("roulette", 2_000_000, "1"),
            ("roulette", 8_000_001, "5"), ("ladder", 1_000_000, "1"), ("dice", 10_000_000, "[1-5]"),
        ];
        // Depth grows with the bet, by steps that differ by game: 1000001 is depth 2 in rocks,
        // while 2000000 is still 1 in roulette. Dice takes any depth from 1 to 5, so its entry is
        // a pattern that goes into the expression below as it is.
        foreach (var (game, bet, depth) in bets)
        {
            rig.App.Get<MiniGamePage>().APICalls_MiniGame(game, bet);
            Assert.Matches($"&work={game}&depth={depth}&betitem=point&qty={bet}$", rig.Requests[^1]);
        }

        rig.Settle();
        // Seven bets, seven answers: none is lost and none is answered twice.
        Assert.Equal(bets.Select(_ => "outcome -1"), rig.Told);
    }

    [Fact]
    public void ALuckBetOutOfRangeOnlyGetsAToast()
    {
        (string Game, string Min, string Max)[] limits =
        [
            ("rocks", "100K", "160000K"), ("oddeven", "100K", "160000K"), ("dice", "10000K", "10000K"),
            ("roulette", "1000K", "10000K"), ("ladder", "1000K", "1000K"),
        ];
        foreach (var (game, min, max) in limits)
        {
            // One below the lowest minimum of all and, next, one above the highest maximum, so
            // both are out of range for every game here.
            rig.App.Get<MiniGamePage>().APICalls_MiniGame(game, 99_999);
            rig.App.Get<MiniGamePage>().APICalls_MiniGame(game, 160_000_001);
            Assert.Equal([$"Minimum bet: {min} gold", $"Maximum bet: {max} gold"], rig.Told[^2..]);
        }

        // An amount that several games accept, so it is the unknown name that gets the toast.
        rig.App.Get<MiniGamePage>().APICalls_MiniGame("event", 1_000_000);
        Assert.EndsWith(": event", rig.Told[^1]);
        Assert.Empty(rig.Requests);
    }

    [Fact]
    public void OnlyGainsAndStakesAreShown()
    {
        rig.State.GetCoin(0);
        rig.State.GetCoin(-300_000);
        rig.State.DownCoin(true);
        rig.State.GetDia(3);
        rig.State.GetKey(1);
        // Gems and keys show that the rig starts with 10 and 1.
        Assert.Equal((9_700_000, 13, 2), (rig.State.USER_COINS, rig.State.USER_DIAMONDS, rig.State.USER_KEYS));
        // Five calls leave three messages: a gain of 0 and a negative one pass without a word of
        // gain.
        Assert.Equal(["DOWN", "GEM", "KEY"], rig.Told);
    }
}
