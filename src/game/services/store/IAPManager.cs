using EightSeats.Core;
using EightSeats.Protocol;
using EightSeats.Ui;

namespace EightSeats.Services;

/// <summary>The screen that shows the app store's products.</summary>
public interface IStoreFront
{
    /// <summary>The product is on the account, and in the phone's mirror of it.</summary>
    void OnCredited(StoreProduct product);
}

/// <summary>Has the web API credit what was bought in the app store, and mirrors the credit in whichever scene.</summary>
public sealed class IAPManager : UiScript
{
    private AppStore AppStore => App.Get<AppStore>();

    /// <param name="preview">What the store's sheet shows of the product, made for it alone.</param>
    public void Buy(StoreProduct product, Caption name, SceneObject preview) =>
        AppStore.Purchase(product, name, preview, OnSucessPurchase, OnPurchaseFailed);

    /// <summary>Sends again every receipt whose crediting has not been confirmed.</summary>
    public void ResendPending()
    {
        foreach (var receipt in AppStore.Pending)
            OnSucessPurchase(receipt);
    }

    // The server has always been given receipts with an 'n' for each ampersand.
    private void OnSucessPurchase(Receipt receipt) =>
        Page.Dated(App, "change_state.php").Work("buyitemEx").With("val", receipt.Product.Index)
            .WithSecret("val2", receipt.ToText().Replace('&', 'n')).TrailingAmpersand()
            .Send(this, reply => APICalls_ChangeDiaNum(receipt, reply));

    private void OnPurchaseFailed(PurchaseFailureReason reason)
    {
        if (reason == PurchaseFailureReason.UserCancelled)
            return;
        ToastManager.Message(LocalizeManager.GetString("GoogldAd_buying_Fail") + reason);
        if (reason == PurchaseFailureReason.ExistingPurchasePending)
            ResendPending();
    }

    private void APICalls_ChangeDiaNum(Receipt receipt, Reply reply)
    {
        if (reply.IsSuccess || reply.Result == Receipt.AlreadyCredited)
            AppStore.Finish(receipt);

        if (reply.IsSuccess)
            Mirror(receipt.Product);
        else if (reply.IsNetworkError)
            ToastManager.Message(LocalizeManager.GetString("Games_Network_wrong") + reply.Error);
        else if (reply.Result != Receipt.AlreadyCredited)
            ToastManager.Localize("GoogldAd_Wrong_retry");
    }

    private void Mirror(StoreProduct product)
    {
        if (product.IsDiamondPack)
            GameManager.GetDia(product.Diamonds);
        else
            GameManager.ItemList.Add(product.Index);
        App.Find<IStoreFront>()?.OnCredited(product);
    }
}
