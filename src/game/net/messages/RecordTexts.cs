using EightSeats.Core;
using static EightSeats.Core.GameManager;

namespace EightSeats.Net;

/// <summary>
/// The member, score and result records that travel inside broadcasts. A record is applied whole or not at all, and a
/// member's own record lands in the seat that its sender holds now, whichever seat it names.
/// </summary>
public sealed class RecordTexts(App app)
{
    private const char ResultSeparator = '#';
    private const string NoScore = "$0$0$0$0$0$0$0$0$0$0$0$0";

    private GameManager GameManager => app.Get<GameManager>();

    /// <summary>How many members the result in that field was built for: only their records end in a separator.</summary>
    public static int MembersOfResult(RoomMessage message, int position) =>
        message[position].Split(ResultSeparator).Count(record => record.EndsWith('$'));

    public string Make_String_UserInfo()
    {
        var own = GameManager;
        return $"{own.USER_IDX}${own.USER_ID}${own.USER_NICKNAME}${own.USER_GENDER}${own.USER_COINS}${own.USER_DIAMONDS}$1$"
            + $"{own.USER_AVATAR_IDX}$$${own.USER_LEVEL}${own.USER_KEYS}$";
    }

    /// <summary>Applies the member record in that field. False when it is unsound.</summary>
    public bool Parse_String_UserInfo(RoomMessage message, int position)
    {
        var record = message.Split(position);
        record.Require(record.Count == MAX_SPLIT_USER_INFO);
        record.Index(0, MAX_ROOM_USERS);
        var nickname = record[2];
        var gender = record.Int(3, 0, (int)ENUM_USER_GENDER.MALE);
        var coins = record.Long(4);
        var diamonds = record.Long(5);
        var inScene = record.Int(6, 0, 1);
        if (!record.IsSound)
            return false;

        var member = GameManager.listPlayerInfo[message.Seat].userInfo;
        member.idx = message.Seat;
        member.id = message.SenderId;
        member.nickname = nickname;
        member.gender = gender;
        member.point = coins;
        member.diamond = diamonds;
        member.ch_scene = inScene;

        // A room whose host has no name is not one to stay in.
        if (message.IsFromHost && nickname.Length <= 1)
            app.Find<IBackAction>()?.OnButton_Prev_Static();
        return true;
    }

    /// <param name="slot">-1 for the own.</param>
    public string Make_String_ScoreInfo(int slot = -1)
    {
        if (slot == -1)
            slot = GameManager.USER_IDX;
        var it = GameManager.listPlayerInfo[slot].scoreInfo;
        return $"{slot}${it.gameIdx}${it.stateIdx}${it.running_times}${it.mission_complete}${it.score_mission}${it.score_time}$"
            + $"{it.score}${it.bonus_team_member}${it.bonus_team_mission}${it.bonus_rank}${it.bonus_captain}${it.bonus}$";
    }

    /// <summary>Applies the score record in that field and returns the sender's seat; -1 when it is unsound.</summary>
    public int Parse_String_ScoreInfo(RoomMessage message, int position)
    {
        var record = message.Split(position);
        if (!IsSoundScore(record))
            return -1;
        ApplyScore(record, message.Seat);
        return message.Seat;
    }

    /// <summary>The score records of all eight slots as they stand.</summary>
    public string Make_String_Result() => string.Join(
        ResultSeparator,
        from slot in Enumerable.Range(0, MAX_ROOM_USERS)
        select slot < GameManager.nCurrRoomUsers ? Make_String_ScoreInfo(slot) : slot + NoScore);

    /// <summary>Applies the eight records in that field, each to the slot it names. False when any is unsound.</summary>
    public bool Parse_String_Result(RoomMessage message, int position)
    {
        var result = message.Split(position, ResultSeparator);
        if (!result.Require(result.Count == MAX_ROOM_USERS))
            return false;
        var records = Enumerable.Range(0, result.Count).Select(index => result.Split(index)).ToList();
        if (!records.TrueForAll(IsSoundScore))
            return false;
        records.ForEach(record => ApplyScore(record, record.Int(0)));
        return true;
    }

    private static bool IsSoundScore(Fields record)
    {
        record.Index(0, MAX_ROOM_USERS);
        record.Int(2, 0, (int)ENUM_RACE_MODE.RESULT);
        for (var position = 0; position < MAX_SPLIT_SCORE_INFO; position++)
            record.Int(position);
        return record.IsSound;
    }

    private void ApplyScore(Fields record, int slot)
    {
        var it = GameManager.listPlayerInfo[slot].scoreInfo;
        it.idx = slot;
        it.gameIdx = record.Int(1);
        it.stateIdx = record.Int(2);
        it.running_times = record.Int(3);
        it.mission_complete = record.Int(4);
        it.score_mission = record.Int(5);
        it.score_time = record.Int(6);
        it.score = record.Int(7);
        it.bonus_team_member = record.Int(8);
        it.bonus_team_mission = record.Int(9);
        it.bonus_rank = record.Int(10);
        it.bonus_captain = record.Int(11);
        it.bonus = record.Int(12);
    }
}
