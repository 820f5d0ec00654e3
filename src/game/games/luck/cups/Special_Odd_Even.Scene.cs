/*
 * Lays out the cups, the plus signs, the result scroll and the two betting cards. Build fills the
 * fields that the game's logic later shows, hides and reads.
 */
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

public sealed partial class Special_Odd_Even
{
    private const float CupPitch = 310;
    private const float CupsY = -215;

    private Cup[] cups = [];
    private Text[] mUiPlusArray = [];
    private Image scroll = null!;
    private Text mResultNumber = null!;
    private Text parity = null!;

    protected override SceneObject Build() =>
        Booth("luck/cups", Loc("GameTitle_Cups"), Loc("ODD_Start"),
            Group(
                Group(Many(3, index => new Cup(face: 2 * index + 1).At((index - 1) * CupPitch, CupsY), out cups)),
                Group(Many(2, Plus, out mUiPlusArray)),
                Sprite("luck/cups/scroll").At(345, 380).Hidden().PopsIn().As(out scroll).Holding(
                    Label("", 120).At(0, 34).As(out mResultNumber),
                    Label("", 46).Tinted(Tone.Berry.Lip).Sized(190, 64).At(0, -62).As(out parity))),
            new ChoiceCards(222, Loc("Luck_ChooseOddEven"), OnButton_Random,
                ("Button_Odd", -250, Face(Loc("Luck_Odd"), pips: 3)),
                ("Button_Even", 0, Face(Loc("Luck_Even"), pips: 4))));

    /// <summary>
    /// Halfway between two cups, at -155 and 155.
    /// </summary>
    private static Text Plus(int index) => Headline("+", 90).At((index - 0.5f) * CupPitch, CupsY).Hidden().PopsIn();

    private static SceneObject Face(Caption name, int pips) =>
        Group(new Die(130, pips).At(0, 36).Turned(pips % 2 == 1 ? 8 : -8), Label(name, 48).Sized(190, 66).At(0, -74));
}
