/*
 * Plays the hub against a real backend: choosing a game and a bet, entering alone or as a room,
 * and opening locked games with adverts or diamonds. Most tests take players from `HubRig`, tap
 * through the panels and then compare the phone's state with the packets sent or with the
 * backend's books. Some stop the backend or move the party's clock midway, so the order of their
 * steps matters. Phones added without signing in stand for offline play.
 */
using EightSeats.Backend;
using EightSeats.Backend.Store;
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Protocol;
using EightSeats.Ui;
using static EightSeats.Core.ENUM_CATETORY_TYPE;

namespace EightSeats.Tests;

public sealed class HubTests : HubRig
{
    [Fact]
    public void AQuickMatchAsksForTheHubCodePlusTheModeOfThisBetAlone()
    {
        // The code is the hub's number plus the mode of the bet. Order has 2100: a bet of 200,000
        // adds 1 and gives 2101, one of 300,000 adds 51 and gives 2151. Modes below 50 are for
        // many players, those above for one against one.
        Phone[] phones = [NewPlayer(), NewPlayer()];
        (string Scene, int Bet, string Code, bool Many)[] matches =
        [
            (Order, 200_000, "2101", true),
            ("Game_Action_Shooting", 300_000, "3251", false),
            ("Game_Mental_OddEven", 200_000, "6101", true),
            ("Game_Action_Hitting2", 500_000, "5103", true),
        ];
        foreach (var (scene, bet, code, many) in matches)
        {
            Party.EnterQuickMatch(phones, scene, bet);
            Party.Wait(4);
            foreach (var phone in phones)
            {
                var own = StateOf(phone);
                // The same phones play all the matches, so only the latest packet belongs to this
                // one.
                Assert.Equal(code, phone.Line.Sent.Last(packet => packet.strCommand == Commands.QuickMatch).strRoomID);
                Assert.Equal((scene, bet, many, 2), (phone.Scene, own.GAME_BET_COIN, own.IsMultiMode, own.nCurrRoomUsers));
            }
        }
    }

    [Fact]
    public void TheTitlesOfTheTilesTakeOneSizeInEveryLanguage()
    {
        var phone = NewPlayer();
        var texts = phone.Get<LocalizeManager>();
        foreach (var category in new[] { ACTION, BOOZE, BRAIN })
        {
            phone.OpenHub(category);
            var sizes = new[] { LocalizeManager.Locale.EN, LocalizeManager.Locale.DE, LocalizeManager.Locale.RU, LocalizeManager.Locale.EN }
                .Select(locale =>
                {
                    texts.SelectedLocale = locale;
                    texts.RefreshComponent();
                    phone.Wait(0.1f);
                    var titles = phone.App.Scenes.Root.Descendants().OfType<Text>()
                        .Where(text => text.GetComponent<LocalizeComponent>()?.Key.StartsWith("GameTitle_") == true).ToList();
                    // One shared size means that the longest title decides for all of them, so the
                    // test compares within a panel and not with a fixed number.
                    Assert.All(titles, title => Assert.Equal(titles[0].ShownFontSize, title.ShownFontSize));
                    return titles[0].ShownFontSize;
                }).ToList();

            // Back in the first language, the titles grow back to their first size.
            Assert.Equal(sizes[0], sizes[^1]);
        }
    }

    [Fact]
    public void ARefusedStartSaysWhyAndCanBeTriedAgain()
    {
        var phone = NewPlayer();
        // One coin short of the bet.
        StateOf(phone).USER_COINS = 299_999;
        phone.EnterQuickMatch(Order, 300_000);
        UntilToast(phone, "Games_Less_Gold");

        StateOf(phone).USER_COINS = 300_000;
        Party.StopBackend();
        // With the backend already down, the coin check itself gets no answer. Further on the
        // backend stops only after the tap, which gives the other toast.
        phone.Tap("Button_Bet300000");
        UntilToast(phone, "Games_Network_wrong");

        // The coin check passes, and then the matchmaker is gone.
        Party.RestartBackend();
        phone.Tap("Button_Bet300000");
        Party.StopBackend();
        UntilToast(phone, "Games_Channel_cut");

        Party.RestartBackend();
        phone.Tap("Button_Bet300000");
        phone.UntilScene(Order);
        // The refusals before must leave nothing behind: the match that works still asks for the
        // full code.
        Assert.Equal("2151", phone.Line.Sent.Last(packet => packet.strCommand == Commands.QuickMatch).strRoomID);
    }

    [Fact]
    public void EveryMemberOfARoomEntersWithTheHostsChoice()
    {
        var phones = Room(2);
        (string Scene, int Bet, int Mode)[] games =
        [
            ("Game_Action_Curling", 300_000, 51),
            ("Game_Booze_King", 0, 0),
            ("Game_Mental_OddEven", 200_000, 1),
        ];
        foreach (var (scene, bet, mode) in games)
        {
            // Given another value first, so that the -1 expected below proves that entering the
            // game resets it.
            StateOf(phones[1]).GAME_COUNT = 0;
            phones[0].EnterRoomGame(scene, bet);
            Assert.All(phones.Select(StateOf), own => Assert.Equal(
                (bet, mode, mode < 50, -1),
                (own.GAME_BET_COIN, own.GAMES_INDEX, own.IsMultiMode, own.GAME_COUNT)));
        }
    }

    [Fact]
    public void OnlyTheHostChoosesAndOneAgainstOneNeedsExactlyTwo()
    {
        // Three members, one too many for a duel. The test later removes one.
        var phones = Room(3);
        phones[0].LeadRoomToHub(BRAIN);
        phones[1].PickGame(Order);
        UntilToast(phones[1], "common_toast_need_host");

        // Keeps the offer of the betting advert from opening in front of the bet buttons.
        StateOf(phones[0]).m_NoMore = 1;
        phones[0].PickGame(Order);
        Party.Wait(1);
        var duel = phones[0].Reachable("Button_Bet300000")!;
        Assert.False(duel.Interactable);
        phones[2].Dispose();
        // The button found earlier must come alive by itself when the third phone leaves, without
        // the popup being opened again.
        phones[0].Until(() => duel.Interactable);
    }

    [Fact]
    public void AMemberWhoCannotCoverTheBetKeepsTheRoomInTheHub()
    {
        var phones = Room(2);
        var member = StateOf(phones[1]);
        // Charging the balance less 499,999 leaves exactly 499,999: one coin short of the first
        // bet, enough for the second. The charge goes straight to the books, so the member's phone
        // takes no part in it.
        Party.Backend.Database.Transact(tx => Ledger.Charge(tx, member.USER_ID, new Goods(member.USER_COINS - 499_999), "test"));
        phones[0].LeadRoomToHub(BRAIN);
        phones[0].PickGame(Order);
        phones[0].PickBet(500_000);
        UntilToast(phones[0], "Hub_MemberShort");

        phones[0].PickBet(200_000);
        phones[1].UntilScene(Order);
    }

    [Fact]
    public void OfflineEvenALockableGameStartsAtOnce()
    {
        var phone = BareScene.AroundHub(Party.AddPhone());
        phone.EnterQuickMatch("Game_Brain_Match2");
        // The short limit matters: a game that first waited for an advert, a reply or opponents
        // would miss it.
        phone.UntilScene("Game_Brain_Match2", withinSeconds: 0.5f);
    }

    [Fact]
    public void DiamondsOpenAHalfOpenedGameForThreeDaysAndAreCharged()
    {
        var phone = NewPlayer();
        var diamonds = StateOf(phone).USER_DIAMONDS;
        phone.OpenHub(ACTION);
        phone.Tap("AdButton4000");
        phone.WatchAdvert();
        // One advert of two has been watched, so the game is half open when the diamonds are
        // spent.
        phone.Until(() => phone.Sees("1/2"));
        phone.Tap("Button_Diamonds4000");
        // A moment of the three days has already passed, so the display starts at 2d 23h and not
        // at 3d.
        phone.Until(() => phone.Sees("2d 23h"));
        Assert.Equal(diamonds - 3, StateOf(phone).USER_DIAMONDS);

        // Opened again to show that the purchase lasts beyond the panel, and that it opened only
        // the game paid for.
        phone.OpenHub(ACTION);
        phone.Until(() => phone.Reachable("Game_Action_Shooting2") != null);
        Assert.Null(phone.Reachable("Game_Action_Hitting2"));
        AssertBackendAgrees(phone);

        // The hub stays open while the time runs out, so the tile must lock itself and the expired
        // entry must leave the list.
        Party.Clock.Advance(TimeSpan.FromDays(3));
        Party.Wait(0.1f);
        Assert.Null(phone.Reachable("Game_Action_Shooting2"));
        Assert.Empty(StateOf(phone).m_GameActiveList);
    }

    [Fact]
    public void TwoWholeAdvertsOpenAGameForADay()
    {
        var phone = NewPlayer();
        phone.OpenHub(BRAIN);
        phone.Tap("AdButton2600");
        // An advert closed early must not count. Of the three taps only the two watched to the end
        // reach the server, as the request count below confirms.
        phone.CloseAdvertEarly();
        for (var advert = 0; advert < 2; advert++)
        {
            phone.Tap("AdButton2600");
            phone.WatchAdvert();
        }

        phone.Until(() => phone.Sees("23:59:") && phone.Reachable("Game_Brain_Match2") != null);
        Assert.Equal(2, phone.Line.RequestsTo("gameactive.php").Count);
    }

    [Fact]
    public void TheBettingAdvertPaysOnceAViewAndCanBeDeclinedAndReopened()
    {
        var phone = NewPlayer();
        var own = StateOf(phone);
        var coins = own.USER_COINS;
        phone.OpenHub(BRAIN);
        phone.PickGame(Order);
        phone.Tap("Toggle_NoMore");
        Party.Wait(0.5f);
        // The box ticked in the popup sets the flag. When the game is picked again, the bets are
        // reachable at once, with no offer in front of them.
        Assert.Equal(1, own.m_NoMore);
        phone.Tap("Button_ClosePopup");
        phone.PickGame(Order);
        Party.Wait(1);
        Assert.NotNull(phone.Reachable("Button_Bet200000"));
        phone.Tap("Button_ClosePopup");

        // Taken from the state, so the loop uses up exactly the allowance this player has,
        // whatever its size.
        var views = own.m_MaxCount[(int)REWARD_TYPE.BETTING_REWARD];
        for (var view = 0; view < views; view++)
        {
            phone.Tap("Button_ActiveAd");
            phone.Tap("Button_WatchAd");
            phone.WatchAdvert();
        }

        Party.Wait(0.2f);
        // Each view pays 300,000 once, so two views would add 600,000. Watching also sets
        // `m_NoMore` back to 0, although the box was ticked before.
        Assert.Equal((coins + views * 300_000, 0), (own.USER_COINS, own.m_NoMore));
        // With the allowance used up, the button that reopens the offer is gone.
        Assert.Null(phone.Reachable("Button_ActiveAd"));
        AssertBackendAgrees(phone);
    }

    [Theory]
    [InlineData("Game_Action_Basketball", "Button_SkillAd", ITEM_KIND.GOLD_BALL)]
    [InlineData("Game_Action_Curling", "Button_ScoreAd", ITEM_KIND.SCORE)]
    public void AnAdvertGrantsTheSkillItemOfItsSlot(string scene, string button, ITEM_KIND kind)
    {
        var phone = NewPlayer();
        var own = StateOf(phone);
        // An item the player has never owned has no entry and counts as zero, so the advert brings
        // it to 1, shown as `01`.
        var count = own.m_DicItemList.GetValueOrDefault(kind) + 1;
        phone.OpenHub(SPORTS);
        own.m_NoMore = 1;
        phone.PickGame(scene);
        Party.Wait(1);
        // Both games show the skill button, but it can be pressed only where the skill item is the
        // gold ball.
        Assert.Equal(kind == ITEM_KIND.GOLD_BALL, phone.Reachable("Button_SkillAd")!.Interactable);

        phone.Tap(button);
        phone.WatchAdvert();
        phone.Until(() => phone.Texts.Contains($"{count:00}"));
        Assert.Equal(count, own.m_DicItemList[kind]);
    }

    [Fact]
    public void EveryTileOfEveryPanelIsAlive()
    {
        // Not signed in on purpose: for a signed-in player some games are locked and their tiles
        // out of reach, and the lookup below would find nothing.
        var phone = Party.AddPhone();
        foreach (var category in GameTable.All.Select(game => game.Category).Distinct())
        {
            phone.OpenHub(category);
            Party.Wait(2.1f);
            Assert.All(GameTable.OnPanel(category, privateRoom: false),
                game => Assert.True(phone.Reachable(game.Scene)!.Interactable, game.Scene));
        }
    }
}
