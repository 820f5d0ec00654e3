/*
 * Turns the room's table and seats its members round it. Start prepares the guests that stand in
 * when there is no network; Update advances the angle and calls UpdateTable, which spreads chairs
 * and stools anew only when Members has changed, then refreshes the host's club and the sitters. A
 * seat number indexes chairs, listPlayerInfo and offlineGuests alike, and seat 0 is taken for the
 * host.
 */
using EightSeats.Core;
using EightSeats.Ui;
using static EightSeats.Core.GameManager;

namespace EightSeats.Screens;

/// <summary>The slowly turning table: the members spread evenly round it, a stool for each free seat, the host's club.</summary>
internal sealed class RoomTable : UiScript
{
    private const float DegreesPerSecond = 1;
    private const float StoolRadius = 338;
    private const int OfflineMembers = 6;

    private RoomChair[] chairs = [];
    private Image[] stools = [];
    private SceneObject table = null!;
    private Image clubFrame = null!;
    private Text mText_ClubLevel = null!;
    private Text mText_ClubName = null!;
    private Text headCount = null!;
    private UserInfo[] offlineGuests = [];
    private float m_fRotate_Table;
    /// <summary>
    /// No head count equals -1, so the first UpdateTable is sure to call Spread. shownClubLevel
    /// starts at -1 for the same reason.
    /// </summary>
    private int m_nCurrRoomUser = -1;
    private int shownClubLevel = -1;

    public int Members => GameManager.IS_NETWORK ? GameManager.nCurrRoomUsers : OfflineMembers;

    public SceneObject Build() =>
        Group(
            Group(
                Group(Many(MAX_ROOM_USERS, _ => Sprite("room/stool"), out stools)),
                Sprite("room/table"),
                Group(Many(MAX_ROOM_USERS, seat => new RoomChair(seat), out chairs))).As(out table),
            Sprite().Sized(136).At(0, 78).As(out clubFrame),
            Headline("", 40).Sized(280, 54).At(0, -8).As(out mText_ClubName),
            Label("", 30).Sized(270, 44).At(0, -54).As(out mText_ClubLevel),
            Counter("people", 190, out headCount).At(420, 440)).With(this);

    protected override void Start()
    {
        offlineGuests = [.. Enumerable.Range(1, OfflineMembers).Select(Guest)];
        // The player takes the first offline place. The guests have to be complete before
        // UpdateTable, which reads them when there is no network.
        offlineGuests[0] = new UserInfo { nickname = GameManager.USER_NICKNAME, avatar = GameManager.USER_AVATAR_IDX };
        UpdateTable();

        // A join is what loads the room, and the newcomer has the last seat.
        if (Members > 0)
            chairs[Members - 1].Greet();

        UserInfo Guest(int number) => new() { nickname = $"UserNick_{number}", avatar = Random.Range(0, MAX_AVATARS) };
    }

    protected override void Update()
    {
        // Scaled by the elapsed time, so the speed does not hang on the frame rate; a full turn
        // takes six minutes.
        m_fRotate_Table -= DegreesPerSecond * Time.Delta;
        UpdateTable();
    }

    private void UpdateTable()
    {
        // Spread also sets m_nCurrRoomUser, the bound of the loop below, so it has to come first.
        if (m_nCurrRoomUser != Members)
            Spread(Members);
        ShowClub(GameManager.listPlayerInfo[0].userInfo);
        // Set before the chairs are presented, because Present reads the world rotation to keep
        // the sitters upright.
        table.Rotation = m_fRotate_Table;
        for (var seat = 0; seat < m_nCurrRoomUser; seat++)
        {
            var member = GameManager.IS_NETWORK ? GameManager.listPlayerInfo[seat].userInfo : offlineGuests[seat];
            chairs[seat].Present(member, isOwn: seat == GameManager.USER_IDX);
        }
    }

    private void Spread(int members)
    {
        m_nCurrRoomUser = members;
        headCount.Value = $"{members}/{MAX_ROOM_USERS}";
        // An empty room counts as one gap round the whole table, which avoids a division by zero.
        var gaps = Math.Max(1, members);
        var pitch = 360f / gaps;
        foreach (var (seat, chair) in chairs.Index())
            (chair.Active, chair.Rotation) = (seat < members, -pitch * seat);

        // The free stools are shared out among the gaps between the members.
        var free = MAX_ROOM_USERS - members;
        foreach (var (index, stool) in stools.Index())
            stool.Active = index < free;
        // Whole-number division deals the stools out evenly. With 3 members and 5 free stools,
        // stools 0 to 4 fall into gaps 0, 0, 1, 1 and 2. In a full room the range is empty, so
        // nothing is divided by zero.
        foreach (var gap in Enumerable.Range(0, free).GroupBy(stool => stool * gaps / free))
        {
            foreach (var (place, stool) in gap.Index())
            {
                // Splits the gap into equal steps between two members. At a pitch of 120, two
                // stools in gap 0 stand at 40 and 80 degrees, and a single one in gap 2 at 300.
                var degrees = pitch * (gap.Key + (place + 1f) / (gap.Count() + 1));
                var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
                // Sine across and cosine up start the angle at seat 0's place and run the same way
                // as the chairs' negative rotation.
                stools[stool].At(sin * StoolRadius, cos * StoolRadius).Turned(-degrees);
            }
        }
    }

    private void ShowClub(UserInfo host)
    {
        mText_ClubName.Value = host.club_name;
        var level = Math.Clamp(host.club_level, 0, MAX_CLUB_LEVELS - 1);
        // The name is written at each update, but the emblem and level text only when the clamped
        // level differs from the one shown.
        if (level == shownClubLevel)
            return;
        shownClubLevel = level;
        clubFrame.Sprite = $"frames/club#{level}";
        mText_ClubLevel.Value = $"Lv. {level} : {strClubLevelName[level]}";
    }
}
