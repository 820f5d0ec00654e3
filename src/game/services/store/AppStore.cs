using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Services;

public enum PurchaseFailureReason { PurchasingUnavailable = 0, ExistingPurchasePending = 1, UserCancelled = 4 }

/// <summary>Stands in for a phone's app store. It keeps each receipt, across restarts, until it has been credited.</summary>
public sealed class AppStore : Script
{
    /// <summary>The signed-in account's receipts that have yet to be credited.</summary>
    public IReadOnlyList<Receipt> Pending => [.. StoreProduct.All.Select(PendingFor).OfType<Receipt>()];

    public static string PriceTag(int cents) => $"${cents / 100}.{cents % 100:00}";

    /// <summary>Asks the player to confirm. Exactly one of the two handlers runs.</summary>
    public void Purchase(
        StoreProduct product, Caption name, SceneObject preview, Action<Receipt> paid, Action<PurchaseFailureReason> failed)
    {
        if (!GameManager.IS_NETWORK)
            failed(PurchaseFailureReason.PurchasingUnavailable);
        else if (PendingFor(product) != null)
            failed(PurchaseFailureReason.ExistingPurchasePending);
        else
            App.Get<PurchaseSheet>().Ask(name, preview, PriceTag(product.Cents), OnAnswer);

        void OnAnswer(bool confirmed)
        {
            if (confirmed)
                paid(Issue(product));
            else
                failed(PurchaseFailureReason.UserCancelled);
        }
    }

    /// <summary>Forgets a receipt that has been credited.</summary>
    public void Finish(Receipt receipt)
    {
        if (PendingFor(receipt.Product) == receipt)
            Store.DeleteKey(KeyOf(receipt.Product));
    }

    private Receipt Issue(StoreProduct product)
    {
        var receipt = new Receipt(Guid.NewGuid().ToString("N"), product);
        Store.SetString(KeyOf(product), receipt.ToText());
        Store.Save();
        return receipt;
    }

    private Receipt? PendingFor(StoreProduct product) =>
        Store.HasKey(KeyOf(product)) ? Receipt.Parse(Store.GetString(KeyOf(product))) : null;

    // Several accounts can sign in from one data folder, and a purchase belongs to the one that made it.
    private string KeyOf(StoreProduct product) => $"Receipt {product.Id} {GameManager.USER_ID}";
}
