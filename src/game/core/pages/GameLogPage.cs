using EightSeats.Protocol;

namespace EightSeats.Core;

/// <summary>A round's master reports its start, at which the server takes the stakes, and its end, at which it pays.</summary>
public sealed class GameLogPage : Script
{
    /// <summary>In place of the list of coins: the log only gives experience.</summary>
    public const string ExperienceOnly = "exp";

    private const string DiceTableScene = "Game_Mental_OddEven";
    private const int ThiefGame = 3900;
    private const int ThiefStakeFactor = 10;
    private const int ThiefWinPercent = 190;
    private const int ThiefLossPercent = -100;
    private const int LongestOmittedCoins = 4;
    private const char UnloggedIdMark = '\u0002';

    private int roundsStarted;

    private bool IsDiceTable => GameManager.strCurrGameScene == DiceTableScene;
    private bool IsThief => GameManager.nCurrGameIdx is >= ThiefGame and < ThiefGame + 100;

    public void On_GameLog(bool bStart)
    {
        if (bStart)
            LogStart();
        else
            LogEnd();
    }

    /// <param name="code">The game code.</param>
    /// <param name="ids">The players. Like the two lists that follow it is joined by commas.</param>
    /// <param name="points">Their scores; empty in a start log.</param>
    /// <param name="points2">The coins they lose or win, or <see cref="ExperienceOnly"/>.</param>
    /// <param name="bTracking">The log carries the round's game id, rather than asking for one.</param>
    public void On_GameLog(int code, string ids, string points, string points2, bool bTracking = false)
    {
        var page = new Page(App, "gamelog").With("code", code).With("ids", ids).With("points", points).Id().Date().Key();
        if (points2 == ExperienceOnly)
        {
            page.Work(ExperienceOnly);
        }
        else if (points2.Length > LongestOmittedCoins)
        {
            page.Work("battle").With("points2", points2);
            if (bTracking)
                page.With("gameid", GameManager.m_GameIdKey);
        }

        var round = roundsStarted;
        page.Send(this, reply =>
        {
            // A slow reply must not give its id to the round after its own.
            if (bTracking || round != roundsStarted || !reply.IsSuccess || !reply.Has("gameid"))
                return;
            GameManager.m_GameIdKey = reply.Text("gameid");
            App.Find<ILoggedGame>()?.SendGameId();
        });
    }

    private static string Join<T>(List<PlayerInfo> players, Func<PlayerInfo, T> entry) => string.Join(',', players.Select(entry));

    private static int SeatOrHost(int seat) => seat is >= 0 and < GameManager.MAX_ROOM_USERS ? seat : 0;

    private void LogStart()
    {
        roundsStarted++;
        GameManager.m_GameIdKey = null;
        if (GameManager.GAME_BET_COIN < 1)
            return;
        var players = PlayersAmong(GameManager.nCurrRoomUsers);
        var stakes = Join(players, player => $"-{StakeOf(player.idx)}");
        On_GameLog(GameManager.nCurrGameIdx, Join(players, player => player.userInfo.id), "", stakes);
    }

    private void LogEnd()
    {
        var players = PlayersAmong(GameManager.MAX_ROOM_USERS);
        if (players.Count == 0)
            return;
        var scores = Join(players, player => player.scoreInfo.score);
        var winnings = Join(players, player => WinningsOf(player.idx));
        On_GameLog(GameManager.nCurrGameIdx, Join(players, player => player.userInfo.id), scores, winnings, bTracking: true);
    }

    // When the seats close up, the last slot can still hold a copy of someone who moved. The server refuses an id twice.
    private List<PlayerInfo> PlayersAmong(int slots) =>
    [
        .. GameManager.listPlayerInfo.Take(slots)
            .Where(player => player.userInfo is { Is_Played: 1, id: [not UnloggedIdMark, ..] })
            .DistinctBy(player => player.userInfo.id),
    ];

    private long StakeOf(int seat)
    {
        if (IsDiceTable)
            return DiceOptions(seat).Sum(option => (long)GameManager.USER_BETTING_MONEY_ODDEVEN[seat, option]);
        return (long)GameManager.GAME_BET_COIN * (IsThief ? ThiefStakeFactor : 1);
    }

    private long WinningsOf(int seat)
    {
        if (IsDiceTable)
        {
            return DiceOptions(seat).Where(option => GameManager.USER_BETTING_RESULT_ODDEVEN[option])
                .Sum(option => Pot.DicePayout(GameManager.USER_BETTING_MONEY_ODDEVEN[seat, option]));
        }

        if (IsThief)
            return GameManager.countPerson * ThiefPercentOf(seat) * (StakeOf(seat) / 100);
        return seat == GameManager.mWinnerIdx ? Pot.Prize(GameManager.countPerson, GameManager.GAME_BET_COIN) : 0;
    }

    private int ThiefPercentOf(int seat)
    {
        if (seat == SeatOrHost(GameManager.THIEF_PITCHER_IDX))
            return ThiefWinPercent;
        return seat == SeatOrHost(GameManager.THIEF_CATCHER_IDX) ? 0 : ThiefLossPercent;
    }

    // A member beyond the table's four seats has no chips.
    private static IEnumerable<int> DiceOptions(int seat) =>
        Enumerable.Range(0, seat < GameManager.DiceTableSeats ? GameManager.DiceTableOptions : 0);
}
