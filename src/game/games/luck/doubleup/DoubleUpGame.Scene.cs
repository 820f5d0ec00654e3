/*
 * Builds the scene that the double-up games share and shows the verdict on each hand. A derived
 * game passes its own props and cards to Booth, which creates the controls, popups and panels and
 * stores those that the game logic later writes to, shows or hides. Button clicks lead back to the
 * handlers in the other half of the class, which drive the chain and the hand. Booth has to run
 * before Start, because the fields it fills are null until then.
 */
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

public abstract partial class DoubleUpGame
{
    private const float ButtonsY = -846;

    private readonly StakeBoard stakes = new();
    private readonly Flourish flourish = new();
    private readonly GameFireworks fireworks = new();
    /// <summary>
    /// Created last in Booth, since its constructor takes pictures from Dealer, which an earlier
    /// argument of the same call assigns. Confirming it resets the chain.
    /// </summary>
    private LuckResult resultPanel = null!;
    private Button mButton_Go = null!;
    private Button mButton_Stop = null!;
    private Button mButton_Up = null!;
    private Button mButton_Down = null!;
    /// <summary>
    /// Shows the current ante. It starts empty and is filled by WriteStakes, in Start and after
    /// each press of plus or minus.
    /// </summary>
    private Text mText_Result = null!;
    private Text mText_CoinResult = null!;
    private Text Enter_PopupText = null!;
    private Text count = null!;
    private Text verdictText = null!;
    private Box verdict = null!;
    /// <summary>
    /// The chain's net result, shown when the result panel is confirmed and hidden again when the
    /// next hand begins.
    /// </summary>
    private Box lastNet = null!;
    /// <summary>
    /// Tells the player that the coins do not cover the next stake. It goes away after
    /// WarningSeconds or when a hand begins, whichever comes first.
    /// </summary>
    private Box warning = null!;
    private Box welcome = null!;
    /// <summary>
    /// The buttons inside this popup and the welcome popup hide it through a lambda that reads the
    /// field at the click, so it does not matter that the field is assigned after the button is
    /// made.
    /// </summary>
    private Box stopQuestion = null!;
    private SceneObject counter = null!;

    /// <summary>
    /// Assigned inside Booth's argument list, which puts the same object into the scene and makes
    /// it available to PlayStep and LastCall.
    /// </summary>
    internal ChoiceCards Cards { get; private set; } = null!;
    private protected Mascot Dealer { get; private set; } = null!;

    /// <param name="place">The folder of the game's "booth", "dealer" and "table".</param>
    /// <param name="title">The game's name.</param>
    /// <param name="rules">Shown once, on entering.</param>
    /// <param name="props">What the hand is played with.</param>
    /// <param name="cards">The player's choices.</param>
    private protected SceneObject Booth(string place, Caption title, Caption rules, SceneObject props, ChoiceCards cards) =>
        Screen($"{place}/booth",
            Bulbs.OnPosts(),
            (Dealer = new Mascot($"{place}/dealer")).Scaled(0.92f).At(0, 190).Bobbing(5),
            Sprite($"{place}/table").At(0, -530),
            props,
            Cards = cards,
            stakes.At(0, 664),
            Well(380, 72, Icon("coins", 84).At(-160, 0), Headline("", 42).Sized(280, 60).At(26, 0).As(out mText_CoinResult))
                .At(0, -380).Hidden().PopsIn().As(out lastNet),
            Controls().At(0, ButtonsY),
            Group(Sprite("effects/burst").Sized(290).Spinning(40), Headline("", 150).As(out count)).At(-320, 370)
                .Hidden().As(out counter),
            Slab(Tone.Berry, 560, 140, Headline("", 84).Sized(490, 108).As(out verdictText)).At(0, 40).Turned(3)
                .Hidden().PopsIn().As(out verdict),
            flourish,
            fireworks.Hidden(),
            Panel(900, 300, Icon("warning", 150).At(-340, 0), Label("", 48).Sized(640, 230).At(80, 0).As(out Enter_PopupText))
                .Hidden().PopsIn().As(out warning),
            GameTop.Bar(),
            Popup(title, 940, 900,
                Icon("mouse", 150).At(0, 260).Swaying(),
                Label(rules, 44).Sized(820, 380).At(0, -20),
                Notice.Dismiss(Loc("Common_OK"), Tone.Mint).At(0, -310).OnClick(() => welcome.Hide())).As(out welcome),
            Notice.Sheet(Loc("Luck_Stop"), "coins", Loc("Luck_StopQuestion"),
                Notice.Dismiss(Loc("Common_No"), Tone.Grape).OnClick(() => stopQuestion.Hide()),
                Notice.Answer(Loc("Common_Yes"), Tone.Mint).Named("Button_StopConfirm").OnClick(OnButtonStop_Confirm))
                .As(out stopQuestion),
            resultPanel = new LuckResult(Dealer.Cheering, Dealer.Sorry, "coin", OnButton_ResultConfirm));

    /// <summary>
    /// Go and Stop follow Allow directly, while minus and plus also need Chain.Steps to be 0, so
    /// the ante is fixed once a chain has begun. The text key given to MoveAnte is the message for
    /// a ladder that has no further rung that way.
    /// </summary>
    private SceneObject Controls() =>
        Group(
            Halo.Around(PushButton(Loc("Luck_Stop"), Tone.Coral, 240, 150).Named("Button_Stop").OnClick(OnButton_Stop)
                .As(out mButton_Stop)).At(-394, 0),
            Well(330, 130,
                Headline(Loc("Common_Bet"), 30).Tinted(Tone.Sun.Light).Sized(230, 40).At(0, 38),
                Headline("", 56).Sized(230, 72).At(0, -16).As(out mText_Result)),
            IconButton("minus", Tone.Sky).Named("Button_Down").At(-184, 0).OnClick(() => MoveAnte(-1, "ODD_Min_Betting"))
                .As(out mButton_Down),
            IconButton("plus", Tone.Sky).Named("Button_Up").At(184, 0).OnClick(() => MoveAnte(1, "ODD_Max_Betting"))
                .As(out mButton_Up),
            Halo.Around(PushButton(Loc("Luck_Go"), Tone.Mint, 240, 150).Named("Button_Go").OnClick(OnButton_Go)
                .As(out mButton_Go)).At(394, 0));

    /// <summary>
    /// Runs before Settle, which shakes this verdict on a loss and throws confetti from its
    /// position on a win.
    /// </summary>
    private void ShowVerdict(StepResult result)
    {
        var (caption, tone) = result switch
        {
            StepResult.Won => (Loc("Luck_Won"), Tone.Berry),
            StepResult.Draw => (Loc("Luck_Draw"), Tone.Grape),
            _ => (Loc("Luck_Lost"), Tone.Sky),
        };
        verdictText.Say(caption);
        verdict.Style = SlabStyle(tone);
        verdict.Show();
        // Needs BeginStep to have run, because the board counts steps from 1. A draw keeps the
        // step number, so the replay's result replaces the draw mark in the same cell.
        stakes.Mark(Chain.Steps, result);
    }
}
