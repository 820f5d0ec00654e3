using EightSeats.Core;

namespace EightSeats.Harness;

public static class AccountShortCuts
{
    private const int SpinTheBottle = 1100;

    /// <summary>Logs party games from a room of one, as its host would after playing them. It takes a second for each.</summary>
    public static void LogGames(this Phone phone, int count, int pointsEach = 5_000)
    {
        var own = phone.Get<GameManager>();
        phone.Party.SeatInPrivateRoom(phone);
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
