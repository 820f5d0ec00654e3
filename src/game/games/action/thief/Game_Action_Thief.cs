using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Net;
using EightSeats.Ui;
using static EightSeats.Games.Arcade.ThiefTuning;

namespace EightSeats.Games.Arcade;

/// <summary>
/// The bomb goes round for a pot, which the player who last got rid of it wins. The players in the story are kept by id,
/// since seats close up when someone leaves.
/// </summary>
public sealed partial class Game_Action_Thief : GamesBattle
{
    private const int Nobody = BombState.Nobody;

    /// <summary>Who is taken to have thrown the bomb to its first holder.</summary>
    private string? pitcherId;

    /// <summary>The holder, as the last accepted pass has it.</summary>
    private string? catcherId;

    private string? lastPasserId;
    private bool isAwaitingEcho;

    protected internal override RoundRules Rules => ThiefTuning.Rules;

    protected override void Prepare()
    {
        PlaceWidgets();
        table.TakesPart = seat => !IsInRound || IsPlayerAt(seat);
    }

    protected override void GameStart()
    {
        (pitcherId, catcherId, lastPasserId, isAwaitingEcho) = (null, null, null, false);
        table.Light();
    }

    protected override void UpdateField()
    {
        table.Seats = m_nCurrRoomUsers;

        // Asked on every frame, so that a new master picks up whatever the old one left undone.
        if (!m_bMaster || !IsInRound || isAwaitingEcho || table.HasExploded)
            return;
        if (catcherId == null)
            DrawFirstHolder();
        else if (IsPlaying && (table.Holder == Nobody || PlaySeconds >= Rules.TIME_GAME_LIMIT))
            Broadcast_Pass(SeatOf(pitcherId), new BombState(table.Holder, Fuse: 0, Explodes: true));
    }

    protected override void UpdatePlay()
    {
        if (table.Stage == BombStage.Lit && catcherId != null)
        {
            table.Wake();
            AnnounceHolder();
        }

        if (GameManager.IS_NETWORK && table.Stage is BombStage.Live or BombStage.Exploding)
            SeatCalls.Buzz(this, table.Holder);
        if (table.PlayTurn() is { } move)
            Broadcast_Pass(SeatOf(pitcherId), move);
        if (table.Stage != BombStage.Spent)
            return;
        CountAnswers();
        GameOver_Battles();
    }

    // Play only ever ends with the explosion, which the master now sees to.
    protected override void TimeIsUp() => UpdatePlay();

    protected override void ShowClock(float secondsLeft)
    {
        if (PlaySeconds < ClockSeconds)
            Hud.ShowTime(secondsLeft);
        else
            Hud.ShowTime(BlankClock);
    }

    protected override void GameOver()
    {
        if (!table.HasExploded)
            table.Clear();
        CallHolder();
        if (m_nAnswerCurr == LastPasserAnswers)
            Flourish.Confetti(table.Position);
    }

    protected override string GameOverNotice() => HolderLine("Booze_Bomb_Result", "Booze_Bomb_Lose");

    protected override void BackToWaiting()
    {
        if (table.Holder == Nobody)
            return;
        Sounds.Play("MP3_dk_bb_end_laugh_02", "GameBooze");
        Hud.ShowMessage(HolderLine("Booze_Bomb_Penalty", "Booze_Spin_Penalty"));
        CallHolder();
    }

    protected override void SeatsChanged()
    {
        (table.Seats, table.Holder) = (m_nCurrRoomUsers, SeatOf(catcherId));
        NoteSeatsForLog();
    }

    protected override void TakeOwnKind(RoomMessage message)
    {
        if (message.Kind == Kinds.Pass)
            TakePass(message);
        else
            base.TakeOwnKind(message);
    }

    private void DrawFirstHolder()
    {
        var seats = Enumerable.Range(0, m_nCurrRoomUsers).Where(IsPlayerAt).ToList();
        var (pitcher, catcher) = (Random.Pick(seats), Random.Pick(seats));
        if (pitcher == catcher && seats.Count > 1)
            (pitcher, catcher) = (seats[0], Random.Pick(seats[1..]));
        var fuse = m_nCurrRoomUsers + Random.Range(LeastExtraFuseSeconds, MostExtraFuseSeconds + 1);
        Broadcast_Pass(pitcher, new BombState(catcher, fuse));
    }

    private void Broadcast_Pass(int pitcher, BombState state)
    {
        isAwaitingEcho = true;
        GameServer.Announce(Kinds.Pass, $"{pitcher}${state.Write(m_nCurrRoomUsers)}");
    }

    private void TakePass(RoomMessage message)
    {
        var values = message.Split(4);
        var pitcher = values.Int(0, Nobody, GameManager.MAX_ROOM_USERS - 1);
        var state = BombState.Read(values, before: 1, LongestFuseSeconds, out var bearing);
        var isEcho = message.SenderId == GameManager.USER_ID;
        isAwaitingEcho &= !isEcho;
        if (!message.IsSound || !IsInRound || table.HasExploded)
            return;
        if (!message.Require(message.SenderId == catcherId || IsFromMaster(message)))
            return;

        // A pass made before the seats closed up would land on someone else. Its sender keeps the bomb and tries again.
        var namesTheseSeats = message.Slot == message.Seat && bearing == state.BearingAmong(m_nCurrRoomUsers);
        if (state.Explodes && catcherId != null)
            GameExplosion();
        else if (!state.Explodes && namesTheseSeats && IsPlayerAt(state.Holder) && (pitcherId != null || IsPlayerAt(pitcher)))
            PassTo(pitcher, state);
        else if (isEcho)
            table.Hand(SeatOf(catcherId), table.Fuse);
    }

    private void PassTo(int pitcher, BombState state)
    {
        pitcherId ??= IdAt(pitcher);
        if (IdAt(state.Holder) != catcherId)
            (lastPasserId, catcherId) = (catcherId, IdAt(state.Holder));
        table.Hand(state.Holder, state.Fuse);
        NoteSeatsForLog();
        if (table.Stage == BombStage.Live)
            AnnounceHolder();
    }

    // It goes off where the last accepted pass left it, whichever seat the sender believed that to be.
    private void GameExplosion()
    {
        table.Hand(SeatOf(catcherId), fuse: 0);
        table.Explode();
    }

    // The others' scores are entered too. The master only waits for the final record of someone who has scored, and at a
    // full table those records take longer to come in than it would otherwise wait.
    private void CountAnswers()
    {
        m_nAnswerCurr = AnswersOf(GameManager.USER_ID);
        foreach (var (seat, id) in RoomMembers.Ids.Index().Where(member => IsPlayer(member.Item)))
            GameManager.listPlayerInfo[seat].scoreInfo.score = AnswersOf(id) * Rules.PointsPerAnswer;
    }

    private int AnswersOf(string id) =>
        id == catcherId ? CaughtAnswers : id == (lastPasserId ?? pitcherId) ? LastPasserAnswers : UnharmedAnswers;

    private void NoteSeatsForLog() =>
        (GameManager.THIEF_PITCHER_IDX, GameManager.THIEF_CATCHER_IDX) = (SeatOf(pitcherId), SeatOf(catcherId));

    private void AnnounceHolder()
    {
        Hud.ShowMessage(HolderLine("Booze_Bomb_Watchout", "Booze_Bomb_Watchout2"));
        CallHolder();
    }

    private void CallHolder()
    {
        if (table.Holder == Nobody)
            return;
        SeatCalls.Buzz(this, table.Holder);
        SeatCalls.PlayVoice(this, table.Holder);
    }

    private string HolderLine(string roomKey, string offlineKey) => table.Holder == Nobody
        ? LocalizeManager.GetString("Thief_Fled")
        : SeatCalls.Line(this, table.Holder, roomKey, offlineKey);

    private bool IsPlayerAt(int seat) =>
        seat >= 0 && seat < m_nCurrRoomUsers && (!GameManager.IS_NETWORK || IsPlayer(IdAt(seat)));

    // Offline the other seats have no members, and go by their numbers.
    private string IdAt(int seat) => seat < RoomMembers.Ids.Count ? RoomMembers.Ids[seat] : $"#{seat}";

    private int SeatOf(string? id) => Enumerable.Range(0, m_nCurrRoomUsers).FirstOrDefault(seat => IdAt(seat) == id, Nobody);
}
