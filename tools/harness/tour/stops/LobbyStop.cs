/*
 * Opens the lobby's popups one after another, brings the player back on a later day for the
 * notice, and ends with the lobby cut off from the backend. Each popup is closed before the next
 * button is tapped.
 */
using EightSeats.Screens;
using EightSeats.Ui;

namespace EightSeats.Harness;

internal sealed class LobbyStop : TourStop
{
    private const float PopSeconds = 0.5f;

    public override string Scene => nameof(Lobby);

    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddLobbyPhone("Mina"));
        phone.Wait(3);
        visit.Shoot("menu");

        phone.Tap("Button_FreeGold");
        Show("free gold");
        phone.Tap("Button_MainAdvert");
        phone.WatchAdvert();
        Show("reward");
        phone.Tap(InputManager.ClosePopupButton);
        // The reward came up while the free gold popup was open, so it takes two taps to get back
        // to the menu.
        phone.Tap(InputManager.ClosePopupButton);

        phone.Tap("Button_Discover");
        // Together with the wait in Show, this popup gets a full second.
        phone.Wait(PopSeconds);
        Show("discover");
        phone.Tap(InputManager.ClosePopupButton);

        phone.Tap("Button_Language");
        Show("language");
        phone.Tap(InputManager.ClosePopupButton);

        phone.Press(Key.Escape);
        // Escape brings up a web view too, which has to go before the quit popup is pictured.
        phone.CloseWebView();
        Show("quit");

        // The house's posters greet those who come back the next day.
        phone = visit.Watch(phone.ComeBackForGift(days: 2));
        phone.TakeDayGift();
        phone.Wait(1);
        // The web view may or may not be open here, so it is closed only if it is.
        if (phone.Get<Services.WebViewPanel>().IsOpen)
            phone.CloseWebView();
        Show("notice");
        phone.UntilLobby();

        // Kept for last, since nothing after it restarts the backend.
        visit.Party.StopBackend();
        phone.Tap("Button_Home");
        phone.Until(() => phone.SeesKey("Lobby_Restart"));
        Show("no connection");

        void Show(string moment)
        {
            phone.Wait(PopSeconds);
            visit.Shoot(moment);
        }
    }
}
