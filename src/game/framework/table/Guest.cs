/*
 * Shows one seat at the table as a portrait with a numbered badge and a name plate. The
 * constructor builds the parts once and settles what depends on the seat alone. Refresh then
 * copies the game manager's present data into the portrait, plate and name, so it has to be called
 * again when that data changes. HasLost switches the cloud and the grey portrait together, and
 * Refresh leaves both alone.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>Whoever holds a seat: portrait, seat number and name, which is on a yellow plate for the player.</summary>
public sealed class Guest : SceneObject
{
    /// <summary>Offline the other seats take avatars this far apart, so that no two look alike.</summary>
    private const int AvatarStride = 7;

    private static readonly Tone[] SeatTones = [.. Tone.Six, Tone.Steel, Tone.Wood];
    private static readonly BoxStyle OthersLook = CardStyle(Paints.Cream, 26) with { OutlineWidth = 6 };
    private static readonly BoxStyle OwnLook = CardStyle(Tone.Sun.Light, 26) with { OutlineWidth = 6 };

    private readonly int seat;
    private readonly string offlineName;
    private readonly Portrait portrait = new(156);
    private readonly Image rain;
    private readonly Box plate;
    private readonly Text name;
    private string? shownNickname;

    public Guest(int seat, string offlineName)
    {
        this.seat = seat;
        this.offlineName = offlineName + (seat + 1);
        this.Holding(
            portrait,
            Sprite("table/rain").At(0, 40).Hidden().PopsIn().As(out rain)
                .With(new ImgFrame(9, "table/rain", "table/rain#1", "table/rain#2")),
            new Box(OthersLook).Sized(216, 56).At(0, -96).Holding(Label("", 32).Sized(194, 44).As(out name)).As(out plate),
            new Box(CardStyle(ToneOf(seat).Dark, 30) with { OutlineWidth = 6 }).Sized(58).At(-76, -42)
                .Holding(Headline($"{seat + 1}", 36)));
    }

    /// <summary>Grey, under a rain cloud.</summary>
    public bool HasLost
    {
        get => rain.Active;
        set => rain.Active = portrait.Grey = value;
    }

    /// <summary>
    /// Seats count from 0, and one past the end of the tones throws.
    /// </summary>
    public static Tone ToneOf(int seat) => SeatTones[seat];

    /// <summary>
    /// Offline, with avatar 3 chosen, seats 0, 1 and 2 get 3, 10 and 17, each wrapped at
    /// MAX_AVATARS.
    /// </summary>
    public static int AvatarOf(GameManager game, int seat) => game.IS_NETWORK
        ? game.listPlayerInfo[seat].userInfo.avatar
        : (game.USER_AVATAR_IDX + seat * AvatarStride) % GameManager.MAX_AVATARS;

    /// <summary>Reads the seat's member again.</summary>
    public void Refresh()
    {
        var game = App.Get<GameManager>();
        // The list needs an entry for this seat offline too, as it is read before the mode is
        // looked at.
        var member = game.listPlayerInfo[seat].userInfo;
        plate.Style = seat == game.USER_IDX ? OwnLook : OthersLook;
        portrait.Avatar = AvatarOf(game, seat);

        var nickname = game.IS_NETWORK ? member.nickname : offlineName;
        // Compares the nickname as it came, not the label's text, which is what Nick_Length made
        // of it.
        if (nickname != shownNickname)
            (shownNickname, name.Value) = (nickname, GameManager.Nick_Length(nickname));
    }
}
