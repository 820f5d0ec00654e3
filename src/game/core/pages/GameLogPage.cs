using EightSeats.Protocol;

namespace EightSeats.Core;

/// <summary>A round's master reports its start, at which the server takes the stakes, and its end, at which it pays.</summary>
public sealed class GameLogPage : Script
{
    /// <summary>In place of the list of coins: the log only gives experience.</summary>
    public const string ExperienceOnly = "exp";

    private const int ThiefGame = 3900;
    private const int ThiefStakeFactor = 10;
    private const int ThiefWinPercent = 190;
    private const int ThiefLossPercent = -100;
    private const int LongestOmittedCoins = 4;
    private const char UnloggedIdMark = '\u0002';

    private int roundsStarted;
    private GameLog? startLog;
    private GameLog? endLog;

    private bool IsDiceTable => GameManager.strCurrGameScene == DiceTable.Scene;
    private bool IsThief => GameManager.nCurrGameIdx is >= ThiefGame and < ThiefGame + 100;

    public void On_GameLog(bool bStart)
    {
        Note(bStart);
        if (bStart && startLog != null)
            SendAndShareId(PageOf(startLog));
        else if (!bStart && endLog != null)
            PageOf(endLog, GameManager.m_GameIdKey ?? "").Send(this);
    }

    /// <summary>Writes a log and keeps it. Every player does, because any of them may have to stand in for the master.</summary>
    public void Note(bool bStart)
    {
        if (bStart)
        {
            Forget();
            startLog = WriteStart();
        }
        else
        {
            endLog = WriteEnd();
        }
    }

    /// <summary>A new round begins.</summary>
    public void Forget()
    {
        roundsStarted++;
        (startLog, endLog, GameManager.m_GameIdKey) = (null, null, null);
    }

    /// <summary>The master has left before it shared a game id, perhaps before its log. The server knows which.</summary>
    public void RepeatStart()
    {
        if (startLog != null && GameManager.m_GameIdKey == null)
            SendAndShareId(PageOf(startLog).With("takeover", 1));
    }

    /// <summary>The master has left after its result, perhaps before its log. The server settles a game id only once.</summary>
    public void RepeatEnd()
    {
        if (endLog != null && GameManager.m_GameIdKey is { } gameId)
            PageOf(endLog, gameId).Send(this);
        endLog = null;
    }

    /// <summary>A log that belongs to no staked round.</summary>
    /// <param name="code">The game code.</param>
    /// <param name="ids">The players, joined by commas.</param>
    /// <param name="points">Their scores, likewise.</param>
    /// <param name="points2">The coins they lose or win, or <see cref="ExperienceOnly"/>.</param>
    public void On_GameLog(int code, string ids, string points, string points2) =>
        PageOf(new GameLog(code, ids, points, points2)).Send(this);

    private static string Join<T>(List<PlayerInfo> players, Func<PlayerInfo, T> entry) => string.Join(',', players.Select(entry));

    private static int SeatOrHost(int seat) => seat is >= 0 and < GameManager.MAX_ROOM_USERS ? seat : 0;

    /// <param name="gameId">Null for a log that carries none.</param>
    private Page PageOf(GameLog log, string? gameId = null)
    {
        var page = new Page(App, "gamelog").With("code", log.Code).With("ids", log.Ids).With("points", log.Points);
        page.Id().Date().Key();
        if (log.Coins == ExperienceOnly)
            return page.Work(ExperienceOnly);
        if (log.Coins.Length <= LongestOmittedCoins)
            return page;
        page.Work("battle").With("points2", log.Coins);
        return gameId == null ? page : page.With("gameid", gameId);
    }

    private void SendAndShareId(Page start)
    {
        var round = roundsStarted;
        start.Send(this, reply =>
        {
            // A slow reply must not give its id to the round after its own.
            if (round != roundsStarted || !reply.IsSuccess || !reply.Has("gameid"))
                return;
            GameManager.m_GameIdKey = reply.Text("gameid");
            App.Find<ILoggedGame>()?.SendGameId();
        });
    }

    private GameLog? WriteStart() => GameManager.GAME_BET_COIN < 1
        ? null
        : Write(PlayersAmong(GameManager.nCurrRoomUsers), points: "", player => $"-{StakeOf(player.idx)}");

    private GameLog? WriteEnd() => PlayersAmong(GameManager.MAX_ROOM_USERS) is [_, ..] players
        ? Write(players, Join(players, player => player.scoreInfo.score), player => $"{WinningsOf(player.idx)}")
        : null;

    private GameLog Write(List<PlayerInfo> players, string points, Func<PlayerInfo, string> coins) =>
        new(GameManager.nCurrGameIdx, Join(players, player => player.userInfo.id), points, Join(players, coins));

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

    /// <summary>The three lists are joined by commas, with an entry for each player. A start log has no points.</summary>
    private sealed record GameLog(int Code, string Ids, string Points, string Coins);
}
