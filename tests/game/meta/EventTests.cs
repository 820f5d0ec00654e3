/*
 * Drives the event pages (calendar, raffles and boxes) through a phone's buttons and compares two
 * sets of figures: Mirror, what the phone believes it owns, and Books, what the backend has
 * recorded. Several tests click buttons they hold directly, without waiting, so that requests
 * overlap or replies arrive late. Others change the phone's own figures or stop the backend to
 * provoke a refusal or silence. All phones of a test share one Party, which Dispose closes.
 */
using EightSeats.Backend;
using EightSeats.Core;
using EightSeats.Meta;
using EightSeats.Screens;

namespace EightSeats.Tests;

public sealed class EventTests : IDisposable
{
    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    [Fact]
    public void EveryEventIsReachedFromTheLobbyAndLeftAgain()
    {
        var phone = party.AddLobbyPhone("Mina");
        phone.Tap("Button_Event");
        foreach (var entry in (string[])["Button_Kestrel", "Button_Train", "Button_BoxKey", "Button_Day"])
        {
            phone.Tap(entry);
            // The entries lead to different scenes, so the wait is for leaving the menu, not for a
            // particular arrival.
            phone.Until(() => phone.Scene != nameof(Special_Event));
            phone.Wait(0.5f);
            // The box scene opens with a popup in front, which has to go before Button_Prev can be
            // tapped.
            if (phone.Scene == nameof(Special_Event_Box))
                phone.Press(Key.Escape);
            phone.Tap("Button_Prev");
            phone.UntilScene(nameof(Special_Event));
        }
    }

    [Fact]
    public void TheCalendarGreetsThePlayerOnEveryDayOfAMonthAndTheNext()
    {
        var phone = party.AddTitlePhone();
        phone.AnswerSignIn("Mina");
        for (var visit = 0; visit < 29; visit++)
        {
            // Visits 0 to 27 are days 1 to 28, and visit 28 is day 1 again, which proves that the
            // calendar starts over.
            var day = visit % 28 + 1;
            phone.Until(() => phone.Reachable("Button_Recv") != null);
            Assert.Equal(Calendar(taken: day - 1, today: "O"), CalendarOf(phone));

            var before = Mirror(phone);
            // Day 3 takes the doubled gift instead. Closing the advert early must send no request,
            // so that the gift is still there for the second, complete viewing.
            if (day == 3)
            {
                phone.Tap("Button_Double");
                phone.CloseAdvertEarly();
                Assert.Empty(phone.Line.RequestsTo("daygift_get.php"));
                phone.Tap("Button_Double");
                phone.WatchAdvert();
                phone.Wait(0.5f);
                Assert.Equal(before.Coins + 600_000, Mirror(phone).Coins);
            }
            else
            {
                // Two clicks in one frame: both are sent before either is answered.
                var take = (Button)phone.Reachable("Button_Recv")!;
                take.Click();
                take.Click();
                phone.Wait(0.1f);
                // Index 1 is the second request, so this line also fails if the second click sent
                // nothing.
                Assert.Contains($"&&day_seq={day}&double=%20&", phone.Line.RequestsTo("daygift_get.php")[1].Address);
            }

            Assert.NotEqual(before, Mirror(phone));
            Assert.Equal(Books(phone), Mirror(phone));
            if (day is 1 or 2 or 28)
            {
                phone.UntilScene(nameof(Lobby));
                phone.Wait(0.5f);
                Assert.Equal(day == 2, phone.Shown<Box>().Any(box => box.Name == "Notice1"));
                phone.Open(nameof(Special_Event_Attendance));
                phone.Wait(0.2f);
                // Reopened after taking, the calendar shows today as taken: day 2 reads "xX" and
                // 26 dashes. After day 28 all cells are plain 'x' with none marked as current.
                Assert.Equal(day == 28 ? Calendar(28, "") : Calendar(day - 1, "X"), CalendarOf(phone));
                Assert.Null(phone.Reachable("Button_Day"));
            }

            phone = phone.ComeBackForGift();
        }

        // Builds the expected row, one character per day: for day 3 before taking, "xxO" followed
        // by 25 dashes.
        static string Calendar(int taken, string today) => (new string('x', taken) + today).PadRight(28, '-');

        // A cell that is neither locked, taken nor current becomes '?', which matches no expected
        // row and so fails the comparison.
        static string CalendarOf(Phone phone) => string.Concat(phone.Shown<DayCell>().Select(cell =>
            cell.IsLocked ? '-' : cell.IsTaken ? (cell.IsCurrent ? 'X' : 'x') : cell.IsCurrent ? 'O' : '?'));
    }

    [Fact]
    public void ALatePictureOrReplyLandsOnThePrizeThatAskedForIt()
    {
        var phone = party.AddSignedInPhone();
        phone.Open(nameof(Special_Event_Kestrel));
        phone.WatchSlide();
        var (apply, next) = ((Button)phone.Reachable("Button_Apply")!, (Button)phone.Reachable("Button_NextPrize")!);
        // Nothing waits between these clicks, so the ticket's reply and the pictures arrive when
        // the third prize is already in front.
        apply.Click();
        next.Click();
        next.Click();
        phone.Wait(1);

        Assert.Equal(
            ["prize-hoard.png", "prize-diamonds.png", "prize-keys.png", ""],
            phone.Shown<Image>().Where(image => image.Name == "Image_Goods")
                .Select(image => image.Sprite == null ? Path.GetFileName(image.Picture!.Name) : ""));
        // The third prize must not have picked up the ticket. Two steps back, the first one shows
        // it as 1/5.
        Assert.True(phone.Sees("0/3"));
        phone.Tap("Button_PrevPrize");
        phone.Tap("Button_PrevPrize");
        Assert.True(phone.Sees("1/5"));
    }

    [Fact]
    public void NoTicketIsAskedForWithoutDiamondsOrBeyondTheLimit()
    {
        var phone = party.AddSignedInPhone();
        phone.Open(nameof(Special_Event_Train));
        // Only the phone's figure is lowered; the books keep theirs, which is why it can be
        // restored from them afterwards.
        phone.Get<GameManager>().USER_DIAMONDS = 2;
        phone.Tap("Button_Apply");
        Assert.True(phone.SeesKey("Raffle_NoDiamonds"));

        phone.Get<GameManager>().USER_DIAMONDS = Books(phone).Diamonds;
        phone.NextPrize();
        for (var press = 0; press < 4; press++)
        {
            phone.Tap("Button_Apply");
            phone.Wait(0.1f);
        }

        Assert.True(phone.Sees("3/3") && phone.SeesKey("Raffle_NoTickets"));
        // Three requests over the whole test: neither the press without diamonds nor the fourth
        // press past the limit reached the server.
        Assert.Equal(3, phone.Line.RequestsTo("event_apply.php").Count);

        // Without prizes there is neither a price nor a ticket to count.
        party.StopBackend();
        phone.Open(nameof(Special_Event_Train));
        phone.Until(() => phone.SeesKey("Prize_None"));
        Assert.False(phone.Reachable("Button_Apply")!.Interactable);
        Assert.DoesNotContain("0", phone.Texts);
    }

    // The server takes a ticket's price, and the top bar hears of it with the account, like the winnings of a game.
    [Fact]
    public void ATicketsPriceReachesTheTopBarWithTheNextAccount()
    {
        var phone = party.AddSignedInPhone();
        var before = Mirror(phone);
        phone.Open(nameof(Special_Event_Kestrel));
        phone.WatchSlide();
        phone.Tap("Button_Apply");
        phone.Until(() => phone.Sees("1/5"));
        // The ticket costs 5 of the 10 diamonds. The books have it at once, while the phone keeps
        // its old figure until the lobby fetches the account.
        Assert.Equal((5, before.Diamonds), (Books(phone).Diamonds, Mirror(phone).Diamonds));

        phone.Open(nameof(Lobby));
        phone.Until(() => Mirror(phone) == Books(phone));
    }

    [Fact]
    public void ABoxIsPaidForOnceAndShowsWhatTheServerDecided()
    {
        HashSet<bool> endings = [];
        // Chance decides each box, so new phones are used until both a win and a loss have been
        // seen.
        while (endings.Count < 2)
        {
            using var phone = AtTheBoxes();
            var open = (Button)phone.Reachable("Button_Apply")!;
            open.Click();
            open.Click();
            // The way back must be blocked while a box is opening, or the player could leave with
            // the key spent and no verdict.
            phone.Tap("Button_Prev");
            Assert.Equal(nameof(Special_Event_Box), phone.Scene);

            var won = phone.UntilBoxVerdict();
            if (won)
            {
                phone.Until(() => phone.SeesKey("Box_Mailed"));
                phone.Wait(0.5f);
                Assert.DoesNotContain(phone.Shown<Button>(), arrow => arrow.Name == "Button_NextPrize");
            }

            phone.FinishBox(won);
            endings.Add(won);
            // The keepsake file is written for a win and must be missing after a loss.
            Assert.Equal(won, File.Exists(Path.Combine(phone.Platform.DataFolder, Special_Event_Box.KeepsakeFile)));

            phone.Tap("Button_Apply");
            Assert.True(phone.SeesKey("Notenough_key"));
            // Assert.Single covers the whole visit: the double click sent one request, and the
            // later try without a key sent none.
            Assert.Equal(won ? 1 : 0, Reply.Parse(Assert.Single(phone.Line.RequestsTo("minigame")).Text).Int("qty"));
            Assert.Equal(Books(phone), Mirror(phone));
        }
    }

    [Fact]
    public void ABoxThatIsRefusedOrUnansweredLetsThePlayerGoOn()
    {
        var phone = AtTheBoxes();
        var own = phone.Get<GameManager>();
        // Raises only the phone's figure, so the phone lets the attempt through and the refusal is
        // left to the server. The 3 must then survive unchanged.
        own.USER_KEYS = 3;
        phone.NextPrize();
        Assert.False(phone.OpenBox());
        phone.FinishBox(won: false);
        Assert.Equal(3, own.USER_KEYS);

        party.StopBackend();
        phone.Tap("Button_Apply");
        // With no answer at all, both the button and the arrows must come back, and RACE_MODE must
        // return to START, or the player would be stuck here.
        phone.Until(() => phone.Reachable("Button_Apply")!.Interactable && phone.Reachable("Button_NextPrize") != null);
        Assert.Equal(ENUM_RACE_MODE.START, own.RACE_MODE);
    }

    private static Goods Mirror(Phone phone)
    {
        var own = phone.Get<GameManager>();
        return new Goods(own.USER_COINS, own.USER_DIAMONDS, own.USER_KEYS);
    }

    /// <summary>
    /// Throws when the backend has no account for the phone's user, so the phone must have signed
    /// in before.
    /// </summary>
    private Goods Books(Phone phone) => party.Backend.Books.BalanceOf(phone.Get<GameManager>().USER_ID)!.Value;

    private Phone AtTheBoxes()
    {
        var phone = party.AddSignedInPhone();
        phone.Open(nameof(Special_Event_Box));
        phone.Tap(phone.TextOf("Common_OK"));
        phone.WatchSlide();
        return phone;
    }
}
