/*
 * Lays out the bottle game's table and keeps what lies on it in step with the table's turn.
 * Update_Table first passes the turn and the seat count to the table, then places the loser's tag
 * and the mugs from the table's own positions, so they follow as it rotates.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

// A bar seen from above: the bottle lies in the middle of the table, and everyone has a mug.
public sealed partial class Game_Booze_Spin
{
    private const float MugRadius = 246;

    /// <summary>A mug stands this many degrees beside its seat, clear of the name and of the bottle's neck.</summary>
    private const float MugAside = 22.5f;

    private readonly GamesTable table = new(offlineName: "UserNick");
    private Image[] mugs = [];
    private Image mObject_Arrow = null!;
    private SceneObject mObject_Hand = null!;
    private SceneObject loserTag = null!;

    protected override SceneObject BuildField() =>
        Screen("drinking/bar",
            Group(
                table,
                Group(Many(GameManager.MAX_ROOM_USERS, seat => Sprite($"drinking/mug@{Guest.ToneOf(seat)}"), out mugs)),
                Sprite("drinking/mat"),
                Sprite("drinking/turn").As(out mObject_Arrow),
                Bottle.Scaled(1.12f),
                Group(Icon("hand", 120).At(166, -76)).Swaying(15, seconds: 2).As(out mObject_Hand),
                Group(Banner(Loc("Booze_Spin_Loser"), Tone.Coral, 230, 76).At(0, -158).Swaying(5, seconds: 0.8f))
                    .Hidden().PopsIn().As(out loserTag)).At(0, BoozeHud.TableY));

    /// <summary>
    /// A negative seat means no loser and hides the tag.
    /// </summary>
    private void ShowLoser(int seat)
    {
        table.SetBombUser(seat);
        loserTag.Active = seat >= 0;
    }

    private void Update_Table()
    {
        table.SetRotateTable(Turn.m_fRotate_Table);
        table.SetCurrRoomUsers(m_nCurrRoomUsers);
        table.UpdateTable();
        // The arrow shows on every phone while waiting, but the hand only on the host's.
        mObject_Arrow.Active = Phase == BoozePhase.Waiting;
        mObject_Hand.Active = mObject_Arrow.Active && GameManager.IsGameHost;
        if (loserTag.Active)
            loserTag.LocalPosition = table.GuestAt(m_nBombUser).LocalPosition;
        // Mugs beyond the seats in play are hidden. A seat at 90 degrees has its mug at 112.5
        // degrees, 246 from the centre.
        for (var seat = 0; seat < mugs.Length; seat++)
        {
            mugs[seat].Active = seat < m_nCurrRoomUsers;
            mugs[seat].LocalPosition = Angles.Direction(Angles.Of(table.DirectionOf(seat)) + MugAside) * MugRadius;
        }
    }
}
