/*
 * Plays spin the bottle over the network, with the host alone drawing the result. DrawRound only
 * announces the draw; the round itself starts in TakeDraw, when that message is handled. During
 * the round the base class asks the overrides here which seat the pointer reaches, how long it
 * creeps past, and what is shown when the loser is found. While the game waits, StepWaiting lets
 * the host swipe the table round. Turn holds the table's angle for both the frame loop and the
 * message handlers, and seat positions are measured against it.
 */
using EightSeats.Net;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>Spin the bottle: whoever it stops at takes the penalty. Between rounds the host may turn the table.</summary>
public sealed partial class Game_Booze_Spin : BottleGame
{
    private SwipeReader swipes = null!;

    /// <summary>Frames left until this phone tells the table its own record.</summary>
    private int m_nFrame_Start = SpinTuning.FramesBeforeOwnRecord;

    /// <summary>Degrees by which the pointer is beyond the seat that it is passing.</summary>
    private float fRatio;

    internal TableTurn Turn { get; } = new();

    protected internal override BoozeRules Rules { get; } = new()
    {
        Code = 1100,
        Title = Loc("GameTitle_Spin"),
        Tip = Loc("Booze_Spin_Start"),
        OnlyHostSetsUp = true,
    };

    protected override int FoundRunFrames => SpinTuning.FoundRunFrames;

    protected override void Start()
    {
        swipes = new SwipeReader(App);
        OnBroadcast_Table();
        base.Start();
    }

    protected override void ResetField()
    {
        base.ResetField();
        // Ends a turn in progress but keeps the angle it had reached.
        Turn.Stop();
        ShowLoser(-1);
    }

    protected override void OnButton_GameStart()
    {
        // The members answer this, so a press that is refused for someone still loading prepares the next one.
        OnBroadcast_Table();
        base.OnButton_GameStart();
    }

    protected override void DrawRound()
    {
        var angle = Random.Range(0, BottleDraw.MaxAngle);
        var draw = BottleDraw.Make(Random, m_nCurrRoomUsers, angle, SpinTuning.StartSpeed, SpinTuning.BrakingStep);
        GameServer.Announce(Kinds.Option, string.Join('$', draw.Write(Random)));
    }

    protected override void TakeOwnKind(RoomMessage message)
    {
        if (!message.Require(message.IsFromHost))
            return;
        switch (message.Kind)
        {
            case Kinds.Option: TakeDraw(message); break;
            case Kinds.Table: TakeTableAngle(message); break;
            case Kinds.Table2: TakeTableTurn(message); break;
            default: message.Require(false); break;
        }
    }

    protected override void UpdateField()
    {
        // Fires once: the count stops at 0, and the first test then keeps it from going below.
        if (m_nFrame_Start > 0 && --m_nFrame_Start == 0)
            Broadcast_UserInfo();
        // While waiting, the bottle is left alone and keeps its last rotation.
        if (Phase == BoozePhase.Waiting)
            StepWaiting();
        else
            Bottle.Rotation = Phase == BoozePhase.Countdown ? 0 : -m_fRotation_Curr;
        Update_Table();
    }

    protected override bool Reaches(int seat) => DegreesPast(seat) is > -SpinTuning.ReachDegrees and < 0;

    protected override void BeginPass(int seat)
    {
        fRatio = DegreesPast(seat);
        AnnounceSeat(seat, "Booze_Spin_Ready", "Booze_Penalty");
        table.GuestAt(seat).Punch();
    }

    /// <summary>
    /// BeginPass leaves fRatio between -20 and 0, so a pass that begins at -12 has to creep more
    /// than 17 degrees before it ends.
    /// </summary>
    protected override bool StepPass() => (fRatio += CreepStep) > SpinTuning.PassDegrees;

    protected override void SeatFound()
    {
        Sounds.Play("MP3_dk_open_s", Clips);
        Flourish.Sparks(table.GuestAt(m_nBombUser).Position);
        table.GuestAt(m_nBombUser).Punch(1.4f);
    }

    protected override void FirstRunEnded()
    {
        Sounds.Play("MP3_dk_bb_failfare_01", Clips);
        ShowLoser(m_nBombUser);
    }

    protected override void AnnounceFound() => AnnounceSeat(m_nBombUser, "Booze_Spin_Result", "Booze_Spin_Result2");

    protected override void BackToWaiting()
    {
        AnnounceSeat(m_nBombUser, "Booze_Bomb_Penalty", "Booze_Spin_Penalty");
        Sounds.Play("MP3_dk_bb_end_laugh_02", Clips);
    }

    /// <summary>
    /// Wraps the difference into -180 to just under 180, negative before the seat is reached. A
    /// seat at 350 with the pointer at 10 gives 880 % 360 - 180 = -20, not 340. Since % keeps a
    /// minus sign, the 540 also has to lift negative differences above zero.
    /// </summary>
    private int DegreesPast(int seat) => (DirectionOf(seat, Turn.m_fRotate_Table) - Pointer + 540) % 360 - 180;

    private void StepWaiting()
    {
        if (!Turn.IsTurning)
        {
            if (GameManager.IsGameHost && swipes.Read() is { Seconds: >= SpinTuning.TIME_SWIPE_LIMIT } swipe)
                On_SwipeSpin(swipe);
            return;
        }

        // The lines after the next check run only on the step that ends the turn.
        Turn.Step();
        if (Turn.IsTurning)
            return;
        Sounds.Stop(SpinTuning.TurnClip, Clips);
        Hud.mButton_Start.Show();
        OnBroadcast_Table();
    }

    private void On_SwipeSpin(Swipe swipe)
    {
        Sounds.Play(SpinTuning.TurnClip, Clips);
        Hud.mButton_Start.Hide();
        // Begin draws a random last speed, so it has to come before Write, which sends that speed
        // for the other phones to use.
        Turn.Begin(swipe, Random);
        GameServer.Broadcast(Kinds.Table2, Turn.Write());
    }

    private void OnBroadcast_Table()
    {
        if (GameManager.IS_NETWORK && GameManager.IsGameHost)
            GameServer.Announce(Kinds.Table, (int)Turn.m_fRotate_Table);
    }

    private void TakeDraw(RoomMessage message)
    {
        var values = message.Split(4);
        var draw = BottleDraw.Read(values, m_nCurrRoomUsers);
        // Checked before any state changes, so a malformed draw does not interrupt a turn or start
        // a round.
        if (!message.Require(values.Count == BottleDraw.Values && values.IsSound))
            return;
        Turn.Stop();
        swipes.Cancel();
        ShowLoser(-1);
        GameStart(draw);
        Broadcast_UserInfo();
    }

    private void Broadcast_UserInfo() => GameServer.Announce(Kinds.UserInfo, App.Get<RecordTexts>().Make_String_UserInfo());

    private void TakeTableAngle(RoomMessage message)
    {
        var angle = message.Int(4);
        if (!message.IsSound)
            return;
        // The host keeps its own angle, which still has the fraction that the cast to int dropped:
        // 123.7 is announced as 123.
        if (!GameManager.IsGameHost)
            Turn.StopAt(angle);
        On_SceneChanger();
    }

    private void TakeTableTurn(RoomMessage message)
    {
        // A turn that arrives once the round has begun is dropped, because moving the table would
        // shift the seats under the pointer.
        if (!GameManager.IsGameHost && Phase == BoozePhase.Waiting)
            Turn.Read(message);
    }
}
