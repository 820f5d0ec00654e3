using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Meta;
using EightSeats.Screens;

namespace EightSeats.Harness;

/// <summary>The way into a private room and on to the hub, by real taps.</summary>
public static class RoomWalks
{
    /// <summary>Long enough for everyone who has just loaded the room to introduce themselves.</summary>
    private const float GreetingSeconds = 0.5f;

    /// <summary>New players of those names go from the title to one table. The first is its host.</summary>
    public static Phone[] MeetInRoom(this Party party, params string[] names)
    {
        var phones = Array.ConvertAll(names, name => party.AddLobbyPhone(name));
        var code = phones[0].MakeRoom();
        foreach (var guest in phones.Skip(1))
            guest.JoinRoom(code);
        return phones;
    }

    extension(Phone phone)
    {
        /// <summary>From the lobby.</summary>
        /// <returns>The room's code.</returns>
        public string MakeRoom()
        {
            phone.OpenRoomPopup();
            phone.Tap("Button_MakeRoom");
            phone.UntilSeated();
            return phone.Get<GameManager>().GAME_QR_CODE;
        }

        /// <summary>From the lobby or the events hub.</summary>
        public void JoinRoom(string code)
        {
            phone.TryCode(code);
            phone.UntilSeated();
        }

        /// <summary>Types a code on the scan screen and sends it off, whatever comes of it.</summary>
        public void TryCode(string code)
        {
            phone.OpenScanner();
            phone.Fill("Field_Code", code);
        }

        public void OpenScanner()
        {
            phone.OpenRoomPopup();
            phone.Tap("Button_FindRoom");
            phone.UntilScene(RoomDoor.ScanScene);
        }

        public void OpenRoomPopup()
        {
            if (phone.Reachable("Button_MakeRoom") == null)
                phone.Tap(phone.Scene == nameof(Special_Event) ? "Button_Booze" : "Button_PartyRoom");
            phone.Until(() => phone.Reachable("Button_MakeRoom") is { WorldScale.X: 1 }, awaited: "the room popup");
        }

        public void UntilSeated()
        {
            phone.UntilScene(nameof(Room));
            phone.Wait(GreetingSeconds);
            phone.Party.UntilQuiet();
        }

        /// <summary>The host leads the room over the category screen to the hub.</summary>
        public void ChooseCategory(ENUM_CATETORY_TYPE category)
        {
            phone.Tap("Button_Categories");
            phone.Tap($"Button_{category}");
            phone.UntilScene("Games");
        }
    }
}
