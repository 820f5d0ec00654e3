using EightSeats.Core;
using EightSeats.Net;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>
/// Decides when this phone asks for a round: at the start button, by itself in a quick room, or once an opponent is found
/// for a match. Whichever request the relay hands back first is the round that everyone plays.
/// </summary>
internal sealed class RoundStarter(GamesBattle round) : UiScript, IWaitingDisplay
{
    private const float TIME_TICK_AUTO_START = 5;
    private const float MoneyDelaySeconds = 2;
    private const float AnswerDelaySeconds = 1;

    /// <summary>How long after the scene opened a press of start is held back for members who are still loading it.</summary>
    private const float ArrivalSeconds = 4;

    private float openedAt;
    private float m_fTime_FastStart;
    private float countdownEnds;
    private bool isCountdownAligned;
    private bool m_bFastStart = true;
    private bool m_bStartSend;
    private Routine? matchStart;
    private Routine? answer;

    private RoundHud Hud => round.Hud;
    private bool IsQuickRoom => GameManager.ROOM_TYPE == ENUM_ROOM_TYPE.FAST_GAME;
    private bool IsMatch => GameManager.IS_NETWORK && !GameManager.IsMultiMode;
    private bool MayStart => round.Phase == RoundPhase.Waiting && !Hud.Waiting_Popup.Active;

    /// <summary>The seconds left of the start countdown, less one, as the host tells them to a newcomer.</summary>
    public float GetStartCountTime() => round.Phase == RoundPhase.Waiting ? countdownEnds - Time.Now - 1 : -1;

    public void ActionStartCountTime()
    {
        if (isCountdownAligned || GameManager.IsGameHost)
            return;
        isCountdownAligned = true;
        var hostsCount = GameManager.m_StartCountTime;
        countdownEnds = Time.Now + (hostsCount > 0 ? Math.Min(hostsCount + 1, TIME_TICK_AUTO_START) : 0);
    }

    public void ActionBroadCastMyMoney() => round.Messenger.BroadCast_MyMoney();

    /// <summary>One record answers all who arrive together: one for each would hold up a room of eight for seconds.</summary>
    public void AnswerArrival()
    {
        if (answer is not { IsRunning: true })
            answer = After(AnswerDelaySeconds, round.Messenger.Broadcast_UserInfo);
    }

    public void SetDoorAni(string id, int seat)
    {
        if (seat > GameManager.USER_IDX)
            Hud.Record.Greet(id, seat);
    }

    public void SetMatchInfo(int avatar, int level, int flag, string nickname) =>
        Hud.Match.SetMatchInfo(avatar, level, flag, nickname);

    /// <summary>Someone in the room has seen two ready seats: shows the pairing, and then asks for the round.</summary>
    public void SetCorotineMatchGameStart()
    {
        if (matchStart is not { IsRunning: true } && IsMatch && MayStart)
            matchStart = Run(SetMatchGameStart());
    }

    /// <summary>The members changed before this phone's first round, and no round is known to be running.</summary>
    public void SetGameStart_Real()
    {
        LiftCover();
        if (!IsQuickRoom || GameManager.USER_IDX < (IsMatch ? RoomRules.HeadToHeadSeats : RoomRules.QuickSeats))
            return;
        GameManager.m_ExitPopup = !IsMatch;
        App.Find<GameTop>()?.OnButton_Prev_Static();
    }

    /// <summary>The round that this phone was waiting out is over.</summary>
    public void LiftCover()
    {
        if (Hud.Waiting_Popup.Active)
            SetGameReady();
        Hud.Waiting_Popup.Hide();
    }

    /// <summary>A round has started with this player in it.</summary>
    public void StandDown()
    {
        StopRoutines();
        m_bFastStart = false;
        if (Hud.Match.Active)
            CloseOverlay();
    }

    /// <summary>The room is waiting again.</summary>
    public void Rearm()
    {
        m_bStartSend = false;
        if (IsQuickRoom)
            SetGameReady();
        if (round.Rules.IsStateDriven)
            After(MoneyDelaySeconds, RepeatMoney);
    }

    protected override void Start()
    {
        openedAt = Time.Now;
        Hud.mButton_GameStart.Clicked += OnButton_GameStart;
        SetGameReady();
        After(MoneyDelaySeconds, RepeatMoney);
        if (IsMatch)
        {
            OpenOverlay();
            return;
        }

        Sounds.Play(round.Rules.Music.Name, round.Rules.Music.Folder);
        if (round.Rules.AnnouncesMoneyAtOnce)
            ActionBroadCastMyMoney();
        else
            round.Messenger.NoteOwnMoney();
    }

    protected override void Update()
    {
        var offersStart = MayStart && !Hud.Match.Active && matchStart is not { IsRunning: true };
        var startsByHand = !GameManager.IS_NETWORK || (!IsQuickRoom && GameManager.IsGameHost);
        Hud.mButton_GameStart.Active = offersStart && startsByHand;
        Hud.HostNotice.Active = offersStart && !startsByHand && !IsQuickRoom;
        // The result stays until it is sent away, and the countdown then shows what is left of it.
        var showsCountdown = offersStart && IsQuickRoom && !Hud.Result.Active;
        Hud.ShowStartCountdown(showsCountdown ? (int)MathF.Ceiling(countdownEnds - Time.Now) : 0);
        if (MayStart && m_bFastStart && matchStart is not { IsRunning: true })
            Update_Counting();
    }

    private void RepeatMoney()
    {
        // No echo says that the last one has gone round.
        if (round.Rules.TellsOthersOnly)
            round.Messenger.ForgetMoneySent();
        ActionBroadCastMyMoney();
        if (round.Rules.AnswersArrivals)
            round.Messenger.Broadcast_UserInfo();
    }

    private void Update_Counting()
    {
        if (!IsMatch || (!Hud.Match.Active && ReadySeats() > 1))
        {
            Update_AutoStart();
        }
        else if (!Hud.Match.Active || (GameManager.nCurrRoomUsers < 2 && !Hud.Match.IsSearching))
        {
            OpenOverlay();
        }
        else if (ReadySeats() > 1)
        {
            m_bFastStart = false;
            round.Messenger.Broadcast_GameMatch();
        }
    }

    private void Update_AutoStart()
    {
        if (IsQuickRoom && Time.Now > m_fTime_FastStart + round.Rules.SeatDelays.Of(GameManager.USER_IDX))
            OnButton_GameStart();
    }

    private void OnButton_GameStart()
    {
        m_bFastStart = false;
        if (!MayStart)
            return;
        if (Refusal() is { } reason)
        {
            round.OnToast(reason);
            if (IsQuickRoom)
                SetGameReady();
        }
        else if (IsQuickRoom || HasEveryoneArrived())
        {
            Broadcast_GameStart();
        }
        else
        {
            After(Wait.Until(HasEveryoneArrived), Broadcast_GameStart);
        }
    }

    private string? Refusal()
    {
        var isPrivate = GameManager.IS_NETWORK && !IsQuickRoom;
        if (isPrivate && !GameManager.IsGameHost)
            return LocalizeManager.GetString("common_toast_need_host");
        if (isPrivate && !GameManager.IS_STAND_ALONE && GameManager.nCurrRoomUsers < 2)
            return LocalizeManager.GetString("common_toast_need_two");
        if (!CanPay(GameManager.USER_COINS))
            return LocalizeManager.GetString("Games_Less_Gold");
        var needsOpponent = round.Rules.HasHeadToHeadGate && RoomRules.IsHeadToHead(GameManager.nCurrGameIdx);
        return GameManager.IS_NETWORK && IsQuickRoom && needsOpponent && ReadySeats() < 2
            ? LocalizeManager.GetString("common_toast_need_pvp")
            : null;
    }

    private void Broadcast_GameStart()
    {
        var ids = round.Members.Where(IsReady).Select(member => member.id).ToList();
        if (m_bStartSend || !MayStart || !ids.Contains(GameManager.USER_ID))
            return;
        m_bStartSend = true;
        round.Messenger.Broadcast_GameStart(ids);
    }

    private IEnumerable<Wait> SetMatchGameStart()
    {
        m_bFastStart = false;
        var opponent = round.Members.FirstOrDefault(member => member.id != GameManager.USER_ID);
        if (Hud.Match.IsSearching && opponent != null)
            Hud.Match.SetMatchInfo(opponent.avatar, level: null, flag: null, opponent.nickname);
        After(MatchOverlay.mStarEffectDely, Hud.Match.PlayStartEffect);
        yield return Wait.Seconds(MatchOverlay.mMatchExitTime);
        if (CanPlayMatch())
        {
            CloseOverlay();
            yield return Wait.Seconds(MatchOverlay.mMatchExitTimeDelay);
        }

        // The opponent may have left meanwhile, or turn out to be in the middle of a round.
        if (CanPlayMatch())
            Broadcast_GameStart();
        else
            m_bFastStart = true;

        bool CanPlayMatch() => MayStart && ReadySeats() > 1;
    }

    private void SetGameReady()
    {
        m_bFastStart = true;
        m_fTime_FastStart = countdownEnds = Time.Now + TIME_TICK_AUTO_START;
    }

    private void OpenOverlay()
    {
        Sounds.StopMusic();
        Hud.Result.Hide();
        Hud.Match.Search();
    }

    private void CloseOverlay()
    {
        var music = round.Rules.MatchMusic ?? round.Rules.Music;
        Sounds.Play(music.Name, music.Folder);
        Hud.Match.Close();
    }

    private bool HasEveryoneArrived() =>
        Time.Now > openedAt + ArrivalSeconds || round.Members.All(member => member.ch_scene == 1);

    private bool CanPay(long coins) => !round.Rules.TakesStake || coins >= GameManager.GAME_BET_COIN;

    private bool IsReady(UserInfo member) =>
        member.id.Length > 0 && member.ch_scene == 1
        && CanPay(member.id == GameManager.USER_ID ? GameManager.USER_COINS : member.point);

    private int ReadySeats()
    {
        var ready = 0;
        for (var seat = 0; seat < GameManager.nCurrRoomUsers; seat++)
            ready += IsReady(GameManager.listPlayerInfo[seat].userInfo) ? 1 : 0;
        return ready;
    }
}
