/*
 * Builds the booth with its hanging sign and the three cards to choose from; the picture panel is
 * held by the sign, so it follows when SwingSign moves it.
 */
namespace EightSeats.Games.Luck;

public sealed partial class Special_Fortune_RockPaper
{
    private const string GreetingSign = "hub/rocks";

    private static readonly Vector2 SignHome = new(-14, -153);
    /// <summary>
    /// In the order of HandSign, whose values are the indexes here; reordering one without the
    /// other would show the wrong hand.
    /// </summary>
    private static readonly string[] HandPictures =
        ["luck/rocks/hand#rock", "luck/rocks/hand#scissors", "luck/rocks/hand#paper"];

    private Image sign = null!;
    private Image panel = null!;

    protected override SceneObject Build() =>
        Booth("luck/rocks", Loc("GameTitle_Rocks"), Loc("Dice_Start"),
            Sprite("luck/rocks/sign").At(SignHome).Holding(Sprite(GreetingSign).Sized(250).As(out panel)).As(out sign),
            new ChoiceCards(196, Loc("Luck_Choose"), OnButton_Random,
                ("Button_Rock", -331, Face(HandSign.Rock)),
                ("Button_Scissors", -112, Face(HandSign.Scissors)),
                ("Button_Paper", 107, Face(HandSign.Paper))));

    private static Image Face(HandSign hand) => Sprite(HandPictures[(int)hand] + "@sky").Sized(190);
}
