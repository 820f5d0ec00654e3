using EightSeats.Protocol;

namespace EightSeats.Core;

// The room and its eight slots.
public sealed partial class GameManager
{
    public const int MAX_ROOM_USERS = RoomRules.Seats;

    // The fields of a member's and of a score's record text.
    public const int MAX_SPLIT_USER_INFO = 13;
    public const int MAX_SPLIT_SCORE_INFO = 13;

    // The fields of a room broadcast, and how many it has at least.
    public const int IDX_SUB_PACKET_SCENE = 0;
    public const int IDX_SUB_PACKET_COMMAND = 1;
    public const int IDX_SUB_PACKET_WHERE = 2;
    public const int IDX_SUB_PACKET_WHO = 3;
    public const int IDX_SUB_PACKET_OPTION = 4;
    public const int FIX_REAL_MSG_SPLIT = 5;

    private const int LongNickname = 10;
    private const int ShortenedNickname = 6;

    // What the matchmaker handed out.
    public string GAME_SERVER_ADDRESS { get; set; } = "";
    public int GAME_SERVER_PORT { get; set; }
    public string GAME_SERVER_ROOMID { get; set; } = "";

    // Joining a private room by its code.
    public string GAME_QR_CODE { get; set; } = "";
    public bool IS_QR_CODE { get; set; }
    public int GAME_SCENE_CHANGE { get; set; }

    public ENUM_ROOM_TYPE ROOM_TYPE { get; set; }
    public ENUM_CATETORY_TYPE CATEGORY_TYPE { get; set; }

    /// <summary>The player's own slot.</summary>
    public int USER_IDX { get; set; }

    public bool IsGameHost => USER_IDX == 0;
    public int nCurrRoomUsers { get; set; } = 1;

    /// <summary>The slots, reused for every room and round. Slot 0 is the host's.</summary>
    public PlayerInfo[] listPlayerInfo { get; } = [.. Enumerable.Range(0, MAX_ROOM_USERS).Select(slot => new PlayerInfo(slot))];

    /// <summary>The slots from the best score down, as of the last <see cref="Calculate_Order"/>.</summary>
    public int[] nPlayerOrder { get; } = new int[MAX_ROOM_USERS];

    /// <summary>The relay link is meant to be up, so finding it down means that it was lost.</summary>
    public bool m_bConnected { get; private set; }

    /// <summary>A nickname for a small label.</summary>
    public static string Nick_Length(string? nick) => nick switch
    {
        null => "  ",
        { Length: < LongNickname } => nick,
        _ => Util.Left(nick, ShortenedNickname) + "...",
    };

    /// <summary>True when the relay link has connected; false just before closing it on purpose.</summary>
    public void SetConnected(bool connected) => m_bConnected = connected;

    /// <summary>Leads the player out of a room that it no longer belongs to on the next frame, not at the next check.</summary>
    public void CheckGameServerSoon() => Object.GetComponent<TimedDuties>()?.CheckGameServerSoon();

    public void Initialize_ScoreInfo_All()
    {
        foreach (var player in listPlayerInfo)
            player.scoreInfo.score = 0;
    }

    /// <summary>Makes every member announce itself again in the new scene.</summary>
    public void Player_Scene_Reset()
    {
        foreach (var player in listPlayerInfo)
            player.userInfo.ch_scene = 0;
    }

    /// <summary>Ranks the slots by score. The exchange sort is not stable, but every phone breaks ties the same way.</summary>
    public void Calculate_Order()
    {
        for (var slot = 0; slot < MAX_ROOM_USERS; slot++)
            nPlayerOrder[slot] = slot;
        for (var rank = 0; rank < MAX_ROOM_USERS; rank++)
        {
            for (var later = rank + 1; later < MAX_ROOM_USERS; later++)
            {
                if (ScoreAt(later) > ScoreAt(rank))
                    (nPlayerOrder[rank], nPlayerOrder[later]) = (nPlayerOrder[later], nPlayerOrder[rank]);
            }

            listPlayerInfo[nPlayerOrder[rank]].order = rank;
        }

        int ScoreAt(int rank) => listPlayerInfo[nPlayerOrder[rank]].scoreInfo.score;
    }
}
