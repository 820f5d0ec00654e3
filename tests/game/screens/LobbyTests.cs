/*
 * Plays the lobby through taps, keys and waits on a phone, then checks what it shows against its
 * GameManager, the backend's books or the requests it sent. The test framework builds the class
 * anew for each case, so each starts with its own Party and with Mina's phone in the lobby. Tests
 * that need a guest, a friend or a fresh start add further phones to the same party. Time moves
 * only as a test steps or waits, which is why checks for something absent follow a short wait.
 */
using EightSeats.Backend;
using EightSeats.Backend.Store;
using EightSeats.Core;
using EightSeats.Net;
using EightSeats.Protocol;
using EightSeats.Screens;
using EightSeats.Ui;

namespace EightSeats.Tests;

public sealed class LobbyTests : IDisposable
{
    private readonly Party party = new();
    private readonly Phone phone;

    public LobbyTests() => phone = party.AddLobbyPhone("Mina");

    /// <summary>
    /// Looked up from the field on each use, so it means Mina's phone and not one that a test adds
    /// later.
    /// </summary>
    private GameManager Own => phone.Get<GameManager>();

    public void Dispose() => party.Dispose();

    [Theory]
    [InlineData("Lobby_Brain", ENUM_CATETORY_TYPE.BRAIN)]
    [InlineData("Lobby_Action", ENUM_CATETORY_TYPE.ACTION)]
    [InlineData("Lobby_Sports", ENUM_CATETORY_TYPE.SPORTS)]
    [InlineData("Lobby_DiceTable", ENUM_CATETORY_TYPE.MENTAL)]
    public void ATileOpensTheHubForAQuickMatch(string caption, ENUM_CATETORY_TYPE category)
    {
        // The caption is a text key, which TextOf turns into the words to tap; the dice table's
        // tile is the one whose category has another name, MENTAL.
        phone.Tap(phone.TextOf(caption));
        phone.UntilScene("Games");
        Assert.Equal((ENUM_ROOM_TYPE.FAST_GAME, category), (Own.ROOM_TYPE, Own.CATEGORY_TYPE));
    }

    // A press waits ten frames, and a tile's a further 0.4 s before them; the lobby's first fifteen frames do not count.
    // The earliest click comes in the second frame, as the button goes down in the first.
    [Theory]
    [InlineData("Button_PartyRoom", 2, 25)]
    [InlineData("Button_PartyRoom", 15, 25)]
    [InlineData("Button_PartyRoom", 16, 26)]
    [InlineData("Button_BRAIN", 2, 36)]
    [InlineData("Button_BRAIN", 20, 54)]
    public void AMenuPressActsOnItsFrame(string button, int clickedOn, int actsOn)
    {
        // Opening the lobby again restarts its frame count. A party press on frame 2 still acts on
        // 25, which is 15 + 10, while one on 16 acts on 26. The tile pressed on frame 20 acts on
        // 54: 20, then 24 frames for the 0.4 s, then 10.
        phone.Open(nameof(Lobby));
        var frame = 0;
        // The five spare frames end the loop if the press never acts; the assert then reports,
        // say, 30 in place of 25.
        while (!HasActed() && frame < actsOn + 5)
        {
            // The hand is told one frame ahead: for a click on frame 2 it taps just before step 1.
            if (++frame == clickedOn - 1)
                phone.Hand.Tap(phone.Reachable(button)!);
            party.Step();
        }

        Assert.Equal(actsOn, frame);

        // Serves both buttons, as the tile sets the room type and the party button shows the
        // panel. Neither may hold at the start, or the loop would end at frame 0.
        bool HasActed() =>
            Own.ROOM_TYPE == ENUM_ROOM_TYPE.FAST_GAME || phone.App.Find<PrivateRoomPanel>() is { Object.IsShown: true };
    }

    // Frames count as in the menu's test: the lobby's start comes before its first.
    [Fact]
    public void AGuestIsAskedForANameAsTheLobbyStartsAndAgainOnItsFifteenthFrame()
    {
        var guest = party.AddLobbyPhone();
        guest.Open(nameof(Lobby));
        var profile = guest.App.Find<Profile>()!;
        var shown = new List<int>();
        for (var frame = 0; frame <= 30; frame++)
        {
            // Frame 0 is looked at before any step, to catch what the lobby's start itself opened.
            if (frame > 0)
                party.Step();
            if (!profile.IsOpen)
                continue;
            shown.Add(frame);
            // Closing it at once makes each entry in the list a new opening; left open, it would
            // be listed on each frame that follows.
            profile.Close();
        }

        Assert.Equal([0, 15], shown);
    }

    [Fact]
    public void ALinkThatIsStillOpenIsClosedWithoutAlarm()
    {
        var friend = party.AddSignedInPhone();
        var walker = party.AddSignedInPhone();
        // Must come before the seating, so that a load of "Room" builds a Specimen and not the
        // real room's screen.
        foreach (var member in new[] { friend, walker })
            member.App.Scenes.Register("Room", () => new Specimen());
        party.SeatInPrivateRoom(friend, walker);

        walker.Open(nameof(Lobby));
        walker.Wait(5);
        Assert.False(walker.Get<GameServer>().IsConnected);
        Assert.False(walker.SeesKey("CommonPopup_Lost"));
        // The friend's count shows that the server took the walker out of the room, beyond the
        // walker's own side being closed.
        Assert.Equal(1, friend.Get<GameManager>().nCurrRoomUsers);
    }

    [Fact]
    public void ABrokePlayerIsRefilledOnceOnComingBack()
    {
        // The backend's books and the phone's copy are separate, so both are emptied; otherwise
        // the two would disagree before the refill.
        party.Backend.Database.Transact(tx => Ledger.Charge(tx, Own.USER_ID, new Goods(Own.USER_COINS), "test"));
        Own.USER_COINS = 0;
        phone.Open(nameof(Lobby));
        phone.Until(() => phone.Sees("Gold refilled (4 left today)"));
        // Exactly one grant: a second refill would leave more coins than this.
        Assert.Equal(Prices.FreeGoldCoins, Own.USER_COINS);
        Assert.Equal(Own.USER_COINS, party.Backend.Books.BalanceOf(Own.USER_ID)?.Coins);
    }

    [Theory]
    [InlineData("Button_MainAdvert", "admob")]
    [InlineData("Button_SecondAdvert", "mintegral")]
    [InlineData("Button_AudienceAdvert", "facebook")]
    public void OnlyAWatchedAdvertIsReportedAndCounted(string button, string network)
    {
        phone.Tap("Button_FreeGold");
        phone.Tap(button);
        // The first advert is closed early and the second watched, so the single request found
        // below can only stand for one of the two.
        phone.CloseAdvertEarly();
        phone.Tap(button);
        phone.WatchAdvert();
        phone.Until(() => phone.SeesKey("Lobby_Reward_Notice"));
        phone.Wait(1);
        Assert.Contains($"item=point&qty=200000&gb={network}", Assert.Single(phone.Line.RequestsTo("pincrux")).Address);

        // Noted before the lobby opens again, so that a reload which counts the advert twice, or
        // forgets it, fails the comparison.
        var counted = (Own.POST, Own.myInfo!.GoogleAd, Own.USER_AD_MINTEGRAL, Own.USER_AD_FACEBOOK);
        phone.Open(nameof(Lobby));
        phone.Wait(1);
        Assert.Equal((Own.POST, Own.myInfo.GoogleAd, Own.USER_AD_MINTEGRAL, Own.USER_AD_FACEBOOK), counted);
    }

    [Fact]
    public void WithNoViewsLeftNoAdvertIsAskedFor()
    {
        Own.USER_AD_FACEBOOK = 0;
        phone.Tap("Button_FreeGold");
        phone.Tap("Button_AudienceAdvert");
        // Gives an advert that was wrongly asked for a second to appear before its absence is
        // checked.
        phone.Wait(1);
        Assert.True(phone.SeesKey("Lobby_Freegold_Limit"));
        Assert.False(phone.SeesAdvert);
    }

    [Fact]
    public void TheOfferwallIsFollowedByItsNotice()
    {
        phone.Tap("Button_FreeGold");
        phone.Tap("Button_Offers");
        phone.CloseOfferwall();
        phone.Until(() => phone.SeesKey("Lobby_Offers_Notice"));
    }

    [Fact]
    public void WithTheBackendGoneNoRewardIsAnnouncedAndNothingStaysCovered()
    {
        party.StopBackend();
        var mails = Own.POST;
        phone.Tap("Button_FreeGold");
        phone.Tap("Button_MainAdvert");
        phone.WatchAdvert();
        phone.Until(() => phone.SeesKey("Games_Network_wrong"));
        Assert.False(phone.SeesKey("Lobby_Reward_Notice"));
        Assert.Equal(mails, Own.POST);

        // The first notice has to go before the refill is tried, or it would satisfy the next wait
        // by itself.
        phone.Until(() => !phone.SeesKey("Games_Network_wrong"));
        Own.USER_COINS = 0;
        phone.Tap("Button_Refill");
        phone.Until(() => phone.SeesKey("Games_Network_wrong"));
        Assert.Equal(0, Own.USER_COINS);

        // A single press of the back key must be enough to reach a usable lobby, which a cover
        // left behind would prevent.
        phone.Press(Key.Escape);
        Assert.True(phone.IsInUsableLobby);
    }

    [Fact]
    public void WithoutABackendTheLobbyOffersToTryAgainUntilItIsBack()
    {
        party.StopBackend();
        var newcomer = party.AddTitlePhone();
        newcomer.DeclineSignIn();
        newcomer.Tap(newcomer.TextOf("Lobby_Retry"));
        // The backend is still down, so this try fails too. The pause keeps the wait below from
        // being met by the notice that was up before the tap.
        newcomer.Wait(1);
        newcomer.Until(() => newcomer.SeesKey("Lobby_Restart"));

        party.RestartBackend();
        newcomer.Tap(newcomer.TextOf("Lobby_Retry"));
        newcomer.UntilLobby();
    }

    [Fact]
    public void ThePostersShowOnceARunEvenWhenTheChainEndsEarly()
    {
        phone.Dispose();
        // A day and a half crosses a midnight whatever the hour of the start.
        party.Clock.Advance(TimeSpan.FromDays(1.5));
        var back = party.AddTitlePhone(phone.Platform.DataFolder);
        back.Get<DayGiftPage>().ForgoCalendar();
        back.Until(() => back.Get<GameManager>().MY_INFO_DONE);
        var info = back.Get<GameManager>().myInfo!;
        // The middle entry's index, 99, leads to no poster and ends the chain: only the first
        // comes up, and the sound third entry must not follow. The list is swapped only once
        // MY_INFO_DONE says that the player's data is in.
        info.Popup = [info.Popup![0], info.Popup[1] with { Idx = 99 }, info.Popup[1]];
        back.Wait(1);
        Assert.Equal(["Notice1"], Posters());

        // Pictures sent from outside the chain, under names like and unlike a poster's, must not
        // add one.
        foreach (var name in new[] { "poster0", "poster9", "poster", "" })
            back.App.Scenes.Send(Messages.OnNewSprite, Named(back.App.Capture(0.01f), name));
        Assert.Equal(["Notice1"], Posters());

        back.UntilLobby();
        // The same run enters the lobby a second time, where no poster may come back.
        back.Open(nameof(Lobby));
        back.Wait(1);
        Assert.Empty(Posters());

        string[] Posters() => [.. back.Shown<Box>().Select(box => box.Name).Where(name => name.StartsWith("Notice"))];

        static Picture Named(Picture picture, string name)
        {
            picture.Name = name;
            return picture;
        }
    }

    [Fact]
    public void ANewLanguageShowsAtOnceAndAfterARestart()
    {
        phone.Tap("Button_Language");
        // Choosing the language already in use only brings a notice; the next choice is the real
        // change.
        phone.Tap("English");
        Assert.True(phone.SeesKey("Lobby_Samelanguage"));
        phone.Tap("Deutsch");
        Assert.True(phone.Sees("Partyraum") && phone.IsInUsableLobby);

        phone.Dispose();
        // A new phone on the same data folder acts as a restart, so the language must have been
        // stored there.
        var back = party.AddTitlePhone(phone.Platform.DataFolder);
        back.UntilLobby();
        Assert.True(back.Sees("Partyraum"));
    }

    [Fact]
    public void TheBackKeyAsksBeforeItQuits()
    {
        phone.Press(Key.Escape);
        // The back key brings up a web view over the question, so it has to be closed before the
        // popup's buttons are tapped.
        phone.CloseWebView();
        phone.Tap(InputManager.ClosePopupButton);
        Assert.False(phone.Platform.HasQuit);

        phone.Press(Key.Escape);
        phone.CloseWebView();
        phone.Tap(phone.TextOf("Common_Yes"));
        Assert.True(phone.Platform.HasQuit);
    }
}
