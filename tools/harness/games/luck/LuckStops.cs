/*
 * Tours the games of luck with one phone that has plenty of coins. The base signs the phone in,
 * opens the scene and hands over to the parameterless Play of each stop, which uses the shared
 * Phone and the Shoot helpers. Wins and losses don't depend on chance: BetAndGet sends the wanted
 * answer in place of the server's. A stop that bets again first closes the result window through
 * ShootResult, or waits for its chain to move on.
 */
using EightSeats.Core;
using EightSeats.Games.Luck;
using EightSeats.Ui;

namespace EightSeats.Harness;

/// <summary>A visit by a rich player, whose luck the stop decides.</summary>
internal abstract class LuckStop : TourStop
{
    /// <summary>
    /// Kept for Shoot, and null until Play(Visit) has run, as is Phone.
    /// </summary>
    private Visit visit = null!;

    protected Phone Phone { get; private set; } = null!;

    public sealed override void Play(Visit visit)
    {
        this.visit = visit;
        Phone = visit.Watch(visit.Party.AddSignedInPhone());
        // The coins are set before the scene opens, so that the game starts with them.
        Phone.Get<GameManager>().USER_COINS = 80_000_000;
        Phone.Wait(1);
        Phone.Open(Scene);
        Play();
    }

    protected abstract void Play();

    protected void Shoot(string moment, float afterSeconds = 0.5f)
    {
        Phone.Wait(afterSeconds);
        visit.Shoot(moment);
    }

    /// <summary>
    /// Waits for the result window, shoots it and confirms it, which clears the way for the next
    /// bet.
    /// </summary>
    protected void ShootResult(string moment)
    {
        Phone.UntilLuckResult();
        Shoot(moment, 1.4f);
        Phone.Tap("Button_ResultConfirm");
    }
}

internal sealed class LuckMenuStop : LuckStop
{
    public override string Scene => nameof(Special_Fortune);

    protected override void Play()
    {
        Shoot("advert");
        Phone.Tap("Toggle_NoMore");
        Shoot("menu");
        Phone.Tap("Button_Jewel");
        Phone.UntilScene(Special_Fortune_Roulette.Name);
    }
}

/// <summary>
/// The card is the button chosen in the first step, the only step in which the stop itself picks
/// one.
/// </summary>
internal abstract class DoubleUpStop(string card) : LuckStop
{
    protected override void Play()
    {
        Shoot("rules");
        Phone.Tap(InputManager.ClosePopupButton);
        Phone.Tap("Button_Up");
        Shoot("idle");
        Phone.BetAndGet("Button_Go", 400_000);
        Phone.Wait(1);
        Phone.Tap(card);
        Shoot("choice");
        Shoot("suspense", 5);
        var chain = Phone.Live<DoubleUpGame>().Chain;
        // Net starts to count only when the step is settled, so a positive value marks the win
        // that the 400,000 brought.
        Phone.Until(() => chain.Net > 0, 30);
        Shoot("win", 1.6f);
        PlayStep(0);
        Shoot("loss");
        Phone.Tap("Button_Stop", withinSeconds: 10);
        Shoot("stop");
        Phone.Press(Key.Escape);
        // Wins the remaining steps by answering with twice the stake of the step to come: a stake
        // of 100,000 would be answered with 200,000.
        while (!chain.IsComplete)
            PlayStep(2 * chain.StakeOf(chain.Steps + 1));
        Shoot("fifth step", 1.6f);
        ShootResult("result");
        // Without coins, Button_Go leads to an advert, which has to be watched before the last
        // picture.
        Phone.Get<GameManager>().USER_COINS = 0;
        Phone.Tap("Button_Go");
        Phone.WatchAdvert();
        Shoot("no gold", 3);

        // Net is read before the bet and the step counts as settled when it differs, so a prize
        // that left Net as it was would use up the 60 seconds.
        void PlayStep(int prize)
        {
            var before = chain.Net;
            Phone.BetAndGet("Button_Go", prize);
            Phone.Until(() => chain.Net != before, 60);
        }
    }
}

internal sealed class RocksStop() : DoubleUpStop("Button_Scissors")
{
    public override string Scene => Special_Fortune_RockPaper.Name;
}

internal sealed class CupsStop() : DoubleUpStop("Button_Odd")
{
    public override string Scene => Special_Odd_Even.Name;
}

internal sealed class RoshamboStop : LuckStop
{
    public override string Scene => nameof(Special_Fortune_Roshambo);

    protected override void Play()
    {
        // Raises the ante until the button can't be pressed any more, so the number of antes
        // needn't be known here.
        while (Phone.Reachable("Button_Up") is { Interactable: true })
            Phone.Tap("Button_Up");
        Shoot("highest ante", afterSeconds: 3);
    }
}

internal sealed class RouletteStop : LuckStop
{
    public override string Scene => Special_Fortune_Roulette.Name;

    protected override void Play()
    {
        Shoot("idle");
        foreach (var (moment, diamonds) in ((string, int)[])[("win", 15), ("loss", 0), ("jackpot", 150)])
        {
            Phone.Tap("Button_Coin_05M");
            Phone.BetAndGet("Button_Start", diamonds);
            var dragon = Phone.Shown<Mascot>().Single();
            // The dragon's mood tells that the wheel's outcome is on show, whether won or lost, so
            // one wait serves the three rounds.
            Phone.Until(() => dragon.Mood is Mood.Cheering or Mood.Sorry);
            Shoot(moment, 0.6f);
            ShootResult($"{moment} result");
            Phone.Wait(2);
        }
    }
}

internal sealed class KeyDiceStop : LuckStop
{
    public override string Scene => Special_Fortune_Dice.Name;

    protected override void Play()
    {
        var game = Phone.Live<Special_Fortune_Dice>();
        Shoot("rules");
        Phone.BetAndGet("Button_Start", 0);
        Shoot("ready");
        ShootResult("loss");

        Phone.BetAndGet("Button_Start", 5);
        Phone.Until(() => game.m_nKeyHitCount > 0, 60);
        Shoot("keys");
        ShootResult("win");

        Phone.BetAndGet("Button_Start", 20);
        Shoot("wild chance", 1);
        // The player makes the throws of this round. It is taken away once keys are hit, because
        // it also presses Button_Start and could begin another round during the pictures.
        Phone.Autoplayer = new KeyDicePlayer();
        Phone.Until(() => game.m_nKeyHitCount > 0, 60);
        Phone.Autoplayer = null;
        Shoot("jackpot", 2.2f);
        ShootResult("jackpot result");
    }
}

internal sealed class JewelLadderStop : LuckStop
{
    public override string Scene => Special_Fortune_Ladder.Name;

    protected override void Play()
    {
        var board = Phone.Live<Special_Fortune_Ladder>().Board;
        Phone.Tap("Player4");
        Shoot("idle", 1);
        Phone.BetAndGet("Button_Start", 3);
        Shoot("climbing", 8);
        // The prize is known from the start, but the picture has to wait until the last token has
        // finished its climb.
        Phone.Until(() => board.Tokens.All(token => token.isEnd), 30);
        Shoot("win", 2.1f);
        ShootResult("win result");
        Phone.BetAndGet("Button_Start", 0);
        Phone.Until(() => board.Tokens.All(token => token.isEnd), 30);
        Shoot("loss", 2);
        ShootResult("loss result");
    }
}
