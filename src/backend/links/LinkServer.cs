/*
 * Accepts connections in a background loop that the constructor starts, and wraps each socket in a
 * Link whose read and write loops run as a task of their own. Link and task are kept together in
 * one list, which the accept loop, the sweeps and the lookups share under a lock. A completed task
 * is what marks an entry as closed. Disposal ends the accept loop first, then closes the links one
 * by one.
 */
using System.Net.Sockets;

namespace EightSeats.Backend.Links;

/// <summary>Accepts links on one port and gives each a handler of its own.</summary>
internal sealed class LinkServer : ITraffic, IAsyncDisposable
{
    private const int ClosedLinksKept = 64;
    private static readonly TimeSpan AcceptRetryPause = TimeSpan.FromMilliseconds(10);

    private readonly Socket _listener;
    private readonly BackendOptions _options;
    private readonly Func<Link, ILinkHandler> _createHandler;
    private readonly Task _accepting;
    private readonly Lock _gate = new();

    // Oldest first: the open links and the last few closed ones.
    private readonly List<(Link Link, Task Running)> _links = [];

    public LinkServer(Socket listener, BackendOptions options, Func<Link, ILinkHandler> createHandler)
    {
        _listener = listener;
        _options = options;
        _createHandler = createHandler;
        // Started last, because the loop reads the fields set above.
        _accepting = Task.Run(AcceptAsync);
    }

    public LinkCounters Total { get; } = new();

    public LinkCounters? OfUser(string userId) => Newest(link => link.ClaimedId == userId);

    public LinkCounters? OfClientPort(int port) => Newest(link => link.ClientPort == port);

    /// <summary>Closes the links whose time is up and forgets old closed ones.</summary>
    public void Sweep(DateTimeOffset now)
    {
        // Walks a copy, so that the list's lock is not held while a link closes and runs its
        // handler.
        foreach (var (link, _) in Snapshot())
            link.CloseIfOverdue(now);

        lock (_gate)
        {
            // With 70 finished links the surplus is 6, and RemoveAll goes from the oldest on, so
            // the 6 oldest finished ones go. At 64 or fewer it is zero or negative and nothing
            // goes.
            int surplus = _links.Count(entry => entry.Running.IsCompleted) - ClosedLinksKept;
            _links.RemoveAll(entry => entry.Running.IsCompleted && surplus-- > 0);
        }
    }

    public async ValueTask DisposeAsync()
    {
        _listener.Dispose();
        // Once the loop has ended no link can be added, so the snapshot below misses none.
        await _accepting;
        foreach (var (link, running) in Snapshot())
        {
            link.Close("the backend stops");
            await running;
        }
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            Socket? socket = null;
            try
            {
                socket = await _listener.AcceptAsync();
                var link = new Link(socket, _options, Total, _createHandler);
                lock (_gate)
                    _links.Add((link, Task.Run(link.RunAsync)));
            }
            catch (Exception error) when (error is ObjectDisposedException
                or SocketException { SocketErrorCode: SocketError.OperationAborted })
            {
                return;
            }
            catch (SocketException error)
            {
                // The client was gone at once, or we are out of file handles for the moment.
                socket?.Dispose();
                _options.Log(BackendLogLevel.Debug, $"A link could not be accepted: {error.Message}");
                await Task.Delay(AcceptRetryPause);
            }
        }
    }

    private LinkCounters? Newest(Func<Link, bool> matches)
    {
        // Without a match FindLast gives a default tuple, whose Link is null.
        lock (_gate)
            return _links.FindLast(entry => matches(entry.Link)).Link?.Counters;
    }

    private (Link Link, Task Running)[] Snapshot()
    {
        lock (_gate)
            return [.. _links];
    }
}
