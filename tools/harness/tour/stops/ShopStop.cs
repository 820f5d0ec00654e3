/*
 * Goes through the shop's shelves from treasure to nickboards, picturing a ware the player can't
 * afford, a store purchase and several bought items, and then returns to the lobby.
 */
using EightSeats.Meta;
using EightSeats.Screens;

namespace EightSeats.Harness;

internal sealed class ShopStop : TourStop
{
    public override string Scene => nameof(Special_Shop);

    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddLobbyPhone("Mina"));
        phone.EnterShop();
        visit.ShootAfter(0.5f, "treasure");
        phone.PickWare("Gold9");
        visit.Shoot("too-dear");
        // Lets the refusal pass before the next ware is picked.
        phone.Wait(2);
        phone.PickWare("dia_400");
        visit.Shoot("store");
        phone.ConfirmPurchase();
        visit.Shoot("diamonds");
        phone.Wait(2);

        phone.Buy("Skill1000");
        visit.ShootAfter(2.5f, "skills");
        phone.Buy("Item203");
        phone.Buy("Item242");
        visit.ShootAfter(2.5f, "rings");
        // Picked and confirmed in two steps, unlike the wares bought with Buy, to leave a moment
        // for picturing the question.
        phone.PickWare("Item305");
        visit.Shoot("question");
        phone.ConfirmPurchase();
        visit.ShootAfter(2.5f, "nickboards");
        phone.Tap("Button_Prev");
        phone.UntilScene(nameof(Lobby));
    }
}
