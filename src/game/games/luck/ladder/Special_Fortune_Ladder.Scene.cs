/*
 * Builds the ladder's screen and keeps the parts that the game logic changes later. Build fills
 * the board, the carts, the message card and the start button, so nothing may touch them before it
 * has run. ShowWaiting then switches the screen between betting and climbing, and the result
 * window leads back to betting by calling AwaitBet when confirmed.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

// A crystal gorge by moonlight: the player and seven moles climb down the scaffold to a row of mine carts.
public sealed partial class Special_Fortune_Ladder
{
    internal const string FullCart = "luck/ladder/cart#gems@sun";
    private const string EmptyCart = "luck/ladder/cart@steel";

    private readonly Mascot miner = new("luck/ladder/miner");
    private readonly LadderBomb bomb = new();
    private readonly PrizeBox box = new();
    private readonly Flourish flourish = new();
    private LuckResult scoreWindow = null!;
    private SceneObject mObject_WndMsg = null!;
    private Button mButton_Start = null!;

    internal LadderBoard Board { get; private set; } = null!;
    /// <summary>
    /// Indexed by the lane's foot, not by the lane a climber starts in. The board's callback fills
    /// it during Build, and LadderSetting gives the carts their pictures.
    /// </summary>
    internal Image[] mFortuneImageFinish { get; } = new Image[LadderRungs.MAX_PLAYERS];

    protected override SceneObject Build() =>
        Screen("luck/ladder/gorge",
            new ShootingStars(),
            Board = new LadderBoard(Tone.Steel, lane => Group(Sprite().At(0, -66).As(out mFortuneImageFinish[lane]))),
            Card(980, 200,
                Icon("hand", 96).At(-415, 0).Bobbing(8, 0.9f),
                Label(Loc("Ladder_JewelTip"), 40).Sized(810, 164).At(56, 0)).At(0, 420).PopsIn().As(out mObject_WndMsg),
            miner.Sized(230).At(-418, -850).Bobbing(4),
            Counter("coin", 310, out var stake).At(-110, -862).Set(_ => stake.Say(Amount(Stake))),
            Halo.Around(PushButton(Loc("Common_Start"), Tone.Mint, 410, 136).Named("Button_Start").OnClick(OnButton_Start)
                .As(out mButton_Start)).At(296, -864),
            bomb,
            box.At(0, 100),
            flourish,
            GameTop.Bar(),
            scoreWindow = new LuckResult(miner.Cheering, miner.Sorry, "diamond", confirmed: AwaitBet, signsNothing: true));

    /// <summary>
    /// The tip, the start button and the tokens change together, so that the player can't switch
    /// lanes once the climb has begun.
    /// </summary>
    private void ShowWaiting(bool isWaiting)
    {
        mObject_WndMsg.Active = mButton_Start.Interactable = isWaiting;
        foreach (var token in Board.Tokens)
            token.Interactable = isWaiting;
    }
}
