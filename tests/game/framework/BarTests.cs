/*
 * Exercises the bars around the games: the back button, the bottom menu, the balances and the
 * running notice. Tests either enter real matches through the hub or open bare scenes, then set
 * `GameManager` fields directly to bring about the moment they need. Taps go through the phone,
 * and the outcome is read from its scene, toasts and texts. Where a tap must do nothing, the test
 * waits a little first, so that a late change of scene would still be seen.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Net;
using EightSeats.Services;
using static EightSeats.Core.ENUM_RACE_MODE;

namespace EightSeats.Tests;

public sealed class BarTests : HubRig
{
    private const string Back = "Button_Prev";

    [Fact]
    public void AQuickMatchIsLeftOnlyBetweenRoundsAndALoserIsOfferedSomeCoinsBack()
    {
        var phone = NewPlayer();
        var own = StateOf(phone);
        phone.Get<GoogleAdsManager>().RequestInterstitial();
        phone.EnterQuickMatch(Order, 500_000);
        phone.UntilScene(Order);
        own.RACE_MODE = SPINNING;
        phone.Tap(Back);
        UntilToast(phone, "Games_Progress");

        (own.RACE_MODE, own.StopBackBtn, own.m_LossReward) = (START, false, true);
        phone.App.Store.SetInt(IronSourceManager.InterstitialDueKey, 1);
        phone.Tap(Back);
        Party.Wait(1);
        Assert.Equal(Order, phone.Scene);

        own.StopBackBtn = true;
        phone.Tap(Back);
        phone.WatchAdvert();
        // The relay link and the state's own flag must both be off. A flag left on would look like
        // a lost link and could move the player again.
        Assert.Equal(("Games", false, false), (phone.Scene, phone.Get<GameServer>().IsConnected, own.m_bConnected));
        Assert.Equal(0, phone.App.Store.GetInt(IronSourceManager.InterstitialDueKey));

        var coins = own.USER_COINS;
        phone.Tap("Button_WatchAd");
        phone.WatchAdvert();
        // 150,000 is 30 percent of the 500,000 bet.
        phone.Until(() => own.USER_COINS == coins + 150_000);
        AssertBackendAgrees(phone);
    }

    [Fact]
    public void TheMemoryGamesAdvertDoesNotCarryThePlayerPastTheHub()
    {
        var phone = NewPlayer();
        phone.Get<IronSourceManager>();
        phone.EnterQuickMatch("Game_Brain_Memory");
        Party.Wait(10);
        phone.App.Store.SetInt(IronSourceManager.InterstitialDueKey, 1);
        phone.Tap(Back);
        phone.WatchAdvert();
        // Leaves time for a second, delayed step back to show itself before the scene is checked.
        Party.Wait(3);
        Assert.Equal("Games", phone.Scene);
    }

    /// <summary>
    /// The mode in which a game waits differs: one is in START, the other in UNKNOWN.
    /// </summary>
    [Theory]
    [InlineData(Order, START, COUNTDOWN)]
    [InlineData("Game_Action_Baseball", UNKNOWN, RESULT)]
    public void OnlyTheHostLeadsARoomBackAndOnlyWhileTheGameWaits(string scene, ENUM_RACE_MODE waiting, ENUM_RACE_MODE busy)
    {
        var phones = Room(2);
        var (host, member) = (phones[0], phones[1]);
        host.EnterRoomGame(scene);
        member.Tap(Back);
        UntilToast(member, "Games_Only_boss");
        StateOf(host).RACE_MODE = busy;
        host.Tap(Back);
        UntilToast(host, "Games_Progress");

        StateOf(host).RACE_MODE = waiting;
        // One tap brings the room from the game to the hub, the next from the hub to the room. The
        // member gets there without a successful tap of their own.
        host.Tap(Back);
        member.UntilScene("Games");
        host.Tap(Back);
        member.UntilScene("Room");
    }

    /// <summary>
    /// Where the scene reached equals the scene opened, the tap was refused, and then the toast
    /// must show too.
    /// </summary>
    [Theory]
    [InlineData("Room", "Lobby")]
    [InlineData(Order, Order)]
    public void InARoomTheBottomMenuWorksOnlyNextToTheLobby(string scene, string reached)
    {
        var phone = BareScene.AroundHub(Party.AddPhone());
        StateOf(phone).ROOM_TYPE = ENUM_ROOM_TYPE.MEETING;
        phone.Open(scene);
        phone.App.Scenes.Root.Add(GameBottom.Bar());
        phone.Tap("Button_Home");
        Party.Wait(0.5f);
        Assert.Equal((reached, reached == scene), (phone.Scene, phone.SeesKey("Booze_Game_Toast")));
    }

    [Fact]
    public void OnAGermanDesktopTheBarWritesMoneyWithADecimalComma()
    {
        // The culture is set when a party is created, so this test makes its own and leaves the
        // inherited one alone.
        using var party = new Party(culture: "de-DE");
        var phone = BareScene.AroundHub(party.AddPhone());
        phone.Open("Room");
        StateOf(phone).USER_COINS = 1_230_000;
        party.Step();
        Assert.True(phone.Sees("1,23M"));
    }

    [Fact]
    public void TheBarFollowsBalancesAtOnceAndRunsTheNoticeOnEveryScreen()
    {
        var phone = BareScene.AroundHub(Party.AddPhone());
        var own = StateOf(phone);
        own.m_TextWndMsgIsUse = true;
        phone.Open("Room");
        own.USER_COINS = 1_230_000;
        Party.Step();
        Assert.True(phone.Sees("1.23M"));

        Party.Wait(1);
        own.m_TextWndMsg = "Hello all";
        phone.Until(() => phone.Sees("Hello all"), 0.3f);

        // It runs through twice: one jump back to the right edge.
        var runs = 1;
        var lastX = float.MinValue;
        phone.Until(() =>
        {
            if (phone.Shown<Text>().FirstOrDefault(text => text.Value == "Hello all") is not { } line)
                return true;
            // The line moves left, so its X falls from frame to frame. A rise of more than 100,
            // say from 40 to 700, is a new run. The check against `float.MinValue` keeps the first
            // sighting from counting as one.
            runs += line.X > lastX + 100 && lastX > float.MinValue ? 1 : 0;
            lastX = line.X;
            return false;
        }, 3);
        Assert.Equal(2, runs);
        // Opening a scene again must show the notice anew, so running through does not use it up.
        phone.Open("Room");
        phone.Until(() => phone.Sees("Hello all"), 0.3f);
    }
}
