/*
 * Lays out the luck menu: a banner, five stalls in one column, the bars and the advert. Each stall
 * carries the name of the scene it opens, and a press hands that name to OnButton, which leaves
 * for it after a short delay. The small advert button starts hidden, and Update decides from then
 * on whether it shows.
 */
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

public sealed partial class Special_Fortune
{
    private SceneObject smallAdvert = null!;

    protected override SceneObject Build() =>
        Screen("luck/fair",
            Banner(Loc("Lobby_Luck"), Tone.Berry, 520).At(0, 690),
            Group(advert.ReopenButton()).At(440, 690).Hidden().As(out smallAdvert),
            Cells(1, 0, 262,
                Stall("Button_Dice", Special_Fortune_Dice.Name, "hub/keydice", Tone.Mint, "key",
                    Loc("GameTitle_KeyDice"), Loc("Luck_Pitch_KeyDice")),
                Stall("Button_Jewel", Special_Fortune_Roulette.Name, "hub/roulette", Tone.Grape, "diamond",
                    Loc("GameTitle_Roulette"), Loc("Luck_Pitch_Roulette")),
                Stall("Button_Double", Special_Fortune_RockPaper.Name, "hub/rocks", Tone.Coral, "coin",
                    Loc("GameTitle_Rocks"), Loc("Luck_Pitch_Rocks")),
                Stall("Button_OddEven", Special_Odd_Even.Name, "hub/cups", Tone.Sky, "coin",
                    Loc("GameTitle_Cups"), Loc("Luck_Pitch_Cups")),
                Stall("Button_Ladder", Special_Fortune_Ladder.Name, "hub/jewelladder", Tone.Sun, "diamond",
                    Loc("GameTitle_JewelLadder"), Loc("Luck_Pitch_JewelLadder"))).At(0, -80),
            GameBottom.Bar(),
            GameTop.Bar(),
            advert.Layout());

    /// <summary>
    /// The length of the name sets where the picture's sway begins, so that the stalls don't all
    /// swing in step: Button_Dice gives 2.75 and Button_Jewel 3. Names of equal length, such as
    /// Button_Double and Button_Ladder, do swing together.
    /// </summary>
    private Button Stall(string name, string scene, string picture, Tone tone, string prize, Caption title, Caption pitch) =>
        SlabButton(tone, 960, 240,
                Sprite(picture).Sized(250, 205).At(-330, 0).Swaying(2.5f, phase: name.Length / 4f),
                Headline(title, 58).Sized(520, 80).At(80, 46),
                Label(pitch, 34).Sized(520, 96).At(80, -48),
                Icon(prize, 96).At(400, 0))
            .Named(name).OnClick(() => OnButton(scene));
}
