using EightSeats.Services;

namespace EightSeats.Harness;

/// <summary>What a player does with the screens of the platform's services. Each waits for its screen to come up.</summary>
public static class ServiceGestures
{
    extension(Phone phone)
    {
        public bool SeesAdvert => phone.Get<AdvertOverlay>().IsOpen;

        /// <summary>Sits through the countdown and closes the advert.</summary>
        public void WatchAdvert()
        {
            phone.Until(() => phone.Get<AdvertOverlay>().IsWatched, awaited: "an advert to run to its end");
            phone.Tap(AdvertOverlay.CloseButtonName);
        }

        public void CloseAdvertEarly() => phone.Tap(AdvertOverlay.CloseButtonName);

        public void CloseOfferwall() => phone.Tap(Offerwall.CloseButtonName);

        public void CloseWebView() => phone.Tap(WebViewPanel.CloseButtonName);

        public void AnswerSignIn(string name)
        {
            phone.Tap(SignInSheet.NameField);
            phone.Type(name);
            phone.Tap(SignInSheet.AcceptButton);
        }

        public void DeclineSignIn() => phone.Tap(SignInSheet.DeclineButton);
    }
}
