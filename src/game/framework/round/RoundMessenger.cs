using EightSeats.Core;
using EightSeats.Net;

namespace EightSeats.Framework;

/// <summary>
/// Writes the round's messages. Offline the start and the result come straight back, and the rest is not sent unless the
/// game asks for it.
/// </summary>
public sealed class RoundMessenger(GamesBattle round)
{
    private const int RankBonusUnit = 1000;

    private long? coinsOnTheirWay;

    private GameManager GameManager => round.GameManager;
    private GameServer GameServer => round.App.Get<GameServer>();
    private RecordTexts Records => round.App.Get<RecordTexts>();
    private string Scene => GameManager.strCurrGameScene;
    private int Seat => GameManager.USER_IDX;

    public void Broadcast_UserInfo() => Tell(Kinds.UserInfo, Scene, Seat, 1, Records.Make_String_UserInfo());

    public void BroadCast_IsGame() =>
        Tell(Kinds.Is_Game, Seat, GameManager.GAME_BET_COIN, GameManager.GAME_COUNT,
            GameManager.USER_DIAMONDS, GameManager.USER_KEYS);

    /// <summary>Tells the room this player's money, which also says that it has loaded the scene and is ready.</summary>
    public void BroadCast_MyMoney()
    {
        var own = NoteOwnMoney();

        // Every member's announcement asks for this. Answering each would fill the room's queue for seconds at every join.
        if (coinsOnTheirWay == own.point)
            return;
        coinsOnTheirWay = own.point;
        Tell(Kinds.ChangeScene, Seat, GameManager.GAME_BET_COIN, own.point, own.diamond, own.key);
    }

    /// <summary>Counts this player as ready here, as the money message will tell the others.</summary>
    public UserInfo NoteOwnMoney()
    {
        var own = GameManager.listPlayerInfo[Seat].userInfo;
        own.ch_scene = 1;
        (own.point, own.diamond, own.key) = (GameManager.USER_COINS, GameManager.USER_DIAMONDS, GameManager.USER_KEYS);
        return own;
    }

    /// <summary>The last money message has come back, or someone new may have missed it.</summary>
    internal void ForgetMoneySent() => coinsOnTheirWay = null;

    internal void Broadcast_ScoreInfo() =>
        Tell(Kinds.ScoreInfo, Scene, Seat, GameManager.GAME_COUNT, Records.Make_String_ScoreInfo());

    internal void Broadcast_GameStart(IEnumerable<string> playerIds)
    {
        object[] stage = round.StageCount > 0 ? [round.m_STAGE] : [];
        GameServer.Announce(Kinds.Start, [GameManager.GAME_BET_COIN, string.Join('$', playerIds), .. stage]);
    }

    internal void Broadcast_GameMatch() =>
        GameServer.Broadcast(Kinds.GameMatch, Scene, GameManager.USER_ID, GameManager.listPlayerInfo[1].userInfo.nickname);

    internal void Broadcast_GameId() =>
        GameServer.Broadcast(Kinds.GameId, Scene, GameManager.USER_ID, GameManager.m_GameIdKey ?? "");

    /// <summary>The scores as they were last ranked. The bonus halves from place to place.</summary>
    internal void Broadcast_Result(bool withBonuses)
    {
        var players = GameManager.listPlayerInfo[..GameManager.nCurrRoomUsers];
        var firstBonus = RankBonusUnit * players.Count(player => player.scoreInfo.score > 0);
        foreach (var player in players)
        {
            var record = player.scoreInfo;
            record.bonus_team_member = record.bonus_team_mission = record.bonus_captain = 0;
            record.bonus = record.bonus_rank = withBonuses ? Math.Max(RankBonusUnit, firstBonus >> player.order) : 0;
        }

        GameServer.Announce(Kinds.Result, Records.Make_String_Result());
    }

    private void Tell(string kind, params object[] fields)
    {
        // Offline a broadcast comes straight back.
        if (GameManager.IS_NETWORK && round.Rules.TellsOthersOnly)
            GameServer.BroadcastToOthers(kind, fields);
        else if (GameManager.IS_NETWORK || (round.Rules.EchoesOwnRecordsOffline && kind is Kinds.UserInfo or Kinds.ScoreInfo))
            GameServer.Broadcast(kind, fields);
    }
}
