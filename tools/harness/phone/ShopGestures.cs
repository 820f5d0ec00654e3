using EightSeats.Meta;
using EightSeats.Services;

namespace EightSeats.Harness;

/// <summary>What a player does in the shop. A ware is named as its stand is: "dia_70", "Gold7", "Item201", "Skill1000".</summary>
public static class ShopGestures
{
    /// <summary>Long enough for a popup to come to rest, or for a purchase and the request that follows it.</summary>
    private const float SettleSeconds = 0.4f;

    extension(Phone phone)
    {
        /// <summary>From the lobby.</summary>
        public void EnterShop()
        {
            phone.Tap("Button_Shop");
            phone.UntilScene(nameof(Special_Shop));
            phone.Wait(SettleSeconds);
        }

        /// <summary>Looks through the tabs for a ware, and taps it.</summary>
        public void PickWare(string ware)
        {
            for (var tab = 0; phone.Reachable(ware) == null; tab++)
                phone.Tap($"Tab{tab}");
            phone.Tap(ware);
            phone.Wait(SettleSeconds);
        }

        /// <summary>Says yes to the shop's question or to the store's.</summary>
        public void ConfirmPurchase()
        {
            phone.Tap(phone.Get<PurchaseSheet>().IsOpen ? PurchaseSheet.ConfirmButton : "Button_Exchange");
            phone.Wait(SettleSeconds);
        }

        public void Buy(string ware)
        {
            phone.PickWare(ware);
            phone.ConfirmPurchase();
        }
    }
}
