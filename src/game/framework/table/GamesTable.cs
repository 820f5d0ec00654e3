using EightSeats.Core;

namespace EightSeats.Framework;

/// <summary>
/// A round table seen from above. Seat 0 is at the top and the others follow clockwise. Set what has changed, then call
/// <see cref="UpdateTable"/>, which is cheap enough for every frame. With the names it reaches 530 px from its centre.
/// </summary>
public sealed class GamesTable : SceneObject
{
    /// <summary>Pixels from the centre to the middle of a portrait.</summary>
    public const float SeatRadius = 400;

    private readonly SceneObject mObject_Table;
    private readonly SceneObject[] mObject_Chairs;
    private readonly Guest[] guests;

    private float m_fRotate_Table;
    private int m_nCurrRoomUsers;
    private int m_nBombUser = -1;

    /// <param name="offlineName">What the seats are called offline, before their number.</param>
    public GamesTable(string offlineName = "Nick_")
    {
        const int Seats = GameManager.MAX_ROOM_USERS;
        this.Holding(
            Group(Many(Seats, Chair, out mObject_Chairs)).Holding(Sprite("table/top")).As(out mObject_Table),
            Group(Many(Seats, seat => new Guest(seat, offlineName).Hidden(), out guests)));
    }

    public void SetRotateTable(float degrees) => m_fRotate_Table = degrees;

    public void SetCurrRoomUsers(int seats) => m_nCurrRoomUsers = seats;

    /// <summary>The seat that sits grey under the rain cloud; -1 for none.</summary>
    public void SetBombUser(int seat) => m_nBombUser = seat;

    /// <summary>Who sits there: for a world position, a punch or a shake.</summary>
    public Guest GuestAt(int seat) => guests[seat];

    /// <summary>The unit vector from the centre towards a seat.</summary>
    public Vector2 DirectionOf(int seat) => Angles.Direction(90 + m_fRotate_Table - BearingOf(seat));

    public void UpdateTable()
    {
        mObject_Table.Rotation = m_fRotate_Table;
        for (var seat = 0; seat < guests.Length; seat++)
        {
            mObject_Chairs[seat].Active = guests[seat].Active = seat < m_nCurrRoomUsers;
            if (seat >= m_nCurrRoomUsers)
                continue;
            mObject_Chairs[seat].Rotation = -BearingOf(seat);
            guests[seat].LocalPosition = DirectionOf(seat) * SeatRadius;
            guests[seat].HasLost = seat == m_nBombUser;
            guests[seat].Refresh();
        }
    }

    private static SceneObject Chair(int seat) =>
        Group(Sprite($"table/chair@{Guest.ToneOf(seat)}").At(0, SeatRadius - 10)).Hidden();

    private float BearingOf(int seat) => Bearings.OfSeat(seat, m_nCurrRoomUsers);
}
