/*
 * Handles the shop's tabs, purchases and the wearing of ornaments. A press on a ware leads to the
 * store, to the popup or, for an owned ornament, to a request to wear it. The popup keeps the
 * purchase in exchange until it is confirmed or cancelled. Requests sent through API_ExchangeDIA
 * change the account only in their success callback, which then has the scene part redraw and
 * celebrate.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Protocol;
using EightSeats.Screens;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>
/// The shop. The account's mirror changes only once the server has confirmed, and then even if the player has left.
/// Each reply carries the ware that asked for it, since another may have been chosen meanwhile.
/// </summary>
public sealed partial class Special_Shop : SceneController, IStoreFront
{
    private const string ShopPage = "change_state.php";
    private const string ClickClip = "MP3_ui_1step_01";

    /// <summary>What the open popup's confirm button does.</summary>
    private Action? exchange;

    /// <summary>
    /// The values are tab indexes, so their order must match the captions in Build. Rings and
    /// Nickboards must stay last and adjacent, because OnTab derives the badge number from them.
    /// </summary>
    private enum Tab { Treasure, Skills, Rings, Nickboards }

    // The shop has no number of its own.
    protected override int SceneCode => GameManager.nCurrGameIdx;
    protected override string BackScene => "Lobby";

    private IAPManager IAPManager => App.Get<IAPManager>();

    public void OnCredited(StoreProduct product)
    {
        // A store product is either an ornament, known by its index, which is also put on, or
        // something that is only celebrated.
        if (Ornament.Find(product.Index) is { } ornament)
            Unwrap(ornament);
        else
            Celebrate(product);
    }

    protected override void Start()
    {
        Sounds.Play("MP3_waiting_in");
        Sounds.Play("MP3_bgm_main", "NewBGM");
        // A stored 0 shows the badge; SetOffNewIcon writes 1 once the tab has been opened, which
        // keeps it hidden on later visits.
        for (var badge = 0; badge < NewIconObj.Length; badge++)
            NewIconObj[badge].Active = Store.GetInt(NewIconKey(badge)) == 0;
        ShowAccount();
        // Without the flag the treasure page stays open, as Build left it.
        if (Store.TakeFlag(SkillSlots.SkillShopKey))
            OpenAtSkills();
        IAPManager.ResendPending();
    }

    private static string NewIconKey(int badge) => $"ShopNewIcon{badge + 1}";

    private void OpenAtSkills()
    {
        GameManager.strBackGameScene = "Games";
        ShowTab(Tab.Skills);
        foreach (var shelf in skillShelves)
            shelf.Stand.Hop();
    }

    private void OnTab(int index)
    {
        ShowTab((Tab)index);
        // Rings is 2 and Nickboards 3, so tab 3 clears badge 1, stored as "ShopNewIcon2". The
        // first two tabs have no badge.
        if ((Tab)index >= Tab.Rings)
            SetOffNewIcon(index - (int)Tab.Rings);
    }

    private void SetOffNewIcon(int badge)
    {
        Store.SetInt(NewIconKey(badge), 1);
        NewIconObj[badge].Hide();
    }

    private void OnOrnament(OrnamentSlot slot)
    {
        var ornament = slot.Ornament;
        // Ownership is tested first, so an owned ornament is never offered for sale again,
        // whichever way it is sold.
        if (GameManager.ItemList.Contains(ornament.Id))
            OnBtnUseItem(ornament);
        else if (ornament.Diamonds is { } price)
            OpenPopup(slot.Stand, price, () => BuyOrnament(ornament, price));
        else
            BuyInStore(slot.Stand, Wares.ProductOf(ornament));
    }

    private void BuyInStore(WareStand stand, StoreProduct product) => IAPManager.Buy(product, stand.Title, stand.Preview());

    private void OpenPopup(WareStand stand, int price, Action confirmed)
    {
        // A balance equal to the price is enough. With too few diamonds the popup does not open
        // and exchange is left as it was.
        if (GameManager.USER_DIAMONDS < price)
        {
            ToastManager.Localize("Shop_Less_Gem");
            stand.Shake();
            keeper.Regret();
            return;
        }

        exchange = confirmed;
        ShowPopup(stand, LocalizeManager.GetString("Shop_gem") + price + LocalizeManager.GetString("Shop_Gold0"));
    }

    private void OnButton_ExchangeDIA()
    {
        // Taken and cleared before it runs, so a second press finds nothing to confirm and one
        // question cannot pay twice.
        var confirmed = exchange;
        exchange = null;
        popup.Hide();
        confirmed?.Invoke();
    }

    private void ClosePopup()
    {
        exchange = null;
        popup.Hide();
        ToastManager.Localize("Shop_Cancel_Exchange");
    }

    private void BuyGold(GoldPack pack) => CallApiToGold_Frame_Item(pack.Number, () =>
    {
        GameManager.GetCoin(pack.Coins);
        GameManager.GetDia(-pack.Diamonds);
        ToastReceived(LocalizeManager.GetString("Shop_Gold") + LocalizeManager.ParsingGoods(pack.Coins));
        Celebrate(pack);
    });

    private void BuyOrnament(Ornament ornament, int price) => CallApiToGold_Frame_Item(ornament.Id, () =>
    {
        // The ornament must be in the list before Unwrap, whose redraw would otherwise still show
        // it with a price.
        GameManager.ItemList.Add(ornament.Id);
        GameManager.GetDia(-price);
        ToastReceived(ornament);
        Unwrap(ornament);
    });

    private void Unwrap(Ornament bought)
    {
        // Wearing is a second request. Until it succeeds the ornament shows as owned but not worn,
        // and it stays so if the request fails.
        Celebrate(bought);
        OnBtnUseItem(bought);
    }

    // The empty "val2" tells this purchase from a skill item's and from the store's.
    private void CallApiToGold_Frame_Item(int number, Action bought) =>
        API_ExchangeDIA(
            Page.Dated(App, ShopPage).Work("buyitemEx").With("val", number).With("val2", "").TrailingAmpersand(),
            bought);

    private void OnBtnUseItem(Ornament ornament) =>
        API_ExchangeDIA(Page.Keyed(App, ShopPage).Work(ornament.WearWork).With("val", ornament.Id).With("page", 0), () =>
        {
            // Ring and board are kept apart, so putting on one leaves the other in place.
            if (ornament.IsRing)
                GameManager.selectedItem = ornament.Id;
            else
                GameManager.selectedFrame = ornament.Id;
            Sounds.Play(ClickClip);
            ToastReceived(ornament);
            ShowNewLook();
        });

    private void AdSkillBtn(SkillItem item) => item.AdSkillBtn(App, () => Celebrate(item));

    private void BuySkill(SkillItem item) => item.CallApiToSKill(App, item.Price, () => Celebrate(item));

    /// <summary>
    /// A refused request leaves the account untouched and shows only the toast for its trouble.
    /// </summary>
    private void API_ExchangeDIA(Page request, Action confirmed) => request.SendAcrossScenes(reply =>
    {
        if (reply.IsSuccess)
            confirmed();
        else
            ToastManager.Localize(reply.TroubleKey);
    });

    private void ToastReceived(Ornament ornament) => ToastReceived(ornament.IsRing ? "Item" : "Frame");

    private void ToastReceived(string what) => OnToast(what + LocalizeManager.GetString("Shop_Get"));
}
