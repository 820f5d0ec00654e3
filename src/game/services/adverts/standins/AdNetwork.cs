namespace EightSeats.Services;

/// <summary>Stands in for every advert network. Its settings can make it slow, or make it fail.</summary>
public sealed class AdNetwork : Component
{
    /// <summary>The load error of a network that has nothing to show.</summary>
    public const string NoFill = "No fill";

    public float LoadSeconds { get; set; } = 0.2f;

    /// <summary>While it is set, every load ends in this error.</summary>
    public string? LoadError { get; set; }

    /// <summary>While it is set, every attempt to show ends in this error.</summary>
    public string? ShowError { get; set; }

    /// <summary>Starts a load. No notice comes before the next frame, so there is time to subscribe.</summary>
    public Advert Load(string unit, bool rewarded = false)
    {
        var advert = new Advert(App, unit, rewarded);
        After(LoadSeconds, () => advert.FinishLoading(LoadError));
        return advert;
    }
}
