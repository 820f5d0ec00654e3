/*
 * Builds the popup whose two slabs start MakeRoom and FindRoom, while closing is left to the
 * caller's action.
 */
using EightSeats.Ui;

namespace EightSeats.Framework;

public sealed partial class RoomDoor
{
    /// <summary>
    /// Popup and CloseButton both take this size, so they change together.
    /// </summary>
    private const float Width = 960;
    private const float Height = 1060;

    /// <summary>The popup with the two ways in. It starts hidden.</summary>
    public SceneObject Build(Action close) =>
        Popup(Loc("Lobby_PartyRoom"), Width, Height,
            Way("room/make", Loc("Room_Make"), Loc("Room_Make_Hint"), Tone.Mint)
                .Named("Button_MakeRoom").At(0, 195).OnClick(MakeRoom),
            Way("room/ticket", Loc("Room_Join"), Loc("Room_Join_Hint"), Tone.Sky)
                .Named("Button_FindRoom").At(0, -235).OnClick(FindRoom),
            CloseButton(Width, Height).OnClick(close)).With(this);

    /// <summary>
    /// At 390 high, the slabs placed at 195 and -235 stay 40 apart; a taller slab needs new
    /// positions in Build.
    /// </summary>
    private static Button Way(string picture, Caption title, Caption hint, Tone tone) =>
        SlabButton(tone, 850, 390,
            Sprite(picture).Sized(340, 310).At(-230, -6).Swaying(2.5f, 3),
            Headline(title, 64).Sized(440, 140).At(176, 68),
            Label(hint, 38).Sized(430, 150).At(176, -80));
}
