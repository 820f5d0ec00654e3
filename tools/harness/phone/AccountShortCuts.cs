using EightSeats.Core;

namespace EightSeats.Harness;

/// <summary>Ways to an account with a past, for the screens that show one.</summary>
public static class AccountShortCuts
{
    private const int SpinTheBottle = 1100;

    /// <summary>Seats phones from the lobby in a private room, and spares them the room's own screen.</summary>
    public static void SeatInBareRoom(this Party party, params IReadOnlyList<Phone> phones)
    {
        foreach (var phone in phones)
            phone.App.Scenes.Register("Room", () => new BareScene(600, "Lobby"));
        party.SeatInPrivateRoom(phones);
    }

    /// <summary>Logs party games from a room of one, as its host would after playing them. It takes a second for each.</summary>
    public static void LogGames(this Phone phone, int count, int pointsEach = 5_000)
    {
        var own = phone.Get<GameManager>();
        phone.Party.SeatInBareRoom(phone);
        for (var game = 0; game < count; game++)
        {
            Page.Keyed(phone.App, "gamelog").Work("exp").With("code", SpinTheBottle).With("ids", own.USER_ID)
                .With("points", pointsEach).SendAcrossScenes();
            phone.Wait(1.1f);
        }

        phone.Open("Lobby");
        phone.UntilLobby();
    }
}
