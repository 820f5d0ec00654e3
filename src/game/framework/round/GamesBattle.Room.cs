using EightSeats.Core;
using EightSeats.Net;
using EightSeats.Protocol;

namespace EightSeats.Framework;

/// <summary>What a round brought this player, in coins: a prize, or the loss of a stake, or neither.</summary>
public readonly record struct RoundOutcome(bool Won, long Prize, long Lost);

// The round's side of the room. The relay gives every member the same messages in the same order, so each phone comes
// to the same master, players and winner by itself, as long as it judges only by what those messages say.
public abstract partial class GamesBattle : IRoomGame, ILoggedGame
{
    private const int OfflineSeats = 6;
    private const float ResultDelaySeconds = 1;

    /// <summary>How long after the end of play the master still waits for someone's last score.</summary>
    private const float PatienceSeconds = 3;

    private const float ExitNoticeSeconds = 2;

    private RoundStarter starter = null!;
    private float m_fTime_GameOver;
    private bool mbResultSend;
    private bool hasTakenOver;
    private int knownMembers;

    public bool m_bMaster { get; private set; }
    public bool PutsOffMoveToRoom => IsInRound || Phase == RoundPhase.Result;
    public int StageCount => Rules.Stages;

    /// <summary>The seats that a game shows: the room's members, or offline a table of six.</summary>
    public int m_nCurrRoomUsers => GameManager.IS_NETWORK ? GameManager.nCurrRoomUsers : OfflineSeats;

    protected internal RoundMessenger Messenger { get; private set; } = null!;

    protected GameServer GameServer => App.Get<GameServer>();
    protected RoomMembers RoomMembers => App.Get<RoomMembers>();
    protected RecordTexts Records => App.Get<RecordTexts>();

    private GameLogPage GameLogs => App.Get<GameLogPage>();

    internal IEnumerable<UserInfo> Members =>
        GameManager.listPlayerInfo.Take(GameManager.nCurrRoomUsers).Select(it => it.userInfo);

    /// <summary>True for the ids that paid into the round that is running, whether or not they are still here.</summary>
    public bool IsPlayer(string id) => GameManager.m_GameStartIdList.Contains(id);

    /// <summary>True for the master's message, and for any player's once the master has left.</summary>
    public bool IsFromMaster(RoomMessage message) =>
        message.SenderId == GameManager.m_WhoIsMasterID || (IsPlayer(message.SenderId) && !IsMember(GameManager.m_WhoIsMasterID));

    public void Network_GameStart(RoomMessage message)
    {
        switch (message.Kind)
        {
            case Kinds.Start: OnRecvFromGameServer_Start(message); break;
            case Kinds.GameMatch: starter.SetCorotineMatchGameStart(); break;
            case Kinds.GameId: TakeGameId(message); break;
            case Kinds.UserInfo: TakeMemberRecord(message); break;
            case Kinds.ScoreInfo: TakeScoreRecord(message); break;
            case Kinds.Result: TakeResult(message); break;
            case Kinds.Is_Game: TakeRoundState(message); break;
            case Kinds.ChangeScene: TakeMoney(message); break;
            default: TakeOwnKind(message); break;
        }
    }

    public int GetStage() => m_STAGE;

    public void SetGameStage(int stage)
    {
        // The host tells its stage at every change of members, also while it waits for a round that runs without it.
        if (Rules.Stages == 0 || IsInRound)
            return;
        m_STAGE = stage;
        Hud.ShowStage(stage);
        ShowStage();
    }

    public float GetStartCountTime() => starter.GetStartCountTime();

    public void SetTime_GameOver() => OfferResultIn(ResultDelaySeconds);

    public void OnSeatsChanged()
    {
        // A result that is on its way names the old seats and will be dropped.
        mbResultSend = false;
        Messenger.ForgetMoneySent();
        if (Phase == RoundPhase.SittingOut)
            StrikeOffLeavers();
        else if (!IsInRound && !IsMember(GameManager.m_WhoIsMasterID))
            GameLogs.RepeatEnd();
        SeatsChanged();
    }

    public void SetGameStart() => starter.SetGameStart_Real();

    public void SetMaster()
    {
        if (m_bMaster)
            return;
        m_bMaster = hasTakenOver = true;
        GameLogs.RepeatStart();
        Messenger.BroadCast_IsGame();
        BecameMaster();
    }

    public void SendGameId() => Messenger.Broadcast_GameId();

    /// <summary>Fills the own score record and tells the room. A game without a score tick calls it whenever it scores.</summary>
    protected virtual void Broadcast_ScoreInfo()
    {
        FillScoreRecord();
        Messenger.Broadcast_ScoreInfo();
    }

    /// <summary>Writes the state and the score as they are now into the own seat's record.</summary>
    protected ScoreInfo FillScoreRecord()
    {
        var record = GameManager.listPlayerInfo[GameManager.USER_IDX].scoreInfo;
        record.idx = GameManager.USER_IDX;
        record.gameIdx = GameManager.nCurrGameIdx;
        record.stateIdx = GameManager.GAME_COUNT > 0 ? (int)GameManager.RACE_MODE : 0;
        record.running_times = (int)(m_fTime_GameRunning * 1000);
        record.mission_complete = 0;
        if (Rules.IsStateDriven)
        {
            // The ball sports send their points as the score alone: mission and time keep what the scene found in them.
            record.score = AnswerScore + mAddScore;
            return record;
        }

        record.score_mission = AnswerScore + mAddScore;
        record.score_time = record.score_mission == 0 ? 0 : (int)(Rules.TimeBonus * SecondsSaved);
        record.score = record.score_mission + record.score_time;
        return record;
    }

    /// <summary>A message of a kind that the round does not know. A game takes its own and passes on the rest.</summary>
    protected virtual void TakeOwnKind(RoomMessage message) =>
        Log.Warning($"*** Network_GameStart...Error...2...Unknown Command...{message.Kind} {message}");

    protected virtual void TakeScoreRecord(RoomMessage message) => Records.Parse_String_ScoreInfo(message, 5);

    /// <summary>The own member and score records, as play ends and as the result is shown.</summary>
    protected virtual void SendOwnRecords()
    {
        if (!Rules.SendsScoreFirst)
            Messenger.Broadcast_UserInfo();
        Broadcast_ScoreInfo();
        if (Rules.SendsScoreFirst)
            Messenger.Broadcast_UserInfo();
    }

    /// <summary>The master tells the room how the round stands, after a change of members.</summary>
    protected virtual void TellOfMembers()
    {
        Messenger.Broadcast_UserInfo();
        Broadcast_ScoreInfo();
        Messenger.BroadCast_IsGame();
    }

    /// <summary>A member record has come: everyone's at a round's start and end, the master's at a change of members.</summary>
    protected virtual void MemberRecordTaken() { }

    /// <summary>Someone has joined or left, and the seats may have closed up.</summary>
    protected virtual void SeatsChanged() { }

    /// <summary>The master has left in mid-round and this phone has taken over.</summary>
    protected virtual void BecameMaster() { }

    /// <summary>What this player wins or loses. The round pays the prize; the stake was taken before.</summary>
    protected virtual RoundOutcome Settle(int winnerSeat) => winnerSeat == GameManager.USER_IDX
        ? new RoundOutcome(Won: true, Pot.Prize(GameManager.countPerson, GameManager.GAME_BET_COIN), Lost: 0)
        : new RoundOutcome(Won: false, Prize: 0, GameManager.GAME_BET_COIN);

    /// <summary>Has the server take the stakes, or pay them out. Only the master's log is sent; the others keep theirs.</summary>
    protected void On_GameLog(bool bStart)
    {
        var mayBeRepeat = bStart && hasTakenOver;
        if (m_bMaster && !mayBeRepeat)
            GameLogs.On_GameLog(bStart);
        else
            GameLogs.Note(bStart);
        if (mayBeRepeat)
            GameLogs.RepeatStart();
    }

    private void JoinRoom()
    {
        Messenger = new RoundMessenger(this);
        starter = Object.Attach(new RoundStarter(this));
        Object.Attach(new UIManager());
        knownMembers = GameManager.nCurrRoomUsers;
        GameManager.m_GameStartIdList = [];
        GameManager.GAME_COUNT = -1;
        GameLogs.Forget();
        RoomMembers.Reset_PlayedUser();
        if (GameManager.IS_NETWORK)
            return;

        (GameManager.nCurrRoomUsers, GameManager.USER_IDX) = (1, 0);
        var own = GameManager.listPlayerInfo[0].userInfo;
        (own.id, own.nickname, own.avatar) = (GameManager.USER_ID, GameManager.USER_NICKNAME, GameManager.USER_AVATAR_IDX);
    }

    private bool IsMember(string id) => RoomMembers.SeatOf(id) >= 0;

    // Someone who leaves and comes back is no longer a player or the master, and is not to be waited for.
    private void StrikeOffLeavers()
    {
        GameManager.m_GameStartIdList.RemoveAll(id => !IsMember(id));
        if (!IsMember(GameManager.m_WhoIsMasterID))
            GameManager.m_WhoIsMasterID = "";
        if (GameManager.m_GameStartIdList.Count == 0)
            ReturnToWaiting();
    }

    // The master tells a newcomer how the round stands.
    private void Update_Members()
    {
        if (knownMembers == GameManager.nCurrRoomUsers || (Rules.OnlyMasterTakesMembers && !m_bMaster))
            return;
        knownMembers = GameManager.nCurrRoomUsers;
        if (m_bMaster)
            TellOfMembers();
    }

    private void OnRecvFromGameServer_Start(RoomMessage message)
    {
        var bet = message.Int(4, 0, Pot.HighestBet);
        var listed = message.Split(5).ToArray();
        var stage = Rules.Stages > 0 ? message.Index(6, Rules.Stages) : 0;
        message.Require(listed.Contains(message.SenderId));
        if (!message.IsSound || Phase is not (RoundPhase.Waiting or RoundPhase.Result))
            return;

        // The room is on its way to another scene, and the sender will be gone before its start comes back.
        if (App.Scenes.Loading != null || App.Get<RoomDispatcher>().IsMoveToRoomDue)
            return;

        GameLogs.Forget();
        GameManager.m_GameStartIdList = [.. RoomMembers.Ids.Intersect(listed)];
        (GameManager.m_WhoIsMasterID, GameManager.m_ChangeMaster) = (message.SenderId, false);
        foreach (var (member, id) in Members.Zip(RoomMembers.Ids))
            (member.id, member.Is_Played) = (id, IsPlayer(id) ? 1 : 0);
        Hud.Record.Race_Init();
        SetGameStage(stage);
        if (!IsPlayer(GameManager.USER_ID))
        {
            Phase = RoundPhase.SittingOut;
            Hud.ShowWaiting(isShortOfCoins: Rules.TakesStake && GameManager.USER_COINS < bet);
            return;
        }

        GameManager.GAME_BET_COIN = bet;
        GameManager.countPerson = GameManager.m_GameStartIdList.Count;
        (m_bMaster, hasTakenOver, mbResultSend) = (message.SenderId == GameManager.USER_ID, false, false);
        starter.StandDown();
        if (Rules.TakesStake)
        {
            GameManager.DownCoin();
            On_GameLog(bStart: true);
            GameManager.GetCoin(-bet);
        }

        if (Rules.AnnouncesStake)
            Messenger.BroadCast_MyMoney();
        GameStart_Battles();
    }

    private void TakeGameId(RoomMessage message)
    {
        if (IsInRound && message.Require(IsFromMaster(message)))
            GameManager.m_GameIdKey = message.Data;
    }

    private void TakeMemberRecord(RoomMessage message)
    {
        Records.Parse_String_UserInfo(message, 5);
        if (m_bMaster && Rules.AnswersMemberRecords && message.Data == "1")
            Messenger.BroadCast_IsGame();
        MemberRecordTaken();
    }

    private void TakeRoundState(RoomMessage message)
    {
        var count = message.Int(4, -1, 1);
        if (!message.IsSound || count == -1 || Phase is RoundPhase.Result or RoundPhase.SittingOut)
            return;
        if (count == 1 && !IsInRound)
            Hud.ShowWaiting(isShortOfCoins: false);
        else
            starter.LiftCover();
    }

    private void TakeMoney(RoomMessage message)
    {
        var (coins, diamonds, keys) = (message.Long(4), message.Long(5), message.Long(6));
        if (!message.IsSound)
            return;
        if (message.SenderId == GameManager.USER_ID)
        {
            Messenger.ForgetMoneySent();
            return;
        }

        var member = GameManager.listPlayerInfo[message.Seat].userInfo;
        if (Rules.AnswersArrivals && member.ch_scene != 1)
            starter.AnswerArrival();
        (member.ch_scene, member.point, member.diamond, member.key) = (1, coins, diamonds, keys);

        // A newcomer may have been loading the scene when it was first told that a round is running.
        if (m_bMaster && !IsPlayer(message.SenderId))
            Messenger.BroadCast_IsGame();
    }

    private void OfferResultIn(float seconds)
    {
        if (Phase == RoundPhase.Over)
            m_fTime_GameOver = Time.Now + seconds;
    }

    private void OfferResult()
    {
        if (!m_bMaster || mbResultSend || Time.Now < m_fTime_GameOver)
            return;
        if (Rules.IsStateDriven && GameManager.nCurrRoomUsers > 1 && PlaySeconds < Rules.TIME_GAME_LIMIT)
            return;
        if (!Rules.IsStateDriven)
            m_fTime_GameOver += Rules.ResultRepeatSeconds;
        if (PlaySeconds < Rules.TIME_GAME_LIMIT + PatienceSeconds && IsAnyoneStillScoring())
            return;
        mbResultSend = Rules.IsStateDriven;
        Hud.Record.UpdateOrder();
        Messenger.Broadcast_Result(withBonuses: m_nAnswerCurr != 0);
    }

    // Someone who has scored nothing yet is not waited for.
    private bool IsAnyoneStillScoring() => GameManager.listPlayerInfo.Take(GameManager.nCurrRoomUsers)
        .Any(player => player.scoreInfo is { score: > 0, stateIdx: not (int)ENUM_RACE_MODE.OVER });

    private void TakeResult(RoomMessage message)
    {
        var knowsRound = IsInRound || Phase == RoundPhase.SittingOut;
        if (knowsRound ? !message.Require(IsFromMaster(message)) : GameManager.GAME_COUNT >= 0)
            return;

        // Seats have closed up since a result for another number of members was made. The master will send a new one.
        var namesTheseSeats =
            RecordTexts.MembersOfResult(message, 4) == GameManager.nCurrRoomUsers && message.Slot == message.Seat;
        if (!namesTheseSeats || !Records.Parse_String_Result(message, 4))
            return;

        Hud.Record.UpdateOrder();
        var winnerSeat = Hud.Record.GetWinnerIdx();
        if (IsInRound)
            SettleRound(winnerSeat);
        else if (GameManager.GAME_COUNT < 0)
            GameResult_Battles(winnerSeat, outcome: null);
        else
            ReturnToWaiting();
        m_bMaster = false;
        RoomMembers.Reset_PlayedUser();
    }

    private void SettleRound(int winnerSeat)
    {
        // The log goes first: it has to hold the scores that the result was made of.
        GameManager.mWinnerIdx = winnerSeat;
        On_GameLog(bStart: false);
        if (Phase != RoundPhase.Over)
            EndPlay(isCutShort: true);

        var outcome = Settle(winnerSeat);
        GameManager.GetCoin(outcome.Prize);
        if (Rules.OffersLossReward)
            GameManager.m_LossReward = !outcome.Won;
        GameResult_Battles(Rules.TakesStake ? winnerSeat : GameManager.USER_IDX, outcome);
        Messenger.BroadCast_MyMoney();
        if (GameManager.ROOM_TYPE == ENUM_ROOM_TYPE.FAST_GAME)
            Run(Timer());
    }

    // A quick room starts round after round by itself, so it must not keep someone who cannot pay for the next.
    private IEnumerable<Wait> Timer()
    {
        yield return Wait.Seconds(ExitNoticeSeconds);
        if (IsInRound || GameManager.USER_COINS >= GameManager.GAME_BET_COIN)
            yield break;
        ToastManager.Localize("common_autoExit_needGold");
        yield return Wait.Seconds(ExitNoticeSeconds);
        App.Get<GameServer>().StopClient();
        TransScene("Lobby");
    }
}
