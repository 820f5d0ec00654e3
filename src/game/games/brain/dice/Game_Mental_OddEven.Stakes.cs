/*
 * Keeps two views of the stakes in step: Own, which a click changes at once, and the announced
 * ones, which change when a bettings message is booked. The felt shows Own at this player's seat
 * and announced stakes at the others, while payout and outcome go by the announced ones alone. A
 * change to either view ends in Calculate_Betting, which redraws the spots.
 */
using EightSeats.Framework;
using EightSeats.Protocol;
using static EightSeats.Games.Brain.DiceTuning;

namespace EightSeats.Games.Brain;

// A chip leaves the player's coins as it is placed. The server takes all the stakes at once, with the start log.
public sealed partial class Game_Mental_OddEven
{
    private readonly StakeBook mBettingsAll = new();
    /// <summary>
    /// Course clears this as play begins, so that Course and BecameMaster can both call LogStakes
    /// and the round still gets one start log from this phone.
    /// </summary>
    private bool hasLoggedStakes;

    /// <summary>The round's id says that the stakes are taken, even if this phone's clock has fallen behind.</summary>
    public bool AreBetsOpen => IsPlaying && IsSeated && PlaySeconds < FIX_TIME_GAME_LIMIT && GameManager.m_GameIdKey == null;

    private bool IsSeated => GameManager.USER_IDX < MAX_USERS;

    protected override void SeatsChanged()
    {
        // Leavers go first; the rest are then laid out again, since a seat number may now belong
        // to someone else.
        mBettingsAll.KeepOnly(RoomMembers.Ids);
        UpdateBettingsAll();
    }

    private void OnButton_Betting(BetOption option)
    {
        var chip = rail.m_nCurrBettingMoney;
        // A chip that uses up the last coins or lands exactly on the option's limit is still
        // accepted.
        if (!AreBetsOpen || GameManager.USER_COINS < chip || mBettingsAll.Own[(int)option] + chip > m_nMaxBettingMoney)
            return;
        mBettingsAll.Own[(int)option] += chip;
        GameManager.USER_COINS -= chip;
        OwnStakesChanged();
        Sounds.Play("oddeven2_chip");
    }

    private void OnButton_BettingReset()
    {
        if (!AreBetsOpen)
            return;
        // The refund has to be summed before the array is cleared.
        GameManager.USER_COINS += mBettingsAll.Own.Sum();
        Array.Clear(mBettingsAll.Own);
        OwnStakesChanged();
    }

    private void OwnStakesChanged()
    {
        GameManager.USER_BETTING_MONEY = mBettingsAll.Own.Sum() / CoinsPerPoint;
        Calculate_Betting();
        Broadcast_Bettings();
    }

    /// <summary>
    /// Gives no coins back, unlike the reset button, so it belongs between rounds.
    /// </summary>
    private void ClearStakes()
    {
        mBettingsAll.Clear();
        GameManager.USER_BETTING_MONEY = 0;
        UpdateBettingsAll();
    }

    private void LogStakes()
    {
        if (!m_bMaster || hasLoggedStakes)
            return;
        hasLoggedStakes = true;
        On_GameLog(bStart: true);
    }

    /// <summary>
    /// Reads the results that JudgeDice writes, so the dice must be judged first.
    /// </summary>
    private long PayoutOn(BetOption option) => GameManager.USER_BETTING_RESULT_ODDEVEN[(int)option]
        ? Pot.DicePayout(mBettingsAll.AnnouncedBy(GameManager.USER_ID)[(int)option])
        : 0;

    private RoundOutcome OwnOutcome()
    {
        var payout = Enum.GetValues<BetOption>().Sum(PayoutOn);
        // Lost is the whole stake even in a winning round, so Won has to be tested before it.
        return new RoundOutcome(Won: payout > 0, payout, Lost: mBettingsAll.AnnouncedBy(GameManager.USER_ID).Sum());
    }

    /// <summary>Lays the book out by the seats as they are now, for the logs and on the felt.</summary>
    private void UpdateBettingsAll()
    {
        // Empty seats are written too, with zeros, which wipes what a leaver had there.
        for (var seat = 0; seat < MAX_USERS; seat++)
        {
            foreach (var (option, stake) in AnnouncedAt(seat).Index())
                GameManager.USER_BETTING_MONEY_ODDEVEN[seat, option] = stake;
        }

        rail.ShowSeats(GameManager.USER_IDX, RoomMembers.Ids.Count);
        Calculate_Betting();
    }

    private void Calculate_Betting()
    {
        // A watcher's index lies beyond the seats, so all of them then show announced stakes.
        var bySeat = Enumerable.Range(0, MAX_USERS)
            .Select(seat => seat == GameManager.USER_IDX ? mBettingsAll.Own : AnnouncedAt(seat)).ToList();
        foreach (var spot in spots)
            spot.ShowStakes([.. bySeat.Select(stakes => stakes[(int)spot.Option])], GameManager.USER_IDX);
    }

    private IReadOnlyList<int> AnnouncedAt(int seat) => mBettingsAll.AnnouncedBy(RoomMembers.Ids.ElementAtOrDefault(seat));
}
