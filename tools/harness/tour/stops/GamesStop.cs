/*
 * Walks one player through the game hubs by category, then through the popups met on the way to a
 * game, and last through the hubs as the leader of a private room sees them. The same phone is
 * watched throughout, and two local helpers pair each wait with its picture.
 */
using EightSeats.Core;

namespace EightSeats.Harness;

internal sealed class GamesStop : TourStop
{
    public override string Scene => "Games";

    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddSignedInPhone());
        phone.Get<AdvertCountPage>().CallApiToAdInfo();
        Look(ENUM_CATETORY_TYPE.BRAIN, "brain");
        Look(ENUM_CATETORY_TYPE.MENTAL, "dice");

        Look(ENUM_CATETORY_TYPE.SPORTS, "sports");
        phone.PickGame("Game_Action_Basketball");
        Pause("advert-offer");
        phone.Tap("Toggle_NoMore");
        Pause("bet-cards");

        phone.OpenHub(ENUM_CATETORY_TYPE.ACTION);
        phone.Tap("Button_Diamonds4000");
        Pause("action");
        // Emptied only after the 4000 table has been pictured, so that the 5100 table is answered
        // with too few diamonds.
        phone.Get<GameManager>().USER_DIAMONDS = 0;
        phone.Tap("Button_Diamonds5100");
        Pause("too-few-diamonds");
        phone.Press(Key.Escape);
        phone.Wait(2);
        // The popup is raised by its message, with no game played or lost.
        phone.App.Scenes.Send(Messages.PopupLossRewardAd, true);
        Pause("loss-reward");

        // The second phone only fills a seat; the first stays the watched one.
        visit.Party.SeatInPrivateRoom(phone, visit.Party.AddSignedInPhone());
        phone.UntilScene("Room");
        phone.LeadRoomToHub(ENUM_CATETORY_TYPE.ACTION);
        Pause("room-action", 2.2f);
        phone.LeadRoomToHub(ENUM_CATETORY_TYPE.BOOZE);
        Pause("room-party", 2.2f);

        void Look(ENUM_CATETORY_TYPE category, string moment)
        {
            phone.OpenHub(category);
            Pause(moment, 2.2f);
        }

        void Pause(string moment, float seconds = 1)
        {
            phone.Wait(seconds);
            visit.Shoot(moment);
        }
    }
}
