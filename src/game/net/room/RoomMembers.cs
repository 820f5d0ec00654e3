using EightSeats.Core;
using EightSeats.Protocol;
using static EightSeats.Core.GameManager;

namespace EightSeats.Net;

/// <summary>Who sits where, by the latest member list, and what a change of members means for the round.</summary>
public sealed class RoomMembers(App app)
{
    private const int FieldsPerSeat = 2;
    private const string EmptySeat = "N";

    private string[] ids = [];

    /// <summary>Raised after a member list that holds this phone has been applied.</summary>
    public event Action? Changed;

    /// <summary>The members' ids in seat order, known even before they announce themselves. Offline, the own id.</summary>
    public IReadOnlyList<string> Ids => GameManager.IS_NETWORK ? ids : [GameManager.USER_ID];

    private GameManager GameManager => app.Get<GameManager>();
    private PlayerInfo[] Slots => GameManager.listPlayerInfo;

    /// <summary>-1 for someone who is not in the room.</summary>
    public int SeatOf(string id) => GameManager.IS_NETWORK ? Array.IndexOf(ids, id) : id == GameManager.USER_ID ? 0 : -1;

    /// <summary>How many of the members take part in the current round.</summary>
    public int Get_PlayedUser() => Slots.Take(GameManager.nCurrRoomUsers).Count(slot => slot.userInfo.Is_Played == 1);

    public void Reset_PlayedUser()
    {
        foreach (var slot in Slots)
            slot.userInfo.Is_Played = 0;
    }

    /// <summary>Before a new room: a round that was left in the old one must not seem to be running here.</summary>
    internal void Forget()
    {
        ids = [];
        Reset_PlayedUser();
    }

    /// <summary>Applies a member list. False when it is unreadable or does not hold this phone.</summary>
    internal bool ParsingPacket_Member(CStrPacket packet)
    {
        var game = app.Find<IRoomGame>();
        game?.SetTime_GameOver();
        var fields = packet.strRealMsg.Split(',');
        if (fields.Length != FieldsPerSeat * MAX_ROOM_USERS)
        {
            app.Log.Warning($"Error!!! {packet.strRealMsg}");
            return false;
        }

        // "N" is an empty seat: the members behind it close up. The count, and so the own seat, stops at the first
        // seat that holds no real id, gap or not.
        var listed = fields.Chunk(FieldsPerSeat).Select(seat => seat[1]).ToList();
        var counted = listed.TakeWhile(id => id.Length > 1).Count();
        ids = [.. listed.Where(id => id != EmptySeat)];
        var ownSeat = Array.IndexOf(ids, GameManager.USER_ID, 0, counted);
        if (ownSeat < 0)
        {
            app.Get<GameServer>().DropOut();
            return false;
        }

        GameManager.nCurrRoomUsers = counted;
        GameManager.USER_IDX = ownSeat;
        CloseUpSlots();
        game?.OnSeatsChanged();
        if (GameManager.GAME_COUNT == 1)
            ChooseMaster();
        else if (GameManager.GAME_COUNT == -1)
            WaitForFirstRound(game);
        app.Get<NicknameExchange>().Broadcast_Nickname();
        Changed?.Invoke();
        return true;
    }

    // Everything known of a member moves with it. A newcomer's slot stays blank until it announces itself.
    private void CloseUpSlots()
    {
        var known = Array.ConvertAll(ids, id => Array.Find(Slots, slot => slot.userInfo.id == id) is { } held
            ? (held.userInfo, held.scoreInfo)
            : Blank());
        for (var seat = 0; seat < MAX_ROOM_USERS; seat++)
            (Slots[seat].userInfo, Slots[seat].scoreInfo) = seat < known.Length ? known[seat] : Blank();

        static (UserInfo, ScoreInfo) Blank() =>
            (new UserInfo { id = "", nickname = "", club_name = "", gender = 0 }, new ScoreInfo { ring_item = 0 });
    }

    // If the master has gone, the player in the highest seat is to take over. The nickname exchange carries that out.
    private void ChooseMaster()
    {
        GameManager.m_WattingMode = false;
        GameManager.m_ChangeMaster = true;
        foreach (var slot in Slots.Where(slot => slot.userInfo.Is_Played == 1))
        {
            GameManager.m_ChangeMasterIdx = slot.idx;
            if (slot.userInfo.id == GameManager.m_WhoIsMasterID)
            {
                GameManager.m_ChangeMaster = false;
                return;
            }
        }
    }

    private void WaitForFirstRound(IRoomGame? game)
    {
        GameManager.m_WattingMode = !Slots.Any(slot => slot.userInfo.Is_Played == 1);
        if (GameManager.m_WattingMode)
            game?.SetGameStart();
    }
}
