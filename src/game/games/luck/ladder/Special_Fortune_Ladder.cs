/*
 * Runs a round of the jewel ladder. AwaitBet lays out a board to look at while the player picks a
 * lane; the start button asks the house, and its answer starts Play. Play stores the diamonds won,
 * lays the board out again to suit them, takes the stake, lets everyone climb down and then pays.
 * The stored diamonds and the chosen lane are shared by all these steps, and HasWon and OwnToken
 * are read from them.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;
using static EightSeats.Framework.LadderRungs;

namespace EightSeats.Games.Luck;

/// <summary>
/// The jewel ladder: the player picks a lane, and three of the eight carts hold diamonds. The house decides first; the
/// carts are then filled so that the rungs lead to what it decided.
/// </summary>
public sealed partial class Special_Fortune_Ladder : LuckGame
{
    public const string Name = nameof(Special_Fortune_Ladder);

    private const int Stake = GameManager.MIN_BETAMOUNT_LADDER;
    private const int WinningCarts = 3;

    private int m_nFortuneLadderDia;

    /// <summary>The lane that the player starts in.</summary>
    internal int m_nUserPos { get; private set; }

    protected override int SceneCode => 305;
    protected override (string Clip, string Folder) Music => ("MP3_bgm_01", "NewBGM");

    private bool HasWon => m_nFortuneLadderDia > 0;
    private GameSpinLadderPlayer OwnToken => Board.Tokens[m_nUserPos];

    protected override void Start()
    {
        base.Start();
        foreach (var (lane, token) in Board.Tokens.Index())
            token.Clicked += () => ChooseLane(lane);
        // The player's index may lie outside the lanes, so it is brought into range before it is
        // used to pick a token.
        ChooseLane(Math.Clamp(GameManager.USER_IDX, 0, MAX_PLAYERS - 1));
        AwaitBet();
    }

    private void AwaitBet()
    {
        LadderSetting();
        ShowWaiting(true);
        miner.Mood = Mood.Greeting;
    }

    private void ChooseLane(int chosen)
    {
        m_nUserPos = chosen;
        foreach (var (lane, token) in Board.Tokens.Index())
        {
            // Every lane is written, not just the new one, because the lane left behind must lose
            // the player's name and avatar.
            Board.NameLane(lane, lane == chosen ? GameManager.USER_NICKNAME : null, isOwn: true);
            token.Wear(lane == chosen ? GameManager.USER_AVATAR_IDX : null, GameManager.selectedItem);
        }
        OwnToken.Punch();
    }

    private void LadderSetting()
    {
        // The rungs come first, since they settle where the player's token finishes, and the carts
        // are filled around that.
        Board.LadderSetting(LadderRungs.Draw(Random, MAX_PLAYERS));
        var others = Enumerable.Range(0, MAX_PLAYERS).Where(lane => lane != OwnToken.Finish).ToList();
        Random.Shuffle(others);
        // A winner's own cart is put at the head of the list, so it is among the three taken; a
        // loser's was left out above and can't be. With a finish at 5 and the others shuffled to
        // 2, 7, 0, a win fills 5, 2, 7 and a loss fills 2, 7, 0.
        var winning = (HasWon ? others.Prepend(OwnToken.Finish) : others).Take(WinningCarts).ToList();
        foreach (var (lane, cart) in mFortuneImageFinish.Index())
            cart.Sprite = winning.Contains(lane) ? FullCart : EmptyCart;
    }

    private void OnButton_Start()
    {
        if (GameManager.USER_COINS < Stake)
            OnToast(LocalizeManager.GetString("ROU_Less_Gold"));
        else
            House.Ask("ladder", Stake, diamonds => Run(Play(diamonds)), locked: [mButton_Start, .. Board.Tokens]);
    }

    private IEnumerable<Wait> Play(int diamonds)
    {
        // Must be set before LadderSetting, which reads it through HasWon to decide whether the
        // player's cart is full.
        m_nFortuneLadderDia = diamonds;
        LadderSetting();
        ShowWaiting(false);
        miner.Mood = Mood.Playing;
        Sounds.Play("MP3_CountDown");
        GameManager.DownCoin();
        GameManager.GetCoin(-Stake);
        yield return Wait.For(Board.Walk(fromTheRight: true, ChangeResultColor));
        yield return Wait.For(HasWon ? box.SetMoveBox(OwnToken.Position) : bomb.SetBombAni());

        GameManager.GetDia(diamonds);
        House.Conclude();
        scoreWindow.Present(diamonds);
    }

    /// <summary>
    /// The board's walk is given this as its callback for a lane; lanes other than the player's
    /// pass without any reaction.
    /// </summary>
    private void ChangeResultColor(int lane)
    {
        if (lane != m_nUserPos)
            return;
        miner.Mood = HasWon ? Mood.Cheering : Mood.Sorry;
        if (HasWon)
            flourish.Confetti(OwnToken.Position);
        else
            flourish.Puff(OwnToken.Position, 10);
    }
}
