using EightSeats.Games.Drinking;

namespace EightSeats.Harness;

/// <summary>Deriving from this puts a drinking game into the tour, the bench and the tests of the frame.</summary>
public abstract class BoozeStop : TourStop
{
    public static IEnumerable<BoozeStop> Games => All.OfType<BoozeStop>();

    /// <summary>How many phones the tour seats.</summary>
    protected virtual int Seats => 5;

    /// <summary>Null for a game in which there is nothing to do once it has started.</summary>
    public virtual Autoplayer? NewAutoplayer() => null;

    /// <summary>Seats new phones in the game, each with an autoplayer.</summary>
    public Phone[] Seat(Party party, int count)
    {
        var phones = party.SeatAtTable(Scene, count);
        foreach (var phone in phones)
            phone.Autoplayer = NewAutoplayer();
        return phones;
    }

    public override void Play(Visit visit)
    {
        var phones = Seat(visit.Party, Seats);
        var host = visit.Watch(phones[0]);
        host.Wait(0.5f);
        visit.Shoot("waiting");
        BeforeStart(visit, phones);
        host.StartBooze();
        host.Wait(1.4f);
        visit.Shoot("starting");
        host.UntilPhase(BoozePhase.Playing);
        ShootPlay(visit, host);
        visit.Party.FinishBooze(phones);
        host.Wait(0.5f);
        visit.Shoot("result");
        ShootMore(visit, phones);
    }

    protected virtual void BeforeStart(Visit visit, Phone[] phones) { }

    /// <summary>Takes the pictures of play, which has just begun. It returns before the result is over.</summary>
    protected abstract void ShootPlay(Visit visit, Phone host);

    protected virtual void ShootMore(Visit visit, Phone[] phones) { }
}
