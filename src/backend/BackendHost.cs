using System.Net.Sockets;
using EightSeats.Backend.Links;
using EightSeats.Backend.Matchmaker;
using EightSeats.Backend.Relay;
using EightSeats.Backend.Rooms;
using EightSeats.Backend.Store;
using EightSeats.Backend.Web;
using EightSeats.Protocol;

namespace EightSeats.Backend;

/// <summary>A running backend: matchmaker, relay and web API over one database.</summary>
public sealed class BackendHost : IAsyncDisposable
{
    private static readonly TimeSpan SweepInterval = TimeSpan.FromSeconds(1);

    private readonly TimeProvider _time;
    private readonly LinkServer _matchmaker;
    private readonly LinkServer _relay;
    private readonly WebServer _web;
    private readonly ITimer _sweeper;
    private int _stopped;

    private BackendHost(BackendOptions options, Socket channel, Socket relay, Socket web, Database database)
    {
        Ports = new ServerPorts(channel.Port(), relay.Port(), web.Port());
        Database = database;
        Books = new Books(database);
        _time = options.Time;
        Rooms = new RoomDirectory(options.Time, NewRandom(options));
        _matchmaker = new LinkServer(channel, options, link => new MatchmakerSession(link, Rooms, Ports.Relay));
        _relay = new LinkServer(relay, options, link => new RelaySession(link, Rooms, options.Time));
        _web = new WebServer(web, new WebApi(database, Rooms, Ports, options.Log));
        _sweeper = options.Time.CreateTimer(_ => Sweep(), null, SweepInterval, SweepInterval);
    }

    /// <summary>The ports that were really taken.</summary>
    public ServerPorts Ports { get; }

    public ITraffic Matchmaker => _matchmaker;
    public ITraffic Relay => _relay;
    public Books Books { get; }

    internal Database Database { get; }
    internal RoomDirectory Rooms { get; }

    /// <exception cref="BackendStartException">A port is taken, or the address or the data folder cannot be used.</exception>
    public static async Task<BackendHost> StartAsync(BackendOptions options)
    {
        var listeners = new List<Socket>();
        Database database;
        try
        {
            foreach (int port in (int[])[options.Ports.Channel, options.Ports.Relay, options.Ports.Web])
                listeners.Add(Listeners.Open(options.Listen, port));
            database = Database.Open(options.DataFolder, options.Time, NewRandom(options));
        }
        catch
        {
            listeners.ForEach(listener => listener.Dispose());
            throw;
        }

        var host = new BackendHost(options, listeners[0], listeners[1], listeners[2], database);
        await host._web.StartAsync().ConfigureAwait(false);
        return host;
    }

    /// <summary>Whether it is our backend that answers on these ports of that host.</summary>
    public static Task<bool> AnswersAsync(string host, ServerPorts ports) => StatusPage.AnswersAsync(host, ports);

    /// <summary>
    /// Closes silent links and frees unclaimed seats. A timer does this every second; whoever moves the clock by hand
    /// can call it to have that done by the time the call returns.
    /// </summary>
    public void Sweep()
    {
        DateTimeOffset now = _time.GetUtcNow();
        _matchmaker.Sweep(now);
        _relay.Sweep(now);
        Rooms.Sweep();
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref _stopped, 1) == 1)
            return;

        _sweeper.Dispose();

        // On the pool, so that a caller may block on this from a thread with a context of its own.
        await Task.Run(async () =>
        {
            await _matchmaker.DisposeAsync();
            await _relay.DisposeAsync();
            await _web.DisposeAsync();
            Database.Dispose();
        }).ConfigureAwait(false);
    }

    private static Random NewRandom(BackendOptions options) => options.Seed is { } seed ? new Random(seed) : new Random();
}
