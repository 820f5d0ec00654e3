using EightSeats.Core;
using EightSeats.Screens;
using EightSeats.Services;

namespace EightSeats.Harness;

/// <summary>The way from the start of the app into the lobby.</summary>
public static class LobbyGestures
{
    /// <summary>Long enough for the pages that follow an account reply to have opened whatever they open.</summary>
    private const float QuietSeconds = 0.4f;

    private const int MostPopups = 10;

    extension(Party party)
    {
        /// <summary>A game that has just been started, and shows its title.</summary>
        public Phone AddTitlePhone(string? dataFolder = null, bool offline = false)
        {
            var phone = party.AddPhone(dataFolder, offline);
            phone.App.Scenes.Load(nameof(Title));
            party.Step();
            return phone;
        }

        /// <summary>A new player, signed in and in a lobby with nothing over it. Without a name it is a guest.</summary>
        public Phone AddLobbyPhone(string? name = null, bool offline = false)
        {
            var phone = party.AddTitlePhone(offline: offline);
            if (name == null)
                phone.DeclineSignIn();
            else
                phone.AnswerSignIn(name);
            phone.UntilLobby();
            return phone;
        }
    }

    extension(Phone phone)
    {
        public bool IsInUsableLobby => phone.Scene == nameof(Lobby) && phone.Reachable("Button_Home") != null;

        /// <summary>Waits for the lobby and the account, and backs out of whatever greets the player there.</summary>
        public void UntilLobby()
        {
            phone.Until(() => phone.Scene != nameof(Title) && phone.Get<GameManager>().MY_INFO_DONE, awaited: "the account");
            for (var popups = 0; popups < MostPopups; popups++)
            {
                phone.Wait(QuietSeconds);
                if (phone.IsInUsableLobby)
                    return;
                if (phone.Get<WebViewPanel>().IsOpen)
                    phone.CloseWebView();
                else
                    phone.Press(Key.Escape);
            }

            phone.Until(() => phone.IsInUsableLobby);
        }
    }
}
