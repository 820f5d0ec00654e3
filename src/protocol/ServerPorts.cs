namespace EightSeats.Protocol;

/// <summary>The three ports of a backend: matchmaker, relay and web API.</summary>
public readonly record struct ServerPorts(int Channel, int Relay, int Web)
{
    public static ServerPorts Default => new(3000, 3001, 8080);

    /// <summary>Lets a starting backend take whichever ports are free.</summary>
    public static ServerPorts AnyFree => new(0, 0, 0);

    public override string ToString() => $"{Channel},{Relay},{Web}";
}
