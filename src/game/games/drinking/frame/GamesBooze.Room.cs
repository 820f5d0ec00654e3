using EightSeats.Core;
using EightSeats.Net;

namespace EightSeats.Games.Drinking;

// Who is at the table, whether a round may start, and the messages that all drinking games share.
public abstract partial class GamesBooze : IRoomReceiver
{
    /// <summary>A member who was still loading the scene misses the first announcement.</summary>
    private const float SecondAnnouncementSeconds = 2;

    public KindFamilies Receives => KindFamilies.Start | KindFamilies.Option | KindFamilies.Table;

    /// <summary>The seats in play: the room's members, or offline a full table.</summary>
    public int m_nCurrRoomUsers { get; private set; }

    protected GameServer GameServer => App.Get<GameServer>();

    private bool IsQuietMember => Rules.OnlyHostSetsUp && !GameManager.IsGameHost;

    private int SeatsNow => GameManager.IS_NETWORK ? GameManager.nCurrRoomUsers : Rules.OfflineSeats;

    public void Network_GameStart(RoomMessage message)
    {
        // Every phone must judge the message by the same seats, also when the member list came in this very frame.
        CheckMember();
        if (message.Kind == Kinds.BoozeScene)
            TakeArrival(message);
        else
            TakeOwnKind(message);
    }

    /// <summary>Reads every field, and acts only if the message is sound. The dispatcher logs one that is not.</summary>
    protected abstract void TakeOwnKind(RoomMessage message);

    /// <summary>Someone has joined or left; the field has been reset.</summary>
    protected virtual void MembersChanged() { }

    /// <summary>Tells the room that this phone has loaded the scene.</summary>
    protected void On_SceneChanger() =>
        GameServer.Broadcast(Kinds.BoozeScene, GameManager.USER_IDX, GameManager.GAME_BET_COIN,
            GameManager.USER_COINS, GameManager.USER_DIAMONDS, GameManager.USER_KEYS);

    /// <summary>Says that this phone has loaded the scene, and again a moment later.</summary>
    protected void AnnounceArrival()
    {
        On_SceneChanger();
        After(SecondAnnouncementSeconds, On_SceneChanger);
    }

    protected virtual void OnButton_GameStart()
    {
        if (Refusal() is { } reason)
            OnToast(reason);
        else
            DrawRound();
    }

    private void JoinTable()
    {
        if (!GameManager.IS_NETWORK)
            (GameManager.nCurrRoomUsers, GameManager.USER_IDX) = (1, 0);
        GameManager.Initialize_ScoreInfo_All();
        GameManager.GAME_BET_COIN = 0;
        SetTable();
        if (!IsQuietMember)
            AnnounceArrival();
    }

    private void CheckMember()
    {
        if (m_nCurrRoomUsers == SeatsNow)
            return;
        SetTable();
        MembersChanged();
    }

    private void SetTable()
    {
        m_nCurrRoomUsers = SeatsNow;
        Phase = BoozePhase.Waiting;
        Hud.ShowCountdown(0);
        Hud.ShowMessage(Rules.Tip);
        Hud.mButton_Start.Show();
        ResetField();
    }

    private string? Refusal()
    {
        if (!GameManager.IS_NETWORK)
            return null;
        if (!GameManager.IsGameHost)
            return LocalizeManager.GetString("common_toast_need_host");
        if (m_nCurrRoomUsers < 2)
            return LocalizeManager.GetString("common_toast_need_two");
        return GameManager.listPlayerInfo.Take(m_nCurrRoomUsers).Any(slot => slot.userInfo.ch_scene == 0)
            ? LocalizeManager.GetString("common_toast_loading_user")
            : null;
    }

    private void TakeArrival(RoomMessage message)
    {
        message.Index(2, GameManager.MAX_ROOM_USERS);
        var (coins, diamonds, keys) = (message.Long(4), message.Long(5), message.Long(6));
        if (!message.IsSound)
            return;
        var member = GameManager.listPlayerInfo[message.Seat].userInfo;
        (member.ch_scene, member.point, member.diamond, member.key) = (1, coins, diamonds, keys);
    }

    private void On_GameLog()
    {
        if (!GameManager.IsGameHost)
            return;
        var ids = App.Get<RoomMembers>().Ids;
        var points = string.Join(',', ids.Select(_ => m_nCurrRoomUsers * SCORE_MEMBER));
        App.Get<GameLogPage>().On_GameLog(Rules.Code, string.Join(',', ids), points, GameLogPage.ExperienceOnly);
    }
}
