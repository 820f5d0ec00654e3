using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net.Sockets;
using EightSeats.Backend;
using EightSeats.Net;
using EightSeats.Protocol;

namespace EightSeats.Harness;

/// <summary>A party's backend, and the waiting that makes real sockets behave as if they took no time.</summary>
internal sealed class PartyNetwork : IDisposable
{
    /// <summary>In real time. It only turns a hang into a failure, so it is generous to a busy machine.</summary>
    private static readonly TimeSpan Fuse = TimeSpan.FromSeconds(30);

    private readonly BackendOptions options;
    private readonly AutoResetEvent progress = new(initialState: false);
    private readonly ConcurrentQueue<string> errors = new();
    private readonly Queue<WebRequest> requests = new();
    private readonly List<WatchedLink> links = [];
    private readonly HashSet<LinkCounters> claimed = [];
    private readonly List<Socket> heldPorts = [];
    private BackendHost? host;
    private long nextSweep;

    // Every party blocks a thread while its backend needs others, and the pool would add those only slowly.
    static PartyNetwork()
    {
        const int SpareThreads = 128;
        ThreadPool.GetMinThreads(out var workers, out var completionPorts);
        ThreadPool.SetMinThreads(Math.Max(workers, SpareThreads), completionPorts);
    }

    public PartyNetwork(string folder, TimeProvider clock, int seed)
    {
        options = new BackendOptions(folder) { Ports = ServerPorts.AnyFree, Time = clock, Seed = seed, Log = Note };
        Start();
        options = options with { Ports = Host.Ports };
    }

    public BackendHost Host => host ?? throw new InvalidOperationException("The backend is stopped.");
    public ServerPorts Ports => options.Ports;
    public bool IsRunning => host != null;

    public PhoneLine Connect(App app)
    {
        app.Web.Sent += requests.Enqueue;
        app.Get<ChannelServer>().LinkMade += link => links.Add(new WatchedLink(link, static backend => backend.Matchmaker));
        app.Get<GameServer>().LinkMade += link => links.Add(new WatchedLink(link, static backend => backend.Relay));
        return new PhoneLine(app);
    }

    /// <summary>Returns when every request is answered, every packet handled, and all that followed has arrived.</summary>
    public void Settle()
    {
        while (requests.TryDequeue(out var request))
            Await(request.Completion, "a web request");
        if (host != null && options.Time.GetTimestamp() >= nextSweep)
        {
            nextSweep = options.Time.GetTimestamp() + options.Time.TimestampFrequency;
            host.Sweep();
        }

        foreach (var watched in links)
            AwaitHandling(watched);
        foreach (var watched in links)
            AwaitArrival(watched);
        links.RemoveAll(static watched => watched.IsOver);
        if (errors.TryDequeue(out var error))
            throw new InvalidOperationException($"The backend logged an error: {error}");
    }

    public void Stop()
    {
        if (host == null)
            return;
        Settle();
        Await(host.DisposeAsync().AsTask(), "the backend to stop");
        host = null;

        // Or another party's backend could take them, and answer this party's phones.
        foreach (var port in (int[])[Ports.Channel, Ports.Relay, Ports.Web])
        {
            // The backend's closed links may still linger on its ports, which is no reason to refuse the hold.
            var hold = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            hold.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
            heldPorts.Add(hold);
            hold.Bind(new System.Net.IPEndPoint(options.Listen, port));
        }

        Settle();
    }

    public void Restart()
    {
        Stop();
        ReleasePorts();
        Start();
    }

    public void Dispose()
    {
        if (host != null)
            Await(host.DisposeAsync().AsTask(), "the backend to stop");
        ReleasePorts();
        progress.Dispose();
    }

    private static void Await(Task task, string what)
    {
        if (!task.Wait(Fuse))
            throw Hang(what);
    }

    private static TimeoutException Hang(string what) => new($"The party waited {Fuse.TotalSeconds} real seconds for {what}.");

    private void Start()
    {
        var starting = Task.Run(() => BackendHost.StartAsync(options));
        Await(starting, "the backend to start");
        host = starting.Result;
        host.Matchmaker.Total.Progressed += () => progress.Set();
        host.Relay.Total.Progressed += () => progress.Set();
    }

    private void AwaitHandling(WatchedLink watched)
    {
        if (watched.Link.Connecting is { IsCompleted: false } connecting)
            Await(connecting, "a link to connect");
        while (host != null && !watched.IsHandledBy(host, claimed))
        {
            if (!progress.WaitOne(Fuse))
                throw Hang($"the backend to handle what was sent to {watched.Link}");
        }
    }

    private void AwaitArrival(WatchedLink watched)
    {
        long? since = null;
        while (watched.Link.State == LinkState.Open && (host == null || watched.HasMoreComing))
        {
            if (Stopwatch.GetElapsedTime(since ??= Stopwatch.GetTimestamp()) >= Fuse)
                throw Hang($"packets from {watched.Link}");
            watched.Link.Read(Fuse);
        }
    }

    private void ReleasePorts()
    {
        heldPorts.ForEach(socket => socket.Dispose());
        heldPorts.Clear();
    }

    private void Note(BackendLogLevel level, string line)
    {
        if (level == BackendLogLevel.Error)
            errors.Enqueue(line);
    }

    /// <summary>Both ends of one link: the phone's, and the backend's counters once it has been heard from.</summary>
    private sealed class WatchedLink(PacketLink link, Func<BackendHost, ITraffic> server)
    {
        private LinkCounters? counters;

        public PacketLink Link => link;
        public bool IsOver => link.State == LinkState.Closed;
        public bool HasMoreComing => counters != null && (!counters.IsOpen || link.BytesReceived < counters.BytesQueued);

        public bool IsHandledBy(BackendHost backend, HashSet<LinkCounters> claimed)
        {
            if (link.BytesSent == 0)
                return true;

            // Until this link is accepted, the look-up may find an earlier one that came from the same port.
            if (counters == null && server(backend).OfClientPort(link.LocalPort) is { } found && claimed.Add(found))
                counters = found;
            return counters != null && (!counters.IsOpen || (!IsOver && counters.BytesHandled >= link.BytesSent));
        }
    }
}
