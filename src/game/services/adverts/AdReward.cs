namespace EightSeats.Services;

/// <summary>What a rewarded advert earned.</summary>
/// <param name="id">The tag of the network that the web API credits it to.</param>
public sealed record AdReward(string Type, int Amount, string id)
{
    public const string MainTag = "admob";
    public const string SecondTag = "mintegral";
    public const string AudienceTag = "facebook";

    private const int Points = 200_000;

    /// <summary>The advert failed or was closed.</summary>
    public static AdReward Empty { get; } = new("", 0, "");

    public bool IsEmpty => id.Length == 0;

    public static AdReward From(string network) => new("point", Points, network);
}
