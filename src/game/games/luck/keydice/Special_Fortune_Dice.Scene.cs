/*
 * Builds the scene of the dice game: the swamp with its chest, the counters, the die and the start
 * button, and the overlays. Build stores the parts that the game logic changes later, so it must
 * run before a game starts. The start button leads to OnButton_GameStart and the die to
 * OnButton_DiceStart, while the other parts are driven by the Play routine and its helpers.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

public sealed partial class Special_Fortune_Dice
{
    private const float BankY = -815;

    /// <summary>
    /// Sits inside the dice button, so the positions that Spin gives it are relative to that
    /// button.
    /// </summary>
    private readonly Die die = new(210);
    private readonly JackpotBox box = new();
    private readonly JackpotWord jackpotWord = new();
    private readonly GameFireworks fireworks = new();
    private LuckResult scoreWindow = null!;
    private Button startButton = null!;
    /// <summary>
    /// Starts disabled, and DiceReady enables it just for the wait before each throw. It does not
    /// grey when disabled, so the die keeps its look while it spins.
    /// </summary>
    private Button diceButton = null!;
    /// <summary>
    /// Lit by WildChance together with the gold die, and left so until the next game draws again.
    /// </summary>
    private Image goldGlow = null!;
    /// <summary>
    /// Its first text is a literal; CountThrow then writes the total from SwampPath.MAX_ORDERS, so
    /// the two have to agree.
    /// </summary>
    private Text orderText = null!;
    private Text keyText = null!;
    /// <summary>
    /// The rules panel, on show until the first game starts.
    /// </summary>
    private Box message = null!;
    private Box throwHint = null!;
    private SceneObject wildChance = null!;

    internal Swamp Swamp { get; } = new();

    protected override SceneObject Build() =>
        Screen("luck/keydice/swamp",
            Torch(-440, phase: 0),
            Torch(-250, phase: 0.6f),
            box.At(330, 660),
            Swamp,
            Tally(new Die(84, 5), "0/3", out orderText).At(-350, BankY + 54),
            Tally(Icon("key", 92), "0", out keyText).At(-350, BankY - 54),
            Sprite("effects/rays").Sized(420).At(0, BankY).Tinted(Tone.Sun.Light).Spinning(60).Hidden().As(out goldGlow),
            Halo.Around(Hotspot(210, 210, die).Named("Button_Dice").OnClick(OnButton_DiceStart).As(out diceButton)
                .Set(it => (it.GreyWhenDisabled, it.Interactable) = (false, false))).At(0, BankY),
            Well(520, 72, Headline(Loc("Luck_Throw"), 42).Sized(480, 62)).At(0, BankY + 170).Hidden().PopsIn()
                .As(out throwHint),
            Halo.Around(SlabButton(Tone.Mint, 330, 190,
                    Headline(Loc("Common_Start"), 58).Sized(280, 76).At(0, 32),
                    Icon("coin", 50).At(-116, -42),
                    Label(Amount(Stake), 38).At(26, -42))
                .Named("Button_Start").OnClick(OnButton_GameStart).As(out startButton)).At(345, BankY),
            Panel(900, 380,
                Banner(Loc("GameTitle_KeyDice"), Tone.Berry, 560, 116).At(0, 180),
                Label(Loc("Dice_Bet"), 40).Sized(810, 250).At(0, -16)).At(0, -10).PopsIn().As(out message),
            jackpotWord.At(0, 150),
            Cover(
                Sprite("effects/rays").Sized(1100).Tinted(Tone.Sun.Light).Spinning(45),
                Sprite("luck/die#f6@sun").Sized(380).At(0, 130).Swaying(14, 0.8f).PopsIn(),
                Headline(Loc("Luck_WildChance"), 120).Tinted(Tone.Sun.Light).Sized(960, 170).At(0, -200).Pulsing(0.06f, 0.5f),
                Flourish.ConfettiRain()).Hidden().As(out wildChance),
            GameTop.Bar(),
            scoreWindow = new LuckResult(Swamp.Toad + "#cheer", Swamp.Toad + "#sorry", "key"),
            fireworks.Hidden());

    /// <summary>
    /// The pivot makes the flame sway and swell from near one end instead of its middle, and
    /// different phases keep the two torches out of step.
    /// </summary>
    private static Image Torch(float x, float phase) =>
        Sprite("luck/keydice/flame").Pivoted(0.5f, 0.1f).At(x, 672).Swaying(7, 0.7f, phase).Pulsing(0.08f, 0.45f);

    /// <summary>
    /// Hands back the number's text so that the caller can rewrite it during play.
    /// </summary>
    private static Box Tally(SceneObject icon, string start, out Text amount) =>
        Well(280, 88, icon.At(-100, 0), Headline(start, 56).At(36, 0).As(out amount));
}
