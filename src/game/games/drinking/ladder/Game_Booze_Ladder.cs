/*
 * Runs the ladder round on top of the frame's timeline. The host's penalties and rungs travel in
 * one message: an Option message previews the board on the other phones, and a Start message lays
 * it on every phone, the host's included, and begins the round. Play then walks the tokens down,
 * sets off the bomb and shows the result. Each new set of rungs passes through LadderSetting,
 * which also clears the previous outcome.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Net;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>The drinking ladder: the host writes a penalty under each lane, and the rungs decide who gets which.</summary>
public sealed partial class Game_Booze_Ladder : GamesBooze
{
    /// <summary>What a message says of a lane that has no seat.</summary>
    private const string NoPenalty = "0";

    private readonly UIManager UIManager = new();
    private Routine? round;
    private Routine? backBlock;

    protected internal override BoozeRules Rules { get; } = new()
    {
        Code = 1400,
        Title = Loc("GameTitle_Ladder"),
        Tip = Loc("Booze_Ladder_Text"),
        OfflineSeats = LadderRungs.MAX_PLAYERS,
        CountdownSeconds = 0,
    };

    protected override int ShownGain => 0;

    /// <summary>
    /// Countdown counts too: with CountdownSeconds at 0 it lasts only until the next Update, but
    /// the board must already be locked then.
    /// </summary>
    private bool IsWalking => Phase is BoozePhase.Countdown or BoozePhase.Playing;

    protected override void Start()
    {
        Object.Attach(UIManager);
        MakeRoomForTheBoard();
        base.Start();
        Sounds.Play("MP3_bgm_01", "NewBGM");
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The flag lives in GameManager, so leaving during the block after a result must set it
        // back here.
        GameManager.StopBackBtn = true;
    }

    protected override void ResetField()
    {
        StopRound();
        SetStopBackBtn(allowed: true);
        // Nothing has been shared yet, so every phone fills the signs in the same order.
        mDropDown.Value = PenaltyPresets.Initial;
        WritePenalties(PenaltyPresets.Entries(mDropDown.Value, m_nCurrRoomUsers));
        DrawRungs();
    }

    protected override void MembersChanged()
    {
        if (m_nCurrRoomUsers == 1)
        {
            Hud.ShowMessage(Loc("Booze_Ladder_Out"));
            App.Find<GameTop>()?.OnButton_Prev_Static();
            return;
        }

        // The table is laid afresh, as when everyone sat down.
        Hud.ShowMessage(Loc("Booze_King_Reset"));
        Sounds.Play(ArrivalClip);
        AnnounceArrival();
    }

    protected override void DrawRound()
    {
        // Only lanes with a seat are searched, and -1 means that all are filled. If the third sign
        // is the first empty one, the index is 2 and the message begins with 3.
        var empty = Array.FindIndex(signs, 0, m_nCurrRoomUsers, sign => sign.Field.Value.Length == 0);
        if (empty < 0)
        {
            Send_2_GameServer(Kinds.Start, LadderRungs.Draw(Random, m_nCurrRoomUsers));
            return;
        }
        Hud.ShowMessage($"{empty + 1}{LocalizeManager.GetString("Booze_Ladder_Content")}");
        signs[empty].Field.Shake();
    }

    protected override void TakeOwnKind(RoomMessage message)
    {
        // The first field holds the rungs, and one penalty follows for each sign, used or not. All
        // of it is checked before the board is touched, so a malformed message changes nothing.
        var values = message.Split(4);
        var rungs = LadderRungs.Read(values[0], m_nCurrRoomUsers);
        var penalties = values.ToArray()[1..];
        var isWellFormed = penalties.Length == signs.Length && penalties.All(text => text.Length <= PenaltySign.MaxLength);
        if (!message.Require(message is { IsFromHost: true, Kind: Kinds.Start or Kinds.Option } && isWellFormed && rungs != null))
            return;

        // The host has its own changes already, and may be typing the next one.
        if (message.Kind == Kinds.Option && (IsWalking || GameManager.IsGameHost))
            return;
        // A Start message may find an earlier round still running, so its routine and bomb end
        // before the new board is laid.
        StopRound();
        WritePenalties(penalties);
        LadderSetting(rungs!);
        if (message.Kind == Kinds.Start)
            GameStart();
    }

    protected override void PlayBegins() => round = Run(Play());

    protected override void UpdateField()
    {
        var mayEdit = GameManager.IsGameHost && !IsWalking;
        hostTools.Active = mayEdit;
        for (var seat = 0; seat < m_nCurrRoomUsers; seat++)
        {
            signs[seat].Field.Interactable = mayEdit;
            ShowSeat(seat);
        }
    }

    protected override void BackToWaiting() => Hud.ShowMessage(Loc("Booze_Ladder_Over"));

    /// <summary>
    /// Each wait holds the routine until its animation ends. GameResult is called directly, so this
    /// game skips the Over phase and its pause.
    /// </summary>
    private IEnumerable<Wait> Play()
    {
        yield return Wait.For(Board.Walk(fromTheRight: false, ChangeResultColor));
        yield return Wait.For(bomb.SetBombAni());

        GameResult();
        Store.SetInt(IronSourceManager.InterstitialDueKey, 1);
        SetStopBackBtn(allowed: false);
        backBlock = After(GameManager.StopBackBtnTime, () => SetStopBackBtn(allowed: true));
        UIManager.CheckMyInfo();
    }

    /// <summary>
    /// The token's Finish is the lane where it lands, so seat 0 ending in lane 2 colours the third
    /// sign with seat 0's tone.
    /// </summary>
    private void ChangeResultColor(int seat) => signs[Board.Tokens[seat].Finish].Claim(Guest.ToneOf(seat));

    private void StopRound()
    {
        round?.Stop();
        bomb.PutOut();
    }

    /// <summary>
    /// Despite its name, StopBackBtn is true when going back is allowed. The pending timer is
    /// stopped first, or an earlier one could lift a newer block too soon.
    /// </summary>
    private void SetStopBackBtn(bool allowed)
    {
        backBlock?.Stop();
        GameManager.StopBackBtn = allowed;
        Hud.Result.AllowButtons(allowed);
    }

    private void Recommand()
    {
        var entries = PenaltyPresets.Entries(mDropDown.Value, m_nCurrRoomUsers);
        Random.Shuffle(entries);
        WritePenalties(entries);
        ShareBoard();
    }

    private void OnEnd_EditPenalty()
    {
        if (IsWalking)
            return;
        Sounds.Play("MP3_ui_1step_01");
        ShareBoard();
    }

    /// <summary>
    /// New rungs are drawn before sending, so a change of penalties also changes the paths, and the
    /// others receive the same rungs that the host sees.
    /// </summary>
    private void ShareBoard()
    {
        DrawRungs();
        Send_2_GameServer(Kinds.Option, Board.Rungs);
    }

    /// <summary>
    /// Lanes without a seat send "0" to keep the field count fixed: three seats give the rungs,
    /// three penalties, then zeros.
    /// </summary>
    private void Send_2_GameServer(string kind, LadderRungs rungs)
    {
        var penalties = signs.Select((sign, lane) => lane < m_nCurrRoomUsers ? sign.Field.Value : NoPenalty);
        GameServer.Announce(kind, string.Join('$', penalties.Prepend(rungs.Write())));
    }

    /// <summary>
    /// Lanes beyond the end of the array become blank, so an empty array clears every sign.
    /// </summary>
    private void WritePenalties(string[] penalties)
    {
        foreach (var (lane, sign) in signs.Index())
            sign.Field.Value = penalties.ElementAtOrDefault(lane) ?? "";
    }

    private void DrawRungs() => LadderSetting(LadderRungs.Draw(Random, m_nCurrRoomUsers));

    private void LadderSetting(LadderRungs rungs)
    {
        Hud.Result.Hide();
        Board.LadderSetting(rungs);
        foreach (var sign in signs)
            sign.Claim(null);
    }
}
