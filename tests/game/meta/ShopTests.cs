/*
 * Buys wares in the shop and checks what becomes of them: the tags on the stands, the worn items,
 * the balance and the requests sent. Most tests enter through InTheShop and end by checking that
 * the phone agrees with the backend. Like the other meta tests they build on a start of 10
 * diamonds, from which the expected totals can be worked out. ButtonOf and TagOf read the scene
 * tree directly, which lets a test click faster than a player could.
 */
using EightSeats.Core;
using EightSeats.Meta;
using EightSeats.Protocol;
using EightSeats.Screens;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Tests;

public sealed class ShopTests : HubRig
{
    private const string Purchases = "work=buyitemEx";

    [Fact]
    public void ABoughtOrnamentIsWornAtOnceAndNeverOfferedAgain()
    {
        var phone = InTheShop();
        // The diamonds come first because they pay for the three ornaments after them.
        foreach (var ware in (string[])["dia_70", "Item201", "Item301", "Item243"])
            phone.Buy(ware);
        // Item201 is owned but was replaced by Item243, bought last, so it offers to be worn.
        // Item202 was not bought and still shows its price.
        Assert.Equal(["Wear", "30", "In use"], [TagOf(phone, "Item201"), TagOf(phone, "Item202"), TagOf(phone, "Item243")]);

        phone.PickWare("Item201");
        Assert.Equal(["In use", "Wear"], [TagOf(phone, "Item201"), TagOf(phone, "Item243")]);
        // 10 + 70 - 40 = 40 diamonds: wearing an owned item again costs nothing. The frame 301 is
        // kept separately from the item, so changing one leaves the other on.
        Assert.Equal((201, 301, 40), (StateOf(phone).selectedItem, StateOf(phone).selectedFrame, StateOf(phone).USER_DIAMONDS));
        Assert.EndsWith("&work=buyitemEx&val=201&val2=&", phone.Line.RequestsTo(Purchases)[1].Address);
        Assert.DoesNotContain(phone.LogLines, line => line.Contains("TransactionID"));
        AssertBackendAgrees(phone);
    }

    [Fact]
    public void EachReplyLandsOnTheWareThatAskedEvenAfterThePlayerHasLeft()
    {
        var phone = InTheShop();
        phone.Buy("dia_70");
        // The buttons are fetched beforehand so that the clicks below can follow each other with
        // no frame between them.
        var (gold, confirm, ring) = (ButtonOf(phone, "Gold8"), ButtonOf(phone, "Button_Exchange"), ButtonOf(phone, "Item202"));

        // The second confirm must not buy the gold twice, and the ring is ordered before the
        // gold's reply has arrived.
        foreach (var button in (Button[])[gold, confirm, confirm, ring, confirm])
            button.Click();
        phone.Open(nameof(Special_Mail));
        phone.Wait(0.5f);

        // 10 + 70 diamonds less 30 for the gold and 30 for the ring leave 20. Both replies must
        // count although the shop has been left.
        Assert.Equal((41_800_000, 20), (StateOf(phone).USER_COINS, StateOf(phone).USER_DIAMONDS));
        Assert.Equal(202, StateOf(phone).selectedItem);
        AssertBackendAgrees(phone);
    }

    [Fact]
    public void NothingChangesWhenAPurchaseIsTooDearCancelledRefusedOrUnanswered()
    {
        var phone = InTheShop();
        // Gold8 costs 30 diamonds and the player has 10, so the phone itself turns it down. Gold7
        // and dia_12 do open a popup, which Escape cancels.
        phone.PickWare("Gold8");
        UntilToast(phone, "Shop_Less_Gem");
        foreach (var ware in (string[])["Gold7", "dia_12"])
        {
            phone.PickWare(ware);
            phone.Press(Key.Escape);
        }

        Assert.True(phone.SeesKey("Shop_Cancel_Exchange"));
        Assert.Empty(phone.Line.RequestsTo(Purchases));

        // The phone now believes in 20 diamonds, enough for Item201, while the books still hold
        // 10. That gets the order past the phone and has the server refuse it.
        StateOf(phone).USER_DIAMONDS = 20;
        phone.Buy("Item201");
        UntilToast(phone, "GoogldAd_Wrong_retry");
        Party.StopBackend();
        phone.Buy("Item201");
        UntilToast(phone, "Games_Network_wrong");
        Assert.Equal(("20", 20), (TagOf(phone, "Item201"), StateOf(phone).USER_DIAMONDS));
    }

    [Fact]
    public void AReceiptOutlivesARestartAndIsCreditedOnce()
    {
        var phone = InTheShop();
        Party.StopBackend();
        foreach (var ware in (string[])["dia_150", "Item340", "dia_12"])
            phone.Buy(ware);
        phone.PickWare("dia_12");
        // An uncredited receipt for this pack is still waiting, so the store must not sell the
        // same pack again.
        Assert.False(phone.Get<PurchaseSheet>().IsOpen);

        // The server gets the smallest pack's receipt, but the phone never hears of it.
        Party.RestartBackend();
        Page.Dated(phone.App, "change_state.php").Work("buyitemEx").With("val", 1)
            .WithSecret("val2", phone.Get<AppStore>().Pending[0].ToText()).SendAcrossScenes();
        phone.Wait(0.2f);
        phone.Dispose();

        // The same data folder stands for the same device after a restart, and the receipts saved
        // there are sent again.
        phone = InTheShop(phone.Platform.DataFolder);
        // 10 + 150 + 12 = 172. Crediting the small pack twice, once for the lost reply and once
        // now, would give 184.
        Assert.Equal((172, 340), (StateOf(phone).USER_DIAMONDS, StateOf(phone).selectedFrame));
        Assert.Empty(phone.Get<AppStore>().Pending);
        AssertBackendAgrees(phone);
    }

    [Fact]
    public void TheHubsLinksLandOnTheirPagesAndLeadBack()
    {
        var phone = Party.AddLobbyPhone("Mina");
        phone.OpenHub(ENUM_CATETORY_TYPE.BRAIN);
        phone.PickGame(Order);
        phone.Until(() => phone.Reachable("Button_WatchAd") != null);
        phone.Press(Key.Escape);
        phone.Tap("Button_SkillShop");
        phone.UntilScene(nameof(Special_Shop));
        phone.Tap($"Advert{SkillItems.Score}");
        phone.WatchAdvert();
        phone.Buy($"Skill{SkillItems.GoldBall}");
        // One item came from the advert and one from a purchase, and both counters must read 04.
        Assert.Equal(["04", "04"], phone.Texts.Where(text => text.StartsWith('0')));
        Assert.Equal(8, StateOf(phone).USER_DIAMONDS);
        AssertBackendAgrees(phone);
        phone.Tap("Button_Prev");
        phone.UntilScene("Games");

        StateOf(phone).USER_DIAMONDS = 0;
        phone.Tap("Button_Diamonds2600");
        phone.Tap("Button_Shop");
        phone.UntilScene(nameof(Special_Shop));
        phone.Until(() => phone.Reachable("dia_12") != null);
        // Entered by way of the missing diamonds, the shop leads back to the lobby and not to the
        // games as before.
        phone.Tap("Button_Prev");
        phone.UntilScene(nameof(Lobby));
    }

    // The name is too long for a stand's plate at a readable size, but fits the popups' larger one.
    [Fact]
    public void EveryNameplateAndItsPreviewsShowTheOwnNameReadably()
    {
        const string Name = "Kartoffelsalat";
        var phone = Party.AddSignedInPhone();
        (StateOf(phone).USER_NICKNAME, StateOf(phone).USER_DIAMONDS) = (Name, 100);
        phone.Open(nameof(Special_Shop));
        phone.Wait(0.5f);
        phone.Tap("Tab3");
        phone.Wait(0.5f);

        // Nine stands and the mirror, which has room for all of it.
        var onStands = NamesOnPlates(phone);
        Assert.Equal(10, onStands.Count);
        // Each plate shows the full name or cuts it after at least "Kartoffel", ending in an
        // ellipsis.
        Assert.All(onStands, name => Assert.Matches("^Kartoffel(salat|.*…)$", name));
        Assert.Contains(onStands, name => name.EndsWith('…'));

        foreach (var ware in (string[])["Item305", "Item340"])
        {
            phone.PickWare(ware);
            // The popup adds one plate with the full name, on top of those stands that already had
            // room for it.
            Assert.Equal(onStands.Count(name => name == Name) + 1, NamesOnPlates(phone).Count(name => name == Name));
            phone.Press(Key.Escape);
            phone.Wait(0.5f);
        }

        // Also checks on each call that the labels are readable, so shrinking the text to make a
        // name fit would fail here.
        List<string> NamesOnPlates(Phone phone)
        {
            var labels = phone.Shown<NamePlate>().Select(plate => plate.Descendants().OfType<Text>().Single()).ToList();
            Assert.All(labels, label => Assert.True(label.IsReadable, $"{label.ShownValue} at {label.DesignSize} px"));
            return [.. labels.Select(label => label.ShownValue)];
        }
    }

    /// <summary>
    /// Searches the whole tree, including buttons that are not shown or are covered. A name that is
    /// missing or occurs twice throws.
    /// </summary>
    private static Button ButtonOf(Phone phone, string name) =>
        phone.App.Scenes.Root.Descendants().OfType<Button>().Single(button => button.Name == name);

    /// <summary>
    /// The tag is the last visible text on a ware's button; texts before it are ignored.
    /// </summary>
    private static string TagOf(Phone phone, string ware) =>
        ButtonOf(phone, ware).Descendants().OfType<Text>().Last(text => text.IsShown).Value;

    /// <summary>
    /// Without a folder a new player enters; with the folder of an earlier phone, that phone's
    /// saved data is used again.
    /// </summary>
    private Phone InTheShop(string? dataFolder = null)
    {
        var phone = Party.AddSignedInPhone(dataFolder);
        phone.Open(nameof(Special_Shop));
        phone.Wait(0.5f);
        return phone;
    }
}
