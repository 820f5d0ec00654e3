using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;
using static EightSeats.Games.Brain.DiceTuning;

namespace EightSeats.Games.Brain;

/// <summary>
/// Up to four players put chips on the sum of three dice, each against the house; further members watch. This file is the
/// course of a round. The chips are in Game_Mental_OddEven.Stakes.cs, the messages in Game_Mental_OddEven.Room.cs.
/// </summary>
public sealed partial class Game_Mental_OddEven : GamesBattle
{
    private const string SoundFolder = "Special";
    private const string Rattle = "Dice shake";
    private const string Knock = "Dice shake end";
    private const string DrumRoll = "MP3_Drum_roll_01";

    private Routine? course;
    private int m_nSuccessiveNoBettingCount;

    /// <summary>One <see cref="DiceResult.Code"/> for each round, the oldest first.</summary>
    private string m_strShoe = "";

    protected internal override RoundRules Rules => DiceTuning.Rules;
    protected override int AnswerScore => GameManager.USER_BETTING_MONEY;

    // Someone who only watched has neither won nor lost.
    protected override Clip? EndFanfare => OwnOutcome() switch
    {
        { Won: true } => Rules.GoalFanfare,
        { Lost: > 0 } => RoundRules.FailFanfare,
        _ => null,
    };

    private int DiceSum => cups.Sum(cup => cup.Face);

    protected override void Prepare()
    {
        // The table has a clock of its own, and the stakes lie on the felt for all to see.
        Hud.ClockPlate.Hide();
        Hud.ScorePlate.Hide();
        Hud.HostNotice.Y = HostNoticeY;
        Hud.Add(mObject_Shoe);
        ClearStakes();
    }

    protected override void GameStart()
    {
        hasMastersDice = false;
        ClearStakes();
    }

    protected override void PlayBegins() => course = Run(Course());

    protected override void UpdatePlay()
    {
        if (m_bMaster && !hasMastersDice && PlaySeconds is >= ShareDiceAt and < RevealAt)
            Broadcast_Dices();
    }

    protected override void UpdateField() => rail.Present(IsSeated, AreBetsOpen);

    protected override void ShowClock(float secondsLeft) => clock.ShowSeconds(FIX_TIME_GAME_LIMIT - PlaySeconds);

    protected override string? GameOverNotice() => null;

    // The stake is no score to keep, so the last score records carry none.
    protected override void TimeIsUp()
    {
        GameManager.USER_BETTING_MONEY = 0;
        base.TimeIsUp();
    }

    // The stake on the felt is the whole score: the record carries it as its total, with no mission or time in it.
    protected override void Broadcast_ScoreInfo()
    {
        FillScoreRecord().score_mission = 0;
        Messenger.Broadcast_ScoreInfo();
    }

    protected override void GameOver()
    {
        GameManager.USER_BETTING_MONEY = 0;
        course?.Stop();
        StopSuspense();

        // A phone that has fallen behind gets the result before its own reveal, and must not pay by the last round's dice.
        JudgeDice();
    }

    // A master who left just before the cups lifted has written no start log, and without one nothing would be paid.
    protected override void BecameMaster()
    {
        if (IsInRound && PlaySeconds > FirstCupsAt && GameManager.m_GameIdKey == null)
            LogStakes();
    }

    protected override RoundOutcome Settle(int winnerSeat) => OwnOutcome();

    protected override void GameResult()
    {
        Array.ForEach(cups, cup => cup.Lower());
        Array.ForEach(spots, spot => spot.Rest());
        callBoard.Call(Loc("GameTitle_Dicetable"));
        croupier.Become(Croupier.Mood.Calm);
        clock.Hide();
        mObject_Shoe.OnButton_ShoeHide();
    }

    private IEnumerable<Wait> Course()
    {
        hasLoggedStakes = false;
        clock.Show();
        callBoard.Call(Loc("DiceTable_Place"));
        yield return Second(RollAt);
        if (!hasMastersDice)
            Array.ForEach(cups, cup => cup.Face = Random.Range(1, Die.Faces + 1));

        yield return Second(FIX_TIME_GAME_LIMIT);
        if (LeavesForLackOfStakes())
            yield break;
        Shake();

        yield return Second(FirstCupsAt);
        LiftFirstCups();
        LogStakes();

        yield return Second(LastCupAt);
        cups[^1].LiftSlowly();
        StopSuspense();
        Sounds.Play(Knock, SoundFolder);

        yield return Second(RevealAt);
        var result = Reveal();

        yield return Second(CelebrateAt);
        Celebrate(result);
    }

    private Wait Second(float ofPlay) => Wait.Until(() => PlaySeconds >= ofPlay);

    // Only in a quick room: in a private one the host's way out would take everyone along, chips and all.
    private bool LeavesForLackOfStakes()
    {
        m_nSuccessiveNoBettingCount = mBettingsAll.Own.Sum() > 0 ? 0 : m_nSuccessiveNoBettingCount + 1;
        if (m_nSuccessiveNoBettingCount < MAX_SUCCESSIVE_NO_BETTING || GameManager.ROOM_TYPE != ENUM_ROOM_TYPE.FAST_GAME)
            return false;
        GameManager.RACE_MODE = ENUM_RACE_MODE.START;
        App.Find<GameTop>()?.OnButton_Prev();
        return true;
    }

    private void Shake()
    {
        Sounds.Play(Rattle, SoundFolder);
        Array.ForEach(cups, cup => cup.Rattle());
        callBoard.Call(Loc("DiceTable_Closed"));
        croupier.Become(Croupier.Mood.Shaking);
    }

    private void LiftFirstCups()
    {
        Array.ForEach(cups[..^1], cup => cup.Lift());
        croupier.Become(Croupier.Mood.Tense);
        Sounds.Play(Knock, SoundFolder);
        Sounds.SetLoop(DrumRoll, SoundFolder, true);
        Sounds.Play(DrumRoll, SoundFolder);
    }

    private void StopSuspense()
    {
        Sounds.SetLoop(DrumRoll, SoundFolder, false);
        Sounds.Stop(DrumRoll, SoundFolder);
        Sounds.Stop(Rattle, SoundFolder);
    }

    private DiceResult JudgeDice()
    {
        var result = DiceResult.OfSum(DiceSum);
        foreach (var option in Enum.GetValues<BetOption>())
            GameManager.USER_BETTING_RESULT_ODDEVEN[(int)option] = result.Wins(option);
        return result;
    }

    private DiceResult Reveal()
    {
        var result = JudgeDice();
        Array.ForEach(spots, spot => spot.Judge(result.Wins(spot.Option)));
        SetHistory(m_strShoe + result.Code);
        clock.Hide();
        callBoard.Announce(DiceSum, result);
        croupier.Become(Croupier.Mood.Cheering);
        Flourish.Sparks(callBoard.Position, 16);
        return result;
    }

    private void Celebrate(DiceResult result)
    {
        Sounds.Play("oddeven2_win");
        foreach (var spot in spots.Where(spot => result.Wins(spot.Option)))
        {
            spot.Celebrate(PayoutOn(spot.Option));
            Flourish.Sparks(spot.Position, 12);
        }
    }

    private void SetHistory(string codes)
    {
        m_strShoe = codes;
        mObject_Shoe.Calculate_Shoe(codes);
    }
}
