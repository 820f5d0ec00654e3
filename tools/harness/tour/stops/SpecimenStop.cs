/*
 * Tries out the kit's showcase scene: text entry, drop-down, popup and swarm, each pictured in
 * turn.
 */
namespace EightSeats.Harness;

internal sealed class SpecimenStop : TourStop
{
    public override string Scene => "Specimen";
    public override bool IsPlayersScene => false;

    public override void Play(Visit visit)
    {
        var phone = visit.Watch(visit.Party.AddPhone());
        phone.Open(Scene);
        phone.Wait(1.5f);
        visit.Shoot("kit");

        phone.Fill("Field", "Mina 민아");
        phone.Tap("Choice");
        visit.Shoot("drop-down");
        // Picking an entry finishes with the drop-down before the popup is opened.
        phone.Tap("Berry");

        phone.Tap("Popup");
        phone.Wait(0.5f);
        visit.Shoot("popup");
        phone.Tap("OK");

        phone.Tap("Swarm");
        phone.Wait(10);
        phone.Tap("mint");
        // Short, to catch the swarm just after the tap.
        phone.Wait(0.1f);
        visit.Shoot("swarm");
    }
}
