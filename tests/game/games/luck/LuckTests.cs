/*
 * Plays the luck games through a phone joined to a test backend and checks coins, prizes, sounds
 * and scenes. Enter signs a phone in, raises the backend's books and the phone's own coins by the
 * same amount and opens a scene; the offline tests set up their phone by hand instead. A test then
 * either dictates the outcome of a bet with BetAndGet or lets PlayToTheResult bring in an
 * autoplayer to finish the round. Own and Balance read through the phone field, so a phone must be
 * assigned before either is used.
 */
using EightSeats.Backend;
using EightSeats.Backend.Store;
using EightSeats.Backend.Web.Pages;
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Games.Luck;
using EightSeats.Ui;

namespace EightSeats.Tests;

public sealed class LuckTests : IDisposable
{
    /// <summary>
    /// Enter adds this to what the new player already holds, while the offline tests set the coins
    /// to exactly this or return to it.
    /// </summary>
    private const long Fortune = 500_000_000;

    private readonly Party party = new();
    /// <summary>
    /// Null until Enter or an offline test assigns it, and reading Own or Balance before that
    /// throws.
    /// </summary>
    private Phone phone = null!;

    private GameManager Own => phone.Get<GameManager>();
    /// <summary>
    /// Built afresh from the phone's counters on each read, so a copy kept as the balance before a
    /// bet does not move with the bet.
    /// </summary>
    private Goods Balance => new(Own.USER_COINS, Own.USER_DIAMONDS, Own.USER_KEYS);

    public void Dispose() => party.Dispose();

    /// <summary>
    /// The bets column counts the requests of both games together. A card game sends one for each
    /// step of its chain and so reaches 10, while the others send one for a whole round.
    /// </summary>
    [Theory]
    [InlineData(Special_Fortune_RockPaper.Name, 10)]
    [InlineData(Special_Odd_Even.Name, 10)]
    [InlineData(Special_Fortune_Roulette.Name, 2)]
    [InlineData(Special_Fortune_Dice.Name, 2)]
    [InlineData(Special_Fortune_Ladder.Name, 2)]
    public void TwoGamesLeaveThePhoneWithTheBackendsBalance(string scene, int bets)
    {
        Enter(scene);
        PlayToTheResult();
        phone.Tap("Button_ResultConfirm");
        // Only the card games take this branch: after a confirmed result their next Button_Go
        // leads to an advert, which must be watched before the autoplayer can go on.
        if (phone.App.Scenes.Controller is DoubleUpGame)
        {
            phone.Tap("Button_Go");
            phone.WatchAdvert();
        }

        PlayToTheResult();
        Assert.Equal(bets, phone.Line.RequestsTo("minigame").Count);
        // The phone keeps its own count of the money, so this compares two separate accounts and
        // catches a stake or prize that only one of them booked.
        Assert.Equal(party.Backend.Books.BalanceOf(Own.USER_ID), Balance);
        phone.Tap("Button_ResultExit");
        phone.UntilScene(LuckGame.MenuScene);
    }

    [Theory]
    [InlineData(Special_Fortune_RockPaper.Name)]
    [InlineData(Special_Odd_Even.Name)]
    public void EveryCardCanWinAndLoseAndAStoppedChainKeepsItsNet(string scene)
    {
        Enter(scene);
        var game = phone.Live<DoubleUpGame>();
        foreach (var card in game.Cards.Buttons)
        {
            var before = Own.USER_COINS;
            // The first step loses and the next two win. The prizes add up to 1,200,000 and the
            // chain must net 500,000, so the three stakes come to 700,000.
            foreach (var prize in (int[])[0, 400_000, 800_000])
            {
                phone.BetAndGet("Button_Go", prize);
                phone.Tap(card);
                // START comes back when the step is settled, and the next bet or the Stop after
                // the third step has to wait for it.
                phone.Until(() => Own.RACE_MODE == ENUM_RACE_MODE.START, 60);
            }

            Assert.Equal(before + 500_000, Own.USER_COINS);
            phone.Tap("Button_Stop");
            phone.Tap("Button_StopConfirm");
            Assert.True(phone.Sees("+ 500,000"));
            phone.Tap("Button_ResultConfirm");
            Assert.Contains("500,000", phone.Texts);
            // Clears the stored mark of a confirmed result, so that the next card's chain starts
            // without the advert that otherwise follows one.
            phone.App.Store.SetInt(Services.IronSourceManager.ResultConfirmedKey, 0);
        }
    }

    // Each game asks in the words of its own choice: the cups have no cards to speak of.
    [Theory]
    [InlineData(Special_Fortune_RockPaper.Name, "Luck_Choose", "Luck_ChooseOddEven", "Button_Paper")]
    [InlineData(Special_Odd_Even.Name, "Luck_ChooseOddEven", "Luck_Choose", "Button_Even")]
    public void TheCardsAskForAChoiceUntilOneIsMade(string scene, string prompt, string otherPrompt, string card)
    {
        Enter(scene);
        // Checked before the bet as well, since a prompt that was there from the start would make
        // the later check meaningless.
        Assert.False(phone.SeesKey(prompt));
        phone.BetAndGet("Button_Go", 0);
        phone.Wait(1);
        Assert.True(phone.SeesKey(prompt));
        Assert.False(phone.SeesKey(otherPrompt));
        phone.Tap(card);
        Assert.False(phone.SeesKey(prompt));
    }

    // Any other sound in the same frame would silence the usual click, so these buttons play it themselves.
    [Theory]
    [InlineData(Special_Fortune_Roulette.Name, false, "Button_Start", "MP3_game_oops_01")]
    [InlineData(Special_Fortune_RockPaper.Name, true, "Button_StopConfirm", "MP3_game_score")]
    public void AButtonThatSetsOffAnotherSoundStillClicks(string scene, bool afterAStep, string button, string alsoHeard)
    {
        Enter(scene);
        // Button_StopConfirm can be tapped only once a step has been played and Button_Stop
        // pressed, whereas the wheel's start button is there on entry.
        if (afterAStep)
        {
            phone.BetAndGet("Button_Go", 0);
            phone.Until(() => Own.RACE_MODE == ENUM_RACE_MODE.START, 60);
            phone.Tap("Button_Stop");
        }

        // Listening starts only here, so that a click from the steps above cannot pass for the
        // click of the button under test.
        var heard = new List<string>();
        phone.App.Audio.Played += clip => heard.Add(clip.Name);
        phone.Tap(button);
        Assert.Contains("MP3_ui_1step_01", heard);
        Assert.Contains(alsoHeard, heard);
    }

    [Fact]
    public void TheMenusAdvertPaysOnceAndEveryStallLeadsToItsGameAndBack()
    {
        Enter(LuckGame.MenuScene);
        var before = Own.USER_COINS;
        phone.Tap("Button_WatchAd");
        phone.WatchAdvert();
        phone.Until(() => phone.SeesKey("Reward_finish"));
        // Gives a second payment time to arrive, as a check made at once would miss it.
        phone.Wait(1);
        Assert.Equal(before + 300_000, Own.USER_COINS);
        Assert.Equal(party.Backend.Books.BalanceOf(Own.USER_ID), Balance);

        Own.m_NoMore = 1;
        foreach (var (stall, scene) in ((string, string)[])[
            ("Button_Dice", Special_Fortune_Dice.Name), ("Button_Jewel", Special_Fortune_Roulette.Name),
            ("Button_Double", Special_Fortune_RockPaper.Name), ("Button_OddEven", Special_Odd_Even.Name),
            ("Button_Ladder", Special_Fortune_Ladder.Name)])
        {
            phone.Tap(stall);
            phone.UntilScene(scene);
            CloseRules();
            phone.Tap("Button_Prev");
            phone.UntilScene(LuckGame.MenuScene);
        }
    }

    [Fact]
    public void TheWheelStopsOnWhateverTheBackendCanPay()
    {
        Enter(Special_Fortune_Roulette.Name);
        var jackpot = JackpotShown();
        // The payouts come from the backend's own table, so a row added there is tried here too.
        foreach (var multiple in MultiplesOf("roulette"))
        {
            var before = Balance;
            phone.Tap("Button_Coin_05M");
            Assert.Equal(jackpot, JackpotShown());
            // The 5M coin stakes 5,000,000 coins and pays 5 diamonds for each unit of the
            // multiple, so a multiple of 2 pays 10.
            phone.BetAndGet("Button_Start", 5 * multiple);
            // Read once the bet is placed and again at the result: the figure may change with the
            // spin but must hold while the wheel turns.
            jackpot = JackpotShown();
            phone.UntilLuckResult();
            Assert.Equal(jackpot, JackpotShown());

            var cell = phone.Live<Special_Fortune_Roulette>().Wheel.UnderPointer;
            var highlight = phone.Shown<Image>().Single(image => image.Sprite == "luck/roulette/highlight");
            // Folds the angle into the range from -180 to 180 before comparing. A rotation of 350
            // gives 890, then 170, then -10, which is 10 degrees short of the pointer and not 350
            // past it.
            Assert.InRange((highlight.Rotation % 360 + 540) % 360 - 180, -WheelCells.CellDegrees / 2, WheelCells.CellDegrees / 2);
            // Multiples of 10 and more belong to the jackpot cell, whose own Multiple is 0. That
            // makes it look like a loss by number, so the cell is checked by name as well.
            Assert.Equal(multiple >= 10, cell == ENUM_WHEEL_CELLS.JACKPOT);
            Assert.Equal(multiple >= 10 ? 0 : multiple, cell.Multiple());
            Assert.NotEqual(ENUM_WHEEL_CELLS.ONEMORE, cell);
            Assert.Equal(before with { Coins = before.Coins - 5_000_000, Diamonds = before.Diamonds + 5 * multiple }, Balance);
            phone.Tap("Button_ResultConfirm");
        }

        // Only a spin changes it.
        string JackpotShown() => phone.Shown<Text>().Single(text => text.Name == "Text_Jackpot").Value;
    }

    [Fact]
    public void TheToadCollectsWhateverTheBackendCanPay()
    {
        Enter(Special_Fortune_Dice.Name);
        foreach (var keys in MultiplesOf("dice"))
        {
            var before = Own.USER_KEYS;
            // The prize is the number of keys itself, with no stake to multiply it by as on the
            // wheel.
            phone.BetAndGet("Button_Start", keys);
            phone.UntilLuckResult(90);

            Assert.Equal(before + keys, Own.USER_KEYS);
            // A payout of 10 keys or more must take the toad to the box stone, and a smaller one
            // must leave it elsewhere.
            Assert.Equal(keys >= 10, phone.Live<Special_Fortune_Dice>().Swamp.ToadStone == SwampPath.BoxStone);
            phone.Tap("Button_ResultConfirm");
        }
    }

    /// <summary>
    /// The run has to begin with the first throw: 6 3 3 is cheered once, but the late six of 3 3 6
    /// is not cheered at all.
    /// </summary>
    [Theory]
    [InlineData("6 6 6", 3)]
    [InlineData("6 3 3", 1)]
    [InlineData("3 3 6", 0)]
    [InlineData("2 4 6", 0)]
    public void OnlyARunOfSixesIsCheered(string faces, int cheers)
    {
        Enter(Special_Fortune_Dice.Name);
        var game = phone.Live<Special_Fortune_Dice>();
        var heard = new List<string>();
        phone.App.Audio.Played += clip => heard.Add(clip.Name);
        // Walks the toad directly, without a bet, because the faces matter here and a backend
        // prize would not fix them.
        var walk = game.Run(Throws(game.Swamp, [.. faces.Split(' ').Select(int.Parse)]));
        phone.Until(() => !walk.IsRunning, 30);
        Assert.Equal(cheers, heard.Count(clip => clip == "OGG_v_6dice_01"));

        // Numbers the throws from 1 for Walk. As an iterator it starts a walk only when the wait
        // for the one before has ended, so the throws never overlap.
        static IEnumerable<Wait> Throws(Swamp swamp, int[] faces)
        {
            foreach (var (order, face) in faces.Index())
                yield return Wait.For(swamp.Walk(face, order + 1));
        }
    }

    [Fact]
    public void TheChosenLaneEndsInAFullCartExactlyWhenTheBackendPays()
    {
        Enter(Special_Fortune_Ladder.Name);
        var game = phone.Live<Special_Fortune_Ladder>();
        // The table's payouts are followed by four more rounds, of which only the third pays. Each
        // round asks for one player fewer and taps the next token, so a longer table needs enough
        // player buttons and tokens to match.
        foreach (var (round, diamonds) in MultiplesOf("ladder").Concat([0, 0, 2, 0]).Index())
        {
            var before = Balance;
            phone.Tap($"Player{LadderRungs.MAX_PLAYERS - round}");
            phone.BetAndGet("Button_Start", diamonds);
            phone.Tap(game.Board.Tokens[round]);
            phone.UntilLuckResult();

            var own = game.Board.Tokens.Single(token => token.Face.Active);
            var full = game.mFortuneImageFinish.Where(cart => cart.Sprite == Special_Fortune_Ladder.FullCart).ToList();
            // The token showing its face is expected at the mirrored place: round 0 taps the first
            // token and finds the last, round 1 taps the second and finds the last but one.
            Assert.Same(game.Board.Tokens[^(round + 1)], own);
            // Three carts are full whether the round is won or lost, so what tells a win is a full
            // cart standing at the same X as the player's token.
            Assert.Equal(3, full.Count);
            Assert.Equal(diamonds > 0, full.Exists(cart => Math.Abs(cart.Position.X - own.Position.X) < 0.1f));
            Assert.Equal(before with { Coins = before.Coins - 1_000_000, Diamonds = before.Diamonds + diamonds }, Balance);
            Assert.True(phone.Sees($"+ {diamonds:N0}"));
            phone.Tap("Button_ResultConfirm");
        }
    }

    [Theory]
    [InlineData(Special_Fortune_Roulette.Name, "Button_Coin_10M Button_Coin_01M Button_Start", 10_000_000)]
    [InlineData(Special_Fortune_Ladder.Name, "Button_Start", 1_000_000)]
    public void AGameIsLockedWhileItWaitsAndDeafWhenItDoesNot(string scene, string buttons, int stake)
    {
        Enter(scene);
        var before = Balance;
        // An answer that no bet has asked for must change neither the balance nor the race mode.
        phone.App.Scenes.Send(Messages.OnMiniGame, "50");
        phone.Wait(1);
        Assert.Equal((before, ENUM_RACE_MODE.START), (Balance, Own.RACE_MODE));

        var taps = buttons.Split(' ');
        foreach (var button in taps[..^1])
            phone.Tap(button);
        // Only the wheel has coins to pick before the start. It gets 10M and then 01M, yet the
        // stake expected below is 10,000,000, so the first pick has to hold.
        Assert.Equal(taps.Length > 1, phone.SeesKey("Gemgame_toast"));
        phone.Hand.Tap(phone.Reachable(taps[^1])!);
        phone.Until(() => phone.Live<LuckDraw>().IsWaiting);
        Assert.Equal(["Button_Prev"], phone.Shown<Button>().Where(it => it.Interactable).Select(it => it.Name));
        Assert.EndsWith($"qty={stake}", phone.Line.RequestsTo("minigame").Single().Address);
    }

    /// <summary>
    /// The card game has spent its first stake of 100,000 when the bet fails, while the others must
    /// end with their coins unchanged. The last case keeps the backend running and sends 2.5, an
    /// answer that is not a whole number.
    /// </summary>
    [Theory]
    [InlineData(Special_Fortune_RockPaper.Name, "Button_Go", 100_000)]
    [InlineData(Special_Fortune_Roulette.Name, "Button_Coin_01M Button_Start", 0)]
    [InlineData(Special_Fortune_Dice.Name, "Button_Start", 0)]
    [InlineData(Special_Fortune_Ladder.Name, "Button_Start", 0)]
    [InlineData(Special_Fortune_Ladder.Name, "Button_Start", 0, "2.5")]
    public void AFailedBetIsToldAndTheScreenCanBeLeft(string scene, string buttons, int coinsGone, string? answer = null)
    {
        Enter(scene);
        var before = Own.USER_COINS;
        var taps = buttons.Split(' ');
        foreach (var button in taps[..^1])
            phone.Tap(button);
        if (answer == null)
        {
            party.StopBackend();
            phone.Tap(taps[^1]);
        }
        else
        {
            phone.BetAndAnswer(taps[^1], answer);
        }

        phone.Until(() => phone.SeesKey("RPS_Wrong_Server"));
        phone.Wait(1);
        CloseRules();

        Assert.Equal(before - coinsGone, Own.USER_COINS);
        // The button that placed the failed bet must work again, so the lock set while waiting has
        // to be lifted on failure too.
        Assert.True(phone.Reachable(buttons.Split(' ')[^1])?.Interactable);
        phone.Tap("Button_Prev");
        phone.UntilScene(LuckGame.MenuScene);
    }

    [Theory]
    [InlineData(Special_Odd_Even.Name)]
    [InlineData(Special_Fortune_Roulette.Name)]
    [InlineData(Special_Fortune_Dice.Name)]
    public void AGameEndsWithoutAServerToo(string scene)
    {
        phone = party.AddPhone(offline: true);
        (Own.strInitGameScene, Own.USER_COINS) = ("", Fortune);
        phone.Open(scene);
        PlayToTheResult();
        // The outcome is not dictated offline, so only a change in the coins can be asked for, not
        // an amount.
        Assert.NotEqual(Fortune, Own.USER_COINS);
    }

    [Fact]
    public void TheLadderRefusesABetThatIsNotCoveredOrHasNoServer()
    {
        // The coins set below are one short of the ladder's stake of 1,000,000, so the first tap
        // must be refused for lack of gold before any bet sound is heard.
        phone = party.AddPhone(offline: true);
        (Own.strInitGameScene, Own.USER_COINS) = ("", 999_999);
        phone.Open(Special_Fortune_Ladder.Name);
        var heard = new List<string>();
        phone.App.Audio.Played += clip => heard.Add(clip.Name);
        phone.Tap("Button_Start");
        Assert.True(phone.SeesKey("ROU_Less_Gold"));
        Assert.DoesNotContain("MP3_game_oops_01", heard);

        // With the stake covered, the missing server is the only reason left to refuse, and the
        // coins must stay whole.
        Own.USER_COINS = Fortune;
        phone.Tap("Button_Start");
        phone.Until(() => phone.SeesKey("RPS_Wrong_Server"));
        Assert.Equal((Fortune, ENUM_RACE_MODE.START), (Own.USER_COINS, Own.RACE_MODE));
    }

    /// <summary>
    /// Single throws when no table or more than one has this name, so a renamed game fails here
    /// instead of running a loop over nothing.
    /// </summary>
    private static IEnumerable<int> MultiplesOf(string game) =>
        LuckOdds.All.Single(odds => odds.Name == game).Table.Select(row => row.Multiple);

    /// <summary>
    /// The credit is booked in the backend and then added to the phone by hand. Leaving out either
    /// half would break each comparison of Balance with the backend's books.
    /// </summary>
    private void Enter(string scene)
    {
        phone = party.AddSignedInPhone();
        party.Backend.Database.Transact(tx => Ledger.Credit(tx, Own.USER_ID, new Goods(Fortune), "test"));
        Own.USER_COINS += Fortune;
        phone.Open(scene);
        CloseRules();
    }

    /// <summary>
    /// Only the card games have a popup to close here; in other scenes this does nothing, so
    /// callers need not ask which game is open.
    /// </summary>
    private void CloseRules()
    {
        if (phone.App.Scenes.Controller is DoubleUpGame)
            phone.Tap(InputManager.ClosePopupButton);
    }

    /// <summary>
    /// Picks the autoplayer by the open scene, and any scene not named here gets the dice player.
    /// It is removed at the result so that it cannot tap on while the test uses the buttons itself.
    /// </summary>
    private void PlayToTheResult()
    {
        phone.Autoplayer = phone.App.Scenes.Controller switch
        {
            DoubleUpGame => new DoubleUpPlayer(),
            Special_Fortune_Roulette => new RoulettePlayer(),
            Special_Fortune_Ladder => new JewelLadderPlayer(),
            _ => new KeyDicePlayer(),
        };
        phone.UntilLuckResult(240);
        phone.Autoplayer = null;
    }
}
