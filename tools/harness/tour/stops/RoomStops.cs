/*
 * Visits to the screens where players meet: a room that fills up, the choice of category seen by
 * host and guest, joining by a scanned or pasted code, and the events hub. Several phones share
 * one party here, but pictures come just from the one watched last, so the stops switch the watch
 * when the view should change. Rooms are joined with the code that the host's phone returns.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Meta;
using EightSeats.Screens;
using EightSeats.Ui;

namespace EightSeats.Harness;

internal sealed class RoomStop : TourStop
{
    /// <summary>
    /// Names of different lengths and scripts, to try the layout; with Mina they make eight
    /// players.
    /// </summary>
    private static readonly string[] Friends = ["Theo", "민준", "Ravi", "ليلى", "Maximiliane", "Jo", "Sakura"];

    public override string Scene => nameof(Room);

    public override void Play(Visit visit)
    {
        var host = visit.Watch(visit.Party.AddLobbyPhone("Mina"));
        host.OpenRoomPopup();
        visit.Shoot("make or join");
        var code = host.MakeRoom();
        visit.Shoot("alone");

        foreach (var (index, name) in Friends.Index())
        {
            // Not watched, so the pictures stay with the host while friends arrive.
            var friend = visit.Party.AddLobbyPhone(name);
            // Steps of three give neighbours different avatars: 10, 13, 16 and so on, with the
            // remainder keeping them below MAX_AVATARS.
            friend.Get<GameManager>().USER_AVATAR_IDX = (3 * index + 10) % GameManager.MAX_AVATARS;
            friend.JoinRoom(code);
            // At index 1 two friends have joined, which with the host makes three.
            if (index == 1)
                visit.Shoot("three");
        }

        host.Wait(8);
        visit.Shoot("full");
        // Relies on the phones standing in the order they were added: Mina is 0, so 3 is Ravi, a
        // guest.
        var guest = visit.Watch(visit.Party.Phones[3]);
        guest.Tap("Button_Save");
        guest.Wait(1);
        visit.Shoot("a guest saves the code");
    }
}

internal sealed class CategoryStop : TourStop
{
    public override string Scene => nameof(Category);

    public override void Play(Visit visit)
    {
        var phones = visit.Party.MeetInRoom("Mina", "Theo");
        var host = visit.Watch(phones[0]);
        host.Tap("Button_Categories");
        host.UntilScene(Scene);
        host.Wait(2);
        visit.Shoot("host");
        visit.Watch(phones[1]).Tap("Button_ACTION");
        host.Wait(0.6f);
        visit.Shoot("guest");
        host.Tap("Button_BRAIN");
        // The guest taps nothing more, so reaching the games shows that the host's choice carried
        // both along.
        phones[1].UntilScene("Games");
    }
}

internal sealed class ScanStop : TourStop
{
    public override string Scene => RoomDoor.ScanScene;

    public override void Play(Visit visit)
    {
        // The host is needed only for a room to join and is never watched.
        var code = visit.Party.AddLobbyPhone("Mina").MakeRoom();
        var phone = visit.Watch(visit.Party.AddLobbyPhone("Theo"));
        phone.OpenScanner();
        phone.Wait(2);
        visit.Shoot("waiting");
        // Has to be set before the paste button is tapped, as the code comes from there.
        phone.Platform.Clipboard = code;
        phone.Tap("Button_Paste");
        phone.Wait(1);
        visit.Shoot("pasted");
        phone.Tap("Button_Join");
        phone.UntilSeated();
    }
}

internal sealed class EventsHubStop : TourStop
{
    public override string Scene => nameof(Special_Event);

    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddLobbyPhone("Mina"));
        phone.Tap("Button_Event");
        phone.UntilScene(Scene);
        Show("events");
        phone.Tap("Button_Popup");
        Show("guide");
        phone.Press(Key.Escape);

        phone.Tap("Button_Offers");
        phone.CloseOfferwall();
        Show("back from the offers");
        phone.Tap(InputManager.ClosePopupButton);

        phone.OpenRoomPopup();
        // Nothing in this stop raises the player's level, so the tap is turned down, and that is
        // the picture.
        phone.Tap("Button_MakeRoom");
        Show("level too low");

        void Show(string moment)
        {
            phone.Wait(1);
            visit.Shoot(moment);
        }
    }
}
