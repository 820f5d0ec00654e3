using System.Net;
using EightSeats.Protocol;

namespace EightSeats.Backend;

/// <param name="DataFolder">Holds the database; made when it is missing.</param>
public sealed record BackendOptions(string DataFolder)
{
    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>A port of 0 means any free one; <see cref="BackendHost.Ports"/> tells which was taken.</summary>
    public ServerPorts Ports { get; init; } = ServerPorts.Default;

    /// <summary>Governs every time rule: days, unlocks, silent links, refunds.</summary>
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Makes room ids, guest names and draws repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Receives the backend's log lines, from any thread.</summary>
    public Action<BackendLogLevel, string> Log { get; init; } = (_, _) => { };
}

public enum BackendLogLevel
{
    /// <summary>Everyday events, among them whatever a client did wrong.</summary>
    Debug,

    /// <summary>A fault of the backend itself.</summary>
    Error,
}
