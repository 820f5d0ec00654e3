/*
 * Drives the shop commands of change_state.php and checks what is stored as well as what is
 * replied. Tests sign players in, send purchases through Buy, then read Host.Books or MyInfo.
 * ReceiptFor reuses one transaction id unless given another, which is how a receipt comes to be
 * presented more than once.
 */
using System.Text.Json.Nodes;
using EightSeats.Backend;
using EightSeats.Backend.Store;
using EightSeats.Protocol;

namespace EightSeats.Tests;

public sealed class ShopPageTests : BackendRig
{
    [Theory]
    [InlineData(9, "", 55_000_000, 10)]
    [InlineData(201, "", 0, 40)]
    [InlineData(6, "dia_1350", 0, 1410)]
    [InlineData(342, "frame_342", 0, 60)]
    public async Task A_purchase_sent_many_times_at_once_goes_through_once(int val, string product, int coins, int diamondsLeft)
    {
        WebUser ann = await SignIn("ann");
        // A new account holds 10 diamonds, so ann now has 60: val 9 costs 50 and leaves 10, val
        // 201 costs 20 and leaves 40, dia_1350 brings 1410.
        Host.Database.Transact(tx => Ledger.Credit(tx, "ann", new Goods(Diamonds: 50), "test"));

        JsonObject[] replies = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Buy(ann, val, ReceiptFor(product))));

        // At val 201 the 60 diamonds would pay for three of the eight, so a short balance alone
        // cannot explain a single success.
        Assert.Single(replies, reply => reply.Succeeded());
        Assert.Equal(new(StartingCoins + coins, diamondsLeft, 1), Host.Books.BalanceOf("ann"));
        Assert.Equal(val > 200 ? 1 : 0, Host.Books.ItemCountOf("ann", val));
    }

    [Fact]
    public async Task What_is_not_paid_for_changes_nothing()
    {
        var (ann, bob) = (await SignIn("ann"), await SignIn("bob"));
        // Bob uses up this transaction first, so the same receipt must fail for ann below.
        Assert.True((await Buy(bob, 1, ReceiptFor("dia_12"))).Succeeded());
        (int Val, string Receipt)[] tries =
        [
            (8, ""), (201, ""), (241, ""), (1, ""), (0, ""), (1000, ""),
            (1, ReceiptFor("dia_12")), (6, ReceiptFor("dia_70", "other")), (1, "{"), (1, "[1]"), (1, """{"Payload":7}"""),
        ];

        foreach (var (val, receipt) in tries)
            Assert.False((await Buy(ann, val, receipt)).Succeeded(), $"{val} {receipt}");
        Assert.Equal(new(StartingCoins, 10, 1), Host.Books.BalanceOf("ann"));
        Assert.DoesNotContain(LogLines, line => line.Contains("TransactionID"));
    }

    [Fact]
    public async Task Only_an_owned_ornament_is_worn_and_only_in_its_own_place()
    {
        WebUser ann = await SignIn("ann");
        await Buy(ann, 241, ReceiptFor("ring_241"));

        Assert.True((await Call(ann, "change_state.php", "work=setitem_ring&val=241")).Succeeded());
        foreach (string wrong in (string[])["setitem_ring&val=242", "setitem_nickboard&val=241", "setitem_ring&val=1000"])
            Assert.False((await Call(ann, "change_state.php", $"work={wrong}")).Succeeded());
        // The refused calls must leave the ring on and the other place at 0.
        Assert.Equal("241 0", (await MyInfo("ann")).Texts("ring_item nickboard_item"));
    }

    private static string ReceiptFor(string productId, string transaction = "first") =>
        productId == "" ? "" : new Receipt(transaction, StoreProduct.All.Single(product => product.Id == productId)).ToText();

    /// <summary>
    /// Unescaped, an &amp; or + in the receipt would change the form's fields.
    /// </summary>
    private Task<JsonObject> Buy(WebUser user, int val, string receipt) =>
        Call(user, "change_state.php", $"work=buyitemEx&val={val}&val2={Uri.EscapeDataString(receipt)}&");
}
