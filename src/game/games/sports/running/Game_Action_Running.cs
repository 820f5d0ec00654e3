/*
 * Runs the race from tap reports. UpdatePlay counts taps and sends a report; incoming reports pass
 * through TakeOwnKind or TakeScoreRecord to Credit, which gives the seat's lane steps or a jump.
 * UpdateField then advances the lanes and draws them, so a tap moves nobody until its report is
 * taken in. Lanes are indexed by seat, like the views and the player list, and SeatsChanged keeps
 * them matched to their runners.
 */
using EightSeats.Framework;
using EightSeats.Net;
using static EightSeats.Games.Sports.RunningTuning;

namespace EightSeats.Games.Sports;

/// <summary>
/// A hundred metres of clicking. Each player reports its taps about once a second, and every phone, the sender's too,
/// turns the reports into steps. The reported scores name the winner, not the distances on the screen.
/// </summary>
public sealed partial class Game_Action_Running : GamesBattle
{
    private const string SoundFolder = "GameAction";
    private const int TapsField = 4;
    private const int RecordField = 5;

    private RunningLane[] lanes = [.. Enumerable.Range(0, Venue.MAX_RUNNERS).Select(_ => new RunningLane())];
    private int m_nRunningCount;
    /// <summary>
    /// The count in the last tap report; a jump or a change of seats sends it again as it stands.
    /// </summary>
    private int m_nRunningCount_Network;
    /// <summary>
    /// When the last tap report went out, not when the last tap came.
    /// </summary>
    private float m_fTime_PrevClick;
    private float nextBotSteps;

    internal IReadOnlyList<RunningLane> Lanes => lanes;
    internal RunningLane OwnLane => lanes[GameManager.USER_IDX];

    protected internal override RoundRules Rules => RunningTuning.Rules;

    /// <summary>The others run on after this player has finished.</summary>
    private bool IsRaceOn => Phase is RoundPhase.Playing or RoundPhase.Over;

    protected override void GameStart()
    {
        (m_nRunningCount, m_nRunningCount_Network, nextBotSteps) = (0, 0, 0);
        foreach (var (seat, lane) in lanes.Index())
            lane.Reset(GameManager.listPlayerInfo[seat].userInfo.id, Random.Range(0, RunningLaneView.CycleFrames));
        ShowStart();
    }

    protected override void PlayBegins() => Sounds.Play("MP3_run_start_01", SoundFolder);

    protected override void UpdatePlay()
    {
        if (Input.PointerUp && Time.Now >= m_fTime_PrevClick + TIME_TICK_CLICK)
            CountTap();

        // Whole metres, rounded down: 1240 units are 49.6 m and count as 49.
        var metres = (int)(OwnLane.m_fTotalDistance / CourseUnits * MAX_ANSWERS);
        if (metres != m_nAnswerCurr)
            gauge.Point(metres, MAX_ANSWERS, $"{metres} m", GaugeMetres);
        m_nAnswerCurr = metres;
        if (AnswerScore + mAddScore < FinishScore)
            return;
        // Added score can end the race short of the line: at 200 points a metre, 2000 extra are
        // worth ten metres. The count is therefore filled up to 100 before the game closes.
        m_nAnswerCurr = MAX_ANSWERS;
        Flourish.Confetti(OwnRunner.Position);
        GameOver_Battles();
    }

    protected override void UpdateField()
    {
        // Lanes move before they are drawn, and stand still once the time limit is reached, even
        // if this player finished earlier.
        if (IsRaceOn && PlaySeconds < Rules.TIME_GAME_LIMIT)
            StepRace();
        ShowField();
    }

    protected override void SeatsChanged()
    {
        // The seats close up when someone leaves, and nobody should inherit another's distance.
        var ids = RoomMembers.Ids.ToList();
        // Lanes are looked up by runner in the old array, which is replaced only when the new one
        // is complete. If seat 1 of three leaves, seat 2's lane moves to seat 1, and seats without
        // a known runner get a fresh lane.
        lanes = [.. Enumerable.Range(0, lanes.Length).Select(seat => LaneOf(ids.ElementAtOrDefault(seat)))];
        m_fTime_RunningTarget = Time.Now + MarkerSeconds;
        if (IsPlaying)
            Broadcast_ScoreInfo();
    }

    protected override void Broadcast_ScoreInfo() => Broadcast_ScoreInfo2(bJump: false);

    // The reports tell the score: one as the race starts and one as it ends here, with the time it saved, and none with
    // the result.
    protected override void SendOwnRecords() => Messenger.Broadcast_UserInfo();

    // Every phone that runs reports when the seats change (SeatsChanged), so the master adds no report of its own.
    protected override void TellOfMembers()
    {
        Messenger.Broadcast_UserInfo();
        Messenger.BroadCast_IsGame();
    }

    protected override void TakeScoreRecord(RoomMessage message)
    {
        var seat = Records.Parse_String_ScoreInfo(message, RecordField);
        // This record is credited as five taps, which gives a running lane 5 / 5 * 3 = 3 steps. It
        // does not pass the gate.
        if (seat >= 0)
            Credit(seat, MAX_TICK_RUNNING);
    }

    protected override void TakeOwnKind(RoomMessage message)
    {
        if (message.Kind != Kinds.ScoreInfo2)
        {
            base.TakeOwnKind(message);
            return;
        }

        var seat = Records.Parse_String_ScoreInfo(message, RecordField);
        var taps = message.Int(TapsField);
        // The gate must be asked last, because it shuts when it lets a report through; a message
        // turned down by the other tests must leave it open. Its 0.9 seconds leave reports sent a
        // second apart some room to arrive unevenly.
        if (message.IsSound && seat >= 0 && lanes[seat].GetIsSendScore2_BroadCastTime(Time.Now))
            Credit(seat, taps);
    }

    private RunningLane LaneOf(string? id) => Array.Find(lanes, lane => lane.RunnerId == id) ?? new RunningLane();

    private void Broadcast_ScoreInfo2(bool bJump)
    {
        // In this game mission_complete marks a jump, and Credit reads it on arrival. It is set
        // before the record is made into text.
        FillScoreRecord().mission_complete = bJump ? 1 : 0;
        GameServer.Announce(Kinds.ScoreInfo2, m_nRunningCount_Network, Records.Make_String_ScoreInfo());
    }

    /// <summary>
    /// The tap that finds a second gone by sends the report and is counted in it; no timer sends
    /// one without a tap. Seven taps earn 7 / 5 * 3 = 3 steps, and the two left over are not
    /// carried on.
    /// </summary>
    private void CountTap()
    {
        Sounds.Play("MP3_run_run_01", SoundFolder);
        OwnRunner.Kick();
        m_nRunningCount++;
        if (Time.Now < m_fTime_PrevClick + TIME_TICK_CLICK2)
            return;
        (m_nRunningCount_Network, m_nRunningCount, m_fTime_PrevClick) = (m_nRunningCount, 0, Time.Now);
        Broadcast_ScoreInfo();
    }

    private void OnButton_ActionJump()
    {
        if (!IsPlaying)
            return;
        Sounds.Play("MP3_run_jump_01", SoundFolder);
        // The runner leaves the ground when the report is credited, not here.
        if (OwnLane.IsRunning)
            Broadcast_ScoreInfo2(bJump: true);
    }

    private void Credit(int seat, int taps)
    {
        if (!IsRaceOn)
            return;
        // A jump report ignores the tap count and earns one step, even if the lane cannot jump
        // just then.
        if (GameManager.listPlayerInfo[seat].scoreInfo.mission_complete != 1)
            lanes[seat].TakeTaps(taps);
        else if (!lanes[seat].Jump())
            m_nRunningCount--;
    }

    private void HitMud(int seat)
    {
        // The lane's own HitMud comes before the seat test, so that other runners are slowed here
        // too. It returns false for a runner in the air, who thus clears the patch.
        if (!IsRaceOn || !lanes[seat].HitMud() || seat != GameManager.USER_IDX)
            return;
        Sounds.Play("MP3_run_shock_01", SoundFolder);
        Flourish.Hit(OwnRunner.Position, 150);
    }

    private void StepRace()
    {
        var leader = 0;
        for (var seat = 0; seat < m_nCurrRoomUsers; seat++)
        {
            lanes[seat].Advance();
            // On a tie the higher seat leads.
            if (lanes[seat].m_fTotalDistance >= lanes[leader].m_fTotalDistance)
                leader = seat;
        }

        // A second pass, since the leader is known only after all have advanced.
        for (var seat = 0; seat < m_nCurrRoomUsers; seat++)
            views[seat].Animate(lanes[seat], leads: seat == leader);
        if (!GameManager.IS_NETWORK && PlaySeconds >= nextBotSteps)
            StepBots();
    }

    private void StepBots()
    {
        nextBotSteps += TIME_TICK_BROADCAST;
        for (var seat = 0; seat < lanes.Length; seat++)
        {
            // Higher seats are faster: seat 1 gets one step each quarter second, seat 7 gets 1 + 7
            // / 2 = 4.
            if (seat != GameManager.USER_IDX)
                lanes[seat].Update_Running(1 + seat / 2);
        }
    }
}
