/*
 * Draws one seat at the room's table, with chair, portrait, name plate and sparks. Chair and
 * sitter stand Radius away from this object's origin, at the middle of the table, so turning the
 * object carries them round. RoomTable calls Present for the occupied seats at each update and
 * Greet for the newcomer.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>One member's place. It turns about the middle of the table, and whoever sits in it stays upright.</summary>
internal sealed class RoomChair : SceneObject
{
    private const float Radius = 372;

    private static readonly BoxStyle OwnPlate = CardStyle(Tone.Sun.Light, radius: 29);
    private static readonly BoxStyle FriendsPlate = CardStyle(Paints.Cream, radius: 29);

    private readonly SceneObject sitter;
    private readonly Portrait portrait;
    private readonly Image imageFrame;
    private readonly Box plate;
    private readonly Text mText_UserNick;
    private readonly Flourish flourish;

    public RoomChair(int seat)
    {
        // The remainder starts the tones again when there are more seats than tones.
        Add(Sprite($"room/chair@{Tone.Six[seat % Tone.Six.Count]}").At(0, Radius));
        // Only seat 0 wears the crown. The phase grows by 0.37 a seat, so neighbours do not bob in
        // step.
        sitter = Add(Group(
            Group(
                new Portrait(150).As(out portrait),
                Sprite().As(out imageFrame),
                Icon("crown", 84).At(-44, 80).Turned(24).Hidden(seat != 0)).Bobbing(4, phase: seat * 0.37f),
            Card(240, 58, Label("", 34).Sized(216, 50).As(out mText_UserNick)).At(0, -92).As(out plate),
            new Flourish().As(out flourish)).At(0, Radius));
    }

    /// <summary>Until a member has introduced itself, its place shows a free seat.</summary>
    public void Present(UserInfo member, bool isOwn)
    {
        // Cancels the turn of table and chair together: at -10 and -60 degrees the sitter turns by
        // 70. Both have to be set before this call, or the sitter tilts.
        sitter.Rotation = -WorldRotation;
        portrait.Avatar = member.nickname.Length > 0 ? member.avatar : null;
        imageFrame.Sprite = member.IsFemale ? "room/frame#petals@berry" : "room/frame#studs@sky";
        plate.Style = isOwn ? OwnPlate : FriendsPlate;
        mText_UserNick.Value = member.nickname;
    }

    public void Greet()
    {
        sitter.Punch(0.3f);
        flourish.Sparks(sitter.Position, 14);
    }
}
