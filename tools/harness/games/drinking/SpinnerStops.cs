/*
 * Takes one phone, without a room or other players, through five spins of a bottle scene and back
 * to the lobby. The base holds the whole visit, and its subclasses only name the scene.
 */
using EightSeats.Games.Drinking;

namespace EightSeats.Harness;

internal abstract class SpinnerStop : TourStop
{
    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddSignedInPhone());
        phone.Open(Scene);
        phone.Wait(0.5f);
        visit.Shoot("waiting");
        for (var spin = 0; spin < 5; spin++)
        {
            phone.Tap("Button_GameStart");
            // Gives the spin time to begin, since the wait for mbSpinning to be false would
            // otherwise pass at once.
            phone.Wait(4);
            if (spin == 0)
                visit.Shoot("spinning");
            phone.Until(() => !phone.Live<Spinner>().mbSpinning);
        }
        phone.Wait(1);
        visit.Shoot("results");
        phone.Tap("Button_Prev");
        phone.UntilScene("Lobby");
    }
}

internal sealed class WheelSpinnerStop : SpinnerStop
{
    public override string Scene => nameof(GameSpinBottle2);
}

internal sealed class ThreeBottlesStop : SpinnerStop
{
    public override string Scene => nameof(GameSpinBottle3);
}
