/*
 * Keeps the list of house adverts and draws an entry in two shapes. Poster fills a whole screen
 * for AdvertOverlay, which steps through the list in order. Strip makes a flat banner in the size
 * its caller asks for, as AutoAD and Offerwall do. The list must not be empty, because the overlay
 * takes its index modulo the count.
 */
using EightSeats.Ui;

namespace EightSeats.Services;

/// <summary>An advert for some of our own games: all that the player ever sees of any network.</summary>
internal sealed record HouseAdvert(Caption Title, Caption Pitch, Tone Tone, string Star, string Left, string Right)
{
    public static IReadOnlyList<HouseAdvert> All { get; } =
    [
        new(Loc("Advert_ActionTitle"), Loc("Advert_ActionPitch"), Tone.Coral, "hub/toad", "hub/ghost", "hub/cannon"),
        new(Loc("Advert_SportsTitle"), Loc("Advert_SportsPitch"), Tone.Sky, "hub/basketball", "hub/baseball", "hub/curling"),
        new(Loc("Advert_PartyTitle"), Loc("Advert_PartyPitch"), Tone.Berry, "hub/king", "hub/spin", "hub/bomb"),
    ];

    /// <summary>
    /// The tone's name becomes part of the backdrop's name, so an entry in another tone asks for
    /// another stage picture.
    /// </summary>
    public SceneObject Poster() =>
        Screen($"adverts/stage@{Tone}",
            Sprite("effects/rays").Sized(1300).Faded(0.5f).At(0, 60).Spinning(14),
            Headline(Title, 104).Sized(940, 260).At(0, 530).Swaying(2),
            Sprite(Star).Sized(640, 540).At(0, 100).Bobbing(18).PopsIn(),
            Sprite(Left).Sized(340, 290).At(-320, -260).Swaying(6, phase: 0.3f),
            Sprite(Right).Sized(340, 290).At(320, -260).Swaying(6, phase: 0.7f),
            Panel(920, 210, Label(Pitch, 50).Sized(830, 150).At(0, 10)).At(0, -600));

    /// <summary>
    /// Positions count from the middle of the slab. At 980 by 220 the picture is 231 wide and
    /// centred at -350.5, and the words get 669 centred at 119.5. The 80 taken off is 24 left of
    /// the picture, 20 between and 36 at the right.
    /// </summary>
    public SceneObject Strip(float width, float height)
    {
        var picture = height * 1.05f;
        var words = width - picture - 80;
        var middle = picture / 2 + 4;
        return Slab(Tone, width, height,
            Sprite(Star).Sized(picture, height - 44).At(picture / 2 + 24 - width / 2, 0),
            Headline(Title, Math.Min(56, height * 0.24f)).Sized(words, height * 0.32f).At(middle, height * 0.2f),
            Label(Pitch, 34).Sized(words, height * 0.44f).At(middle, -height * 0.17f));
    }
}
