/*
 * Covers the rankings with their countdown and prizes, the mailbox that pays those prizes, and the
 * renaming of a club. Two theories call RankCountdown and Letter directly; the facts work a
 * phone's screens, moving the Party's clock to end a week and stopping the backend to make
 * requests fail. A new player starts with 10,000,000 coins, 10 diamonds and 1 key, on which the
 * expected balances build. AssertBalance compares these with both the books and the phone.
 */
using System.Globalization;
using EightSeats.Backend;
using EightSeats.Backend.Store;
using EightSeats.Core;
using EightSeats.Engine;
using EightSeats.Framework;
using EightSeats.Harness;
using EightSeats.Meta;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Tests;

public sealed class RankingAndMailTests : IDisposable
{
    private readonly Party party = new();

    public void Dispose() => party.Dispose();

    /// <summary>
    /// Hours are rounded up: Monday 10:30 leaves 6 days and 13.5 hours of the week, shown as 6d
    /// 14h. The rounding does not carry into the days, so 1 day and 23:40 reads 1d 24h. With less
    /// than a day left it becomes a clock without leading zeros.
    /// </summary>
    [Theory]
    [InlineData(Ranking.Week, "2031-03-03 10:30", "6d 14h")]
    [InlineData(Ranking.Clubs, "2031-03-08 23:10", "1d 1h")]
    [InlineData(Ranking.Week, "2031-03-09 10:00", "14:0:0")]
    [InlineData(Ranking.Month, "2031-03-30 00:20", "1d 24h")]
    [InlineData(Ranking.Month, "2031-03-31 23:59:30", "0:0:30")]
    public void TheCountdownTurnsIntoAClockOnTheLastDay(Ranking ranking, string now, string shown) =>
        Assert.Equal(shown, RankCountdown.TimeLeft(ranking, DateTime.Parse(now, CultureInfo.InvariantCulture)));

    // Another server may send rows that could not be taken, or pictures that the phone lacks.
    [Theory]
    [InlineData("""{"index":"7","ani_type":"2","icon":"4"}""", "icons/ticket")]
    [InlineData("""{"index":"7","ani_type":"3","icon":"99"}""", "icons/gift")]
    [InlineData("""{"ani_type":"2","icon":"4"}""", null)]
    [InlineData("""{"index":"7","ani_type":"9","icon":"4"}""", null)]
    [InlineData("""{"index":"7","icon":"4"}""", null)]
    public void AMailThatCannotBeTakenIsLeftOffTheList(string row, string? picture) =>
        Assert.Equal(picture, Letter.From(Reply.Parse(row))?.Picture);

    [Fact]
    public void ThePrizeThatTheRankingShowsArrivesAsABoxAndIsPaidWhenItHasOpened()
    {
        var phone = party.AddSignedInPhone();
        party.AddRivals(3);
        phone.AddScore(5_000_000);
        phone.Open(nameof(Special_Rank));
        phone.Tap("Chest2");
        Assert.True(phone.Sees("+75,000,000") && phone.Sees("+65"));

        // Seven days end the week in which the score was made, and that sends the prize to the
        // mailbox.
        party.Clock.Advance(TimeSpan.FromDays(7));
        phone.Open(nameof(Special_Mail));
        phone.Tap("Mail1");
        phone.Tap("Button_Take");
        phone.UntilScene(nameof(Special_Mail_Reward));
        phone.Wait(22);
        phone.Press(Key.Escape);
        // After 22 seconds and an Escape the box is still opening, so nothing may have been
        // claimed yet. The claim follows within the next two seconds.
        Assert.Empty(phone.Line.RequestsTo("message_read.php"));

        phone.Wait(2);
        Assert.True(phone.SeesKey("Reward_Gold_box"));
        // The start balance plus the 75,000,000 coins and 65 diamonds shown on the chest, and two
        // keys.
        AssertBalance(phone, new Goods(85_000_000, 75, 3));
        Assert.EndsWith("&", phone.Line.RequestsTo("message_read.php").Single().Address);
        phone.Press(Key.Escape);
        phone.UntilScene(nameof(Special_Mail));
    }

    [Fact]
    public void AGiftIsPaidOnceAndAFailedTryCanBeRepeated()
    {
        var phone = party.AddSignedInPhone();
        phone.AddMail(MailTopics.Raffle, new Goods(500, 0, 3));
        phone.Open(nameof(Special_Mail));
        phone.Tap("Mail0");
        // Stopped only after the letter is open, so it is the taking that fails and not the
        // loading of the list.
        party.StopBackend();
        phone.Tap("Button_Take");
        phone.Until(() => phone.SeesKey("Games_Network_wrong"));

        party.RestartBackend();
        // The button must still be there after the failure. Of the two clicks one is paid and the
        // other is told that the gift has already been taken.
        var take = Assert.IsType<Button>(phone.Reachable("Button_Take"));
        take.Click();
        take.Click();
        phone.Until(() => phone.SeesKey("Mail_Already_Confirm"));
        phone.Wait(1);
        // 500 coins and 3 keys were added once; a second payment would show 10,001,000 and 7.
        AssertBalance(phone, new Goods(10_000_500, 10, 4));
        Assert.False(phone.Reachable("Mail1")!.Interactable);
    }

    [Fact]
    public void ATakenGiftReloadsTheListBeforeTheBalances()
    {
        var phone = party.AddSignedInPhone();
        phone.AddMail(MailTopics.Advert, new Goods(200_000));
        phone.Open(nameof(Special_Mail));
        phone.Tap("Mail0");
        var before = phone.Line.Requests.Count;
        phone.Tap("Button_Take");
        phone.Wait(1);

        string[] mailPages = ["message_read.php", "message.php", "myinfo"];
        // Reduces each address to its last path segment, without the query. Requests to other
        // pages are then ignored, but these three must appear once each and in this order.
        var asked = phone.Line.Requests.Skip(before).Select(request => new Uri(request.Address).Segments[^1]);
        Assert.Equal(mailPages, asked.Where(mailPages.Contains));
        AssertBalance(phone, new Goods(10_200_000, 10, 1));
    }

    [Fact]
    public void OnlyTheFirstCardOutOfABoxGroupsItsDigits()
    {
        var phone = party.AddSignedInPhone();
        // Written straight into the database because the test needs equal amounts of coins and
        // diamonds, so that the two cards differ in nothing but their format.
        party.Backend.Database.Transact(tx =>
            Mailbox.Send(tx, phone.Get<GameManager>().USER_ID, MailTopics.WeeklyRanking, new Goods(1500, 1500), boxRank: 2));
        phone.Open(nameof(Special_Mail));
        phone.Tap("Mail0");
        phone.Tap("Button_Take");
        phone.UntilScene(nameof(Special_Mail_Reward));
        // The cards appear one after the other, so reading them earlier could miss the second.
        phone.Until(() => phone.Shown<RewardCard>().Count() == 2);

        var amounts = phone.Shown<RewardCard>().Select(card => card.Descendants().OfType<Text>().Single().Value);
        Assert.Equal(["1,500", "1500"], amounts);
    }

    [Fact]
    public void AnEmptyWeekHidesOnlyTheRowsAndOwnPointsStayOutOfOtherProfiles()
    {
        var phone = party.AddSignedInPhone();
        party.AddRivals(1);
        phone.AddScore(4_321);
        // The score now lies in a past week, which leaves the current one empty, while Tab1 still
        // lists the player in second place behind the rival.
        party.Clock.Advance(TimeSpan.FromDays(7));
        phone.Open(nameof(Special_Rank));
        phone.Tap("Button_NoData");
        phone.Tap("Tab1");
        phone.Tap("Button_MyProfile");
        Assert.True(phone.SeesKey("Ranking_Points"));
        Assert.Equal("Row2", phone.Shown<Box>().Single(box => box.Name == "OwnMark").Parent!.Name);

        Close(phone);
        phone.Tap("Row1");
        phone.Until(() => phone.Sees("TheoCrew"));
        Assert.True(phone.Sees("Lv 13 : Master 3"));
        Assert.False(phone.SeesKey("Ranking_Points"));

        // Theo's nickboard stays with Theo when the player takes the first row of the week.
        Close(phone);
        Assert.NotEmpty(PlatesOf(phone, "Row1"));
        // 20,000,000 points put the player in Row1 of the week, where the rival's plate was seen a
        // moment ago. The row must show the new score and drop the old plate.
        phone.AddScore(20_000_000);
        phone.Tap("Tab0");
        phone.Wait(0.5f);
        Assert.Contains("20.00M", phone.Reachable("Row1")!.Descendants().OfType<Text>().Select(text => text.Value));
        Assert.Empty(PlatesOf(phone, "Row1"));

        party.StopBackend();
        phone.Tap("Tab1");
        phone.Until(() => phone.SeesKey("Games_Network_wrong"));
        // A failed load must leave the rows already shown in place.
        Assert.NotNull(phone.Reachable("Row1"));
    }

    [Fact]
    public void AClubThatHasNotScoredCanStillBeRenamed()
    {
        var phone = OpenOwnClub();

        // The same name again would cost diamonds for nothing.
        phone.Fill(ClubRename.FieldName, phone.Get<GameManager>().CLUB_NAME);
        // The confirm button appears only for a name that may be sent, so its absence is the sign
        // of a refusal.
        Assert.Null(phone.Reachable(ClubRename.ConfirmButton));

        // A rename that never arrived keeps the typed name, to be sent again.
        party.StopBackend();
        phone.Fill(ClubRename.FieldName, "Sealions");
        phone.Tap(ClubRename.ConfirmButton);
        phone.Until(() => phone.SeesKey("Games_Network_wrong"));
        Assert.Equal("Sealions", ((InputField)phone.Reachable(ClubRename.FieldName)!).Value);

        party.RestartBackend();
        phone.Fill(ClubRename.FieldName, "Sealions");
        phone.Tap(ClubRename.ConfirmButton);
        // The name is shown shortened: seven of its eight letters and three dots.
        phone.Until(() => phone.Sees("Sealion..."));
    }

    [Fact]
    public void AClubNameIsCheckedInOrderAndTwoLettersWaitInTheField()
    {
        var phone = OpenOwnClub();
        var shown = ((InputField)phone.Reachable(ClubRename.FieldName)!).Value;
        (string Name, string? Toast)[] tries = [("Ot", null), ("O", "Clan_less_Length"), ("O!", "Profile_Cant_blank")];
        // "Ot" stays in the field without a toast or a confirm button, as more letters may follow.
        // "O" is refused for its length. "O!" is as long as "Ot" but is refused for its character,
        // and both refusals put the old name back.
        foreach (var (name, toast) in tries)
        {
            phone.Fill(ClubRename.FieldName, name);
            phone.Wait(0.1f);
            Assert.Null(phone.Reachable(ClubRename.ConfirmButton));
            Assert.Equal(toast == null ? name : shown, ((InputField)phone.Reachable(ClubRename.FieldName)!).Value);
            // SingleOrDefault throws if both toasts are visible, so the earlier one must have gone
            // when the next appears.
            Assert.Equal(toast, ((string[])["Clan_less_Length", "Profile_Cant_blank"]).SingleOrDefault(phone.SeesKey));
        }

        Assert.Empty(phone.Line.RequestsTo("change_state"));
    }

    // A player among clubs, looking at their own, whose name they may change.
    private Phone OpenOwnClub()
    {
        var phone = party.AddSignedInPhone();
        party.AddRivals(1);
        phone.Open(nameof(Special_Club));
        phone.Tap("Button_MyProfile");
        return phone;
    }

    private static IEnumerable<NamePlate> PlatesOf(Phone phone, string row) =>
        phone.Reachable(row)!.Descendants().OfType<NamePlate>();

    // The cross moves while its popup pops up.
    private static void Close(Phone phone)
    {
        phone.Wait(0.5f);
        phone.Tap(InputManager.ClosePopupButton);
    }

    private void AssertBalance(Phone phone, Goods expected)
    {
        var own = phone.Get<GameManager>();
        // A missing account gives null here and fails the comparison instead of throwing.
        Assert.Equal(expected, party.Backend.Books.BalanceOf(own.USER_ID));
        Assert.Equal(expected, new Goods(own.USER_COINS, own.USER_DIAMONDS, own.USER_KEYS));
    }
}
