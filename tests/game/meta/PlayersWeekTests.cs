/*
 * Plays a week as one long story, in which each day depends on what earlier days left behind.
 * NextDay moves to a new day and takes its gift, and helpers such as Shop, VisitEvent and
 * OpenEveryMail then do the day's business and usually return through GoHome. Nearly all of them
 * take a snapshot of Balance first and hand it to AssertChange, which demands the exact
 * difference, agreement between phone and backend, and a ledger that adds up. The steps cannot be
 * reordered without changing the expected figures.
 */
using EightSeats.Backend;
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Meta;
using EightSeats.Protocol;
using EightSeats.Screens;
using EightSeats.Ui;

namespace EightSeats.Tests;

/// <summary>One player from a Monday to the next, starting the game anew each day and using nothing but its screens.</summary>
public sealed class PlayersWeekTests : HubRig
{
    private const int HeartRing = 203;

    /// <summary>
    /// Replaced on each new day, because ComeBackForGift returns the phone to go on with.
    /// </summary>
    private Phone mina = null!;

    /// <summary>
    /// Reads the books anew on each use. The result is a value, so a stored copy keeps the earlier
    /// state for comparison.
    /// </summary>
    private Goods Balance => Party.Backend.Books.BalanceOf(StateOf(mina).USER_ID)!.Value;

    [Fact]
    public void EverythingWonOrBoughtInAWeekArrivesAndTheBooksAddUp()
    {
        mina = Party.AddTitlePhone();
        mina.AnswerSignIn("Mina");
        mina.TakeDayGift();
        mina.UntilLobby();
        Assert.Equal([MailIcon.Welcome], OpenEveryMail());

        NextDay(gift: new(Diamonds: 1));
        // The pack brings 70 diamonds and the ring costs 40, so the two purchases together must
        // leave 30 more.
        Shop(["dia_70", $"Item{HeartRing}"], change: new(Diamonds: 70 - 40));

        NextDay(gift: new(Coins: 2 * 300_000), doubled: true);
        PlayARoundWithAFriendWhoSeesTheRing();

        NextDay(gift: new(Keys: 1));
        // The count is kept because the prizes come by mail and are checked three days later, one
        // Treasure letter per win.
        var boxesWon = OpenBoxesWithEveryKey();

        NextDay(gift: new(Coins: 500_000));
        VisitEvent("Button_Kestrel", nameof(Special_Event_Kestrel));
        var beforeTicket = Balance;
        mina.WatchSlide();
        mina.Tap("Button_Apply");
        mina.Until(() => mina.Sees("1/5"));
        // Going home comes before the check, since the phone learns of a ticket's price only with
        // its next account.
        GoHome();
        AssertChange(beforeTicket, new(Diamonds: -5));

        NextDay(gift: new(Diamonds: 2));
        Shop(["Gold7"], change: new(Coins: 10_000_000, Diamonds: -10));

        NextDay(gift: new(Coins: 1_000_000));
        Assert.Equal(Enumerable.Repeat(MailIcon.Treasure, boxesWon), OpenEveryMail());

        NextDay(gift: new(Coins: 300_000));
        // Order sorts by the enum's values, so the letters may arrive in whatever sequence but
        // must be exactly these three.
        Assert.Equal([MailIcon.Raffle, MailIcon.WeeklyRanking, MailIcon.Club], OpenEveryMail().Order());
        Assert.Equal((HeartRing, 0), (StateOf(mina).selectedItem, StateOf(mina).POST));
    }

    private void NextDay(Goods gift, bool doubled = false)
    {
        var before = Balance;
        mina = mina.ComeBackForGift();
        // Merely coming back must pay nothing; the gift counts only once it has been taken.
        AssertChange(before, default);
        mina.Tap(doubled ? "Button_Double" : "Button_Recv");
        if (doubled)
            mina.WatchAdvert();
        mina.UntilScene(nameof(Lobby));
        mina.UntilLobby();
        AssertChange(before, gift);
    }

    private void Shop(string[] wares, Goods change)
    {
        var before = Balance;
        mina.EnterShop();
        foreach (var ware in wares)
            mina.Buy(ware);
        // Checked while still in the shop, so the phone's figures must be right without the lobby
        // loading the account again.
        AssertChange(before, change);
        GoHome();
    }

    private void PlayARoundWithAFriendWhoSeesTheRing()
    {
        using var theo = Party.AddLobbyPhone("Theo");
        theo.JoinRoom(mina.MakeRoom());
        // The two must be seated before the game is picked and started, so that both play once the
        // round begins.
        RoomGameStop.Games.Single(game => game.Scene == Order).Seat(mina, theo);
        mina.ChooseCategory(ENUM_CATETORY_TYPE.BRAIN);
        mina.PickGame(Order);
        mina.PickBet(200_000);
        theo.UntilScene(Order);
        mina.PressStart();
        theo.UntilPhase(RoundPhase.Playing);
        Assert.Single(theo.Shown<Portrait>(), portrait => portrait.Ring == HeartRing);
        Party.FinishRound(mina, theo);
        RoundAssert.Settled(mina, theo);
    }

    /// <returns>How many held their prize.</returns>
    private int OpenBoxesWithEveryKey()
    {
        var (before, wins) = (Balance, 0);
        VisitEvent("Button_BoxKey", nameof(Special_Event_Box));
        mina.Tap(mina.TextOf("Common_OK"));
        mina.WatchSlide();
        // Counts by the snapshot, not by the live balance, which falls with each box.
        for (var key = 0; key < before.Keys; key++)
        {
            var won = mina.OpenBox();
            mina.FinishBox(won);
            wins += won ? 1 : 0;
        }

        GoHome();
        // Only the keys may change here: a prize paid on the spot as well as by mail would show up
        // as a difference.
        AssertChange(before, new(Keys: -before.Keys));
        Assert.True(wins > 0, "The party's seed wins no box, so no box's mail would be tried.");
        return wins;
    }

    /// <summary>Each mail must pay exactly what its row in the list promises.</summary>
    private List<MailIcon> OpenEveryMail()
    {
        List<MailIcon> opened = [];
        mina.Tap("Button_Mail");
        while (NextUnread() is { } letter)
        {
            var before = Balance;
            mina.Tap("Mail0");
            mina.Tap("Button_Take");
            // A reward box pays after it has finished opening, hence the long limit for its
            // confirm button.
            if (letter.Kind == MailKind.RewardBox)
                mina.Tap("Button_Confirm", withinSeconds: 30);
            mina.Wait(0.5f);
            AssertChange(before, new(letter.Coins, letter.Diamonds, letter.Keys));
            opened.Add(letter.Icon);
        }

        GoHome();
        return opened;
    }

    // Unread mail is listed first.
    private Letter? NextUnread()
    {
        mina.UntilScene(nameof(Special_Mail));
        mina.Wait(0.5f);
        // Judges by the newest list reply, not by the screen. Null, which ends the caller's loop,
        // means that the first row has been read or cannot be taken; an empty list would throw.
        var first = Letter.From(Reply.Parse(mina.Line.RequestsTo("message.php")[^1].Text).Rows().First());
        return first is { IsRead: false } ? first : null;
    }

    private void VisitEvent(string entry, string scene)
    {
        mina.Tap("Button_Event");
        mina.Tap(entry);
        mina.UntilScene(scene);
    }

    private void GoHome()
    {
        while (mina.Scene != nameof(Lobby))
        {
            var left = mina.Scene;
            mina.Tap("Button_Prev");
            // Waiting for the scene to change keeps a second tap from hitting the page that is
            // just being left.
            mina.Until(() => mina.Scene != left);
        }

        mina.UntilLobby();
        AssertBackendAgrees(mina);
    }

    private void AssertChange(Goods before, Goods change)
    {
        Assert.Equal(new(before.Coins + change.Coins, before.Diamonds + change.Diamonds, before.Keys + change.Keys), Balance);
        AssertBackendAgrees(mina);
        Assert.True(Party.Backend.Books.LedgerAddsUp());
    }
}
