/*
 * Visits the title screen twice: as a first start up to the sign-in, and with a remembered social
 * account whose sign-in is declined, after which the player goes on as a guest.
 */
using EightSeats.Screens;

namespace EightSeats.Harness;

internal sealed class TitleStop : TourStop
{
    public override string Scene => nameof(Title);

    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddTitlePhone());
        visit.Shoot("start");
        phone.Wait(2);
        visit.Shoot("sign-in");
        phone.Dispose();

        // A social sign-in that is called off leaves the choice of account to the player.
        phone = visit.Party.AddPhone(offline: false);
        // Stored before the scene opens, so that the title starts with the social sign-in.
        phone.App.Store.SetInt(Title.AccountKey, (int)Title.AccountInfo.FB);
        visit.Watch(phone).Open(Scene);
        phone.DeclineSignIn();
        phone.Wait(4);
        visit.Shoot("accounts");

        phone.Tap(phone.TextOf("Title_Guest"));
        phone.Wait(0.5f);
        visit.Shoot("guest");
        phone.Tap(phone.TextOf("Common_Yes"));
        phone.UntilScene(nameof(Lobby));
        // Falls between two waits: the lobby scene is already up, but UntilLobby has not yet
        // returned.
        visit.Shoot("waiting for the account");
        phone.UntilLobby();
    }
}
