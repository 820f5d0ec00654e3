using EightSeats.Framework;
using EightSeats.Net;
using EightSeats.Protocol;
using static EightSeats.Games.Brain.DiceTuning;

namespace EightSeats.Games.Brain;

// The table's own messages: the master's dice, each player's stakes, and the master's history.
public sealed partial class Game_Mental_OddEven
{
    private const char ValueSeparator = DiceTable.ValueSeparator;
    private const int DataField = DiceTable.DataField;
    private const int MostChips = m_nMaxBettingMoney / SmallChip;

    /// <summary>Until then the cups hide this phone's own roll, which counts if the master's never comes.</summary>
    private bool hasMastersDice;

    /// <summary>Someone who came in mid-round has seen no start, and cannot tell who the master is.</summary>
    private bool KnowsMaster => GameManager.m_GameStartIdList.Count > 0;

    protected override void TakeOwnKind(RoomMessage message)
    {
        switch (message.Kind)
        {
            case Kinds.Bettings: TakeBettings(message); break;
            case Kinds.Dices: TakeDices(message); break;
            case Kinds.Shoes: TakeShoes(message); break;
            default: base.TakeOwnKind(message); break;
        }
    }

    protected override void MemberRecordTaken()
    {
        if (m_bMaster && m_strShoe.Length > 0)
            Broadcast_Shoes();
    }

    private void Broadcast_Shoes() => Tell(Kinds.Shoes, m_strShoe);

    private void Broadcast_Dices()
    {
        hasMastersDice = true;
        Tell(Kinds.Dices, string.Join(ValueSeparator, cups.Select(cup => cup.Face)));
    }

    private void Broadcast_Bettings()
    {
        var chips = mBettingsAll.Own.Select(stake => stake / SmallChip);
        Tell(Kinds.Bettings, string.Join(ValueSeparator, chips.Prepend(GameManager.USER_IDX)));
    }

    private void Tell(string kind, string data) => GameServer.Broadcast(kind, SceneName, GameManager.USER_ID, data);

    // The seat that the message names is stale if someone has left meanwhile, so the stakes go to its sender.
    private void TakeBettings(RoomMessage message)
    {
        var values = message.Split(DataField, ValueSeparator);
        values.Int(0);
        int[] stakes = [.. Enumerable.Range(1, Options).Select(at => values.Int(at, 0, MostChips) * SmallChip)];
        message.Require(values.Count == 1 + Options && message.Seat < MAX_USERS);
        if (!message.IsSound)
            return;
        mBettingsAll.Book(message.SenderId, stakes);
        GameManager.listPlayerInfo[message.Seat].scoreInfo.score = stakes.Sum() / CoinsPerPoint;
        UpdateBettingsAll();
    }

    private void TakeDices(RoomMessage message)
    {
        var values = message.Split(DataField, ValueSeparator);
        int[] faces = [.. Enumerable.Range(0, Dice).Select(die => values.Int(die))];
        if (!KnowsMaster || !message.Require(values.Count == Dice && IsFromMaster(message)) || !message.IsSound)
            return;
        hasMastersDice = true;
        foreach (var (cup, face) in cups.Zip(faces))
        {
            if (face is >= 1 and <= Die.Faces)
                cup.Face = face;
        }
    }

    // The master's own echo is never news, and may be older than the last reveal.
    private void TakeShoes(RoomMessage message)
    {
        if (message.SenderId != GameManager.USER_ID && message.Require(!KnowsMaster || IsFromMaster(message)))
            SetHistory(message.Data);
    }
}
