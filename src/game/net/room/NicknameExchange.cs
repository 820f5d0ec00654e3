using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using EightSeats.Core;
using static EightSeats.Core.GameManager;

namespace EightSeats.Net;

/// <summary>
/// Every member answers a member list with its "Nick". Besides name and looks, that greets those who wait, hands the
/// round over when its master has left, and carries the host's countdown and stage.
/// </summary>
public sealed class NicknameExchange : Script
{
    private const int NickFields = 8;
    private const float DefaultStartCountSeconds = 5;
    private const float OverlayPatienceSeconds = 3;

    private Routine? overlayWait;

    /// <summary>Raised with the seat of a member whose name and looks have just been stored.</summary>
    public event Action<int>? Announced;

    private IWaitingDisplay? Overlay => App.Find<IWaitingDisplay>();

    public void Broadcast_Nickname()
    {
        var own = GameManager;
        if (!own.IS_NETWORK)
            return;
        var hostedGame = own.IsGameHost ? App.Find<IRoomGame>() : null;
        var startCount = hostedGame?.GetStartCountTime() ?? DefaultStartCountSeconds;
        var stage = HasStages(hostedGame) ? hostedGame.GetStage() : 0;
        // The host's countdown has a decimal point, which must read the same on every phone.
        var details = string.Join('$', own.USER_ID, own.USER_GENDER, own.USER_AVATAR_IDX, own.selectedItem,
            startCount.ToString(CultureInfo.InvariantCulture), stage, own.USER_LEVEL, own.USER_FLAG);
        App.Get<GameServer>().Broadcast(Kinds.Nick, own.USER_NICKNAME, own.USER_IDX, details);
    }

    internal void ParsingPacket_NickName(RoomMessage message)
    {
        var game = App.Find<IRoomGame>();
        var stages = HasStages(game) ? game.StageCount : 0;
        var details = message.Split(IDX_SUB_PACKET_OPTION);
        details.Require(details.Count == NickFields);
        message.Index(IDX_SUB_PACKET_WHO, MAX_ROOM_USERS);
        var gender = details.Int(1, 0, (int)ENUM_USER_GENDER.MALE);
        var avatar = details.Index(2, MAX_AVATARS);
        var ring = details.Int(3, ScoreInfo.NoRing);
        var startCount = details.Float(4);
        var stage = details.Index(5, stages > 0 ? stages : int.MaxValue);
        var level = details.Index(6, MAX_USER_LEVELS);
        var flag = details.Int(7, 0, NoFlag);
        if (!message.IsSound)
            return;

        var slot = GameManager.listPlayerInfo[message.Seat];
        slot.userInfo.id = message.SenderId;
        slot.userInfo.nickname = message[IDX_SUB_PACKET_WHERE];
        slot.userInfo.gender = gender;
        slot.userInfo.avatar = avatar;
        slot.userInfo.level = level;
        slot.scoreInfo.ring_item = ring;
        Announced?.Invoke(message.Seat);

        if (GameManager.RACE_MODE is ENUM_RACE_MODE.UNKNOWN or ENUM_RACE_MODE.START)
            Greet(slot, flag);
        else if (GameManager.RACE_MODE != ENUM_RACE_MODE.RESULT && GameManager.m_ChangeMaster)
            HandOver(game);

        if (!message.IsFromHost || GameManager.IsGameHost)
            return;
        GameManager.m_StartCountTime = startCount;
        if (GameManager.IsMultiMode)
            CheckUIManager();
        if (stages > 0)
            game?.SetGameStage(stage);
    }

    // A game of one table, such as the lid mode of push-out, has no stage to keep in step with the host's.
    private static bool HasStages([NotNullWhen(true)] IRoomGame? game) => game is { StageCount: > 1 };

    private void Greet(PlayerInfo slot, int flag)
    {
        Overlay?.ActionBroadCastMyMoney();
        if (GameManager.IsMultiMode)
            Overlay?.SetDoorAni(slot.userInfo.id, slot.idx);

        // The card may have to wait for the overlay, and the own "Nick" must not replace it meanwhile.
        if (slot.idx == GameManager.USER_IDX)
            return;
        GameManager.mMatchInfo[0] = slot.userInfo.avatar;
        GameManager.mMatchInfo[1] = slot.userInfo.level;
        GameManager.mMatchInfo[2] = flag;
        GameManager.mMatchNickName = slot.userInfo.nickname;
        if (!GameManager.IsMultiMode)
            CheckUIManager();
    }

    private void HandOver(IRoomGame? game)
    {
        game?.SetTime_GameOver();
        if (GameManager.USER_IDX == GameManager.m_ChangeMasterIdx)
            game?.SetMaster();
        GameManager.m_WhoIsMasterID = GameManager.listPlayerInfo[GameManager.m_ChangeMasterIdx].userInfo.id;
    }

    // A "Nick" can arrive while the game is still loading.
    private void CheckUIManager()
    {
        overlayWait?.Stop();
        if (Overlay != null)
            TellOverlay();
        else
            overlayWait = After(Wait.SecondsOrWhile(OverlayPatienceSeconds, () => Overlay == null), TellOverlay);
    }

    private void TellOverlay()
    {
        var card = GameManager.mMatchInfo;
        if (GameManager.IsMultiMode)
            Overlay?.ActionStartCountTime();
        else
            Overlay?.SetMatchInfo(card[0], card[1], card[2], GameManager.mMatchNickName ?? "");
    }
}
