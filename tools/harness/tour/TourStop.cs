namespace EightSeats.Harness;

/// <summary>
/// A visit to one scene, played as a player would. The tour takes its pictures, the bench times it and the tests run it,
/// and all three find it by themselves.
/// </summary>
public abstract class TourStop
{
    /// <summary>The name of the scene, or for something that is no scene, a name of its own.</summary>
    public abstract string Scene { get; }

    /// <summary>False for a showcase of parts, from which there is no way into the game.</summary>
    public virtual bool IsPlayersScene => true;

    public static IReadOnlyList<TourStop> All =>
    [
        .. from type in typeof(TourStop).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(TourStop)) && !type.IsAbstract
           let stop = (TourStop)Activator.CreateInstance(type)!
           orderby stop.Scene
           select stop,
    ];

    public abstract void Play(Visit visit);

    public override string ToString() => Scene;
}

/// <summary>What a stop plays with: a party, and someone who looks over one player's shoulder.</summary>
public sealed class Visit(Party party)
{
    private Phone? watched;

    public event Action<Phone>? Watched;
    public event Action<Phone, string>? Shot;

    public Party Party => party;

    /// <summary>Names the phone whose screen is pictured and timed from now on.</summary>
    public Phone Watch(Phone phone)
    {
        watched = phone;
        Watched?.Invoke(phone);
        return phone;
    }

    /// <summary>Lets things play out, and then takes a picture.</summary>
    public void ShootAfter(float seconds, string moment)
    {
        party.Wait(seconds);
        Shoot(moment);
    }

    /// <summary>Takes a picture of this moment.</summary>
    public void Shoot(string moment) =>
        Shot?.Invoke(watched ?? throw new InvalidOperationException("No phone is watched."), moment);
}
