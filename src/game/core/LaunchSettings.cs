using EightSeats.Protocol;

namespace EightSeats.Core;

/// <summary>What the command line decides about a run.</summary>
public sealed record LaunchSettings
{
    /// <summary>The machine that runs the backend.</summary>
    public string ServerHost { get; init; } = "127.0.0.1";

    public required ServerPorts Ports { get; init; }

    /// <summary>Plays without any backend.</summary>
    public bool Offline { get; init; }

    /// <summary>A scene to open after sign-in, in place of the lobby.</summary>
    public string? Scene { get; init; }
}
