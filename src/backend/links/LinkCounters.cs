namespace EightSeats.Backend;

/// <summary>
/// How far the backend has got with one link, or with all links of a server. A packet counts as handled, and a link as
/// closed, only once everything that follows from it has been queued, so a test can wait on these instead of sleeping.
/// </summary>
/// <param name="total">Counts along with this one.</param>
public sealed class LinkCounters(LinkCounters? total = null)
{
    private long _bytesHandled;
    private long _packetsHandled;
    private long _bytesQueued;
    private long _packetsQueued;
    private long _linksOpened;
    private long _linksClosed;

    /// <summary>Raised on a server's total, from any thread, after one of its links has handled bytes or closed.</summary>
    public event Action? Progressed;

    public long BytesHandled => Volatile.Read(ref _bytesHandled);
    public long PacketsHandled => Volatile.Read(ref _packetsHandled);
    public long BytesQueued => Volatile.Read(ref _bytesQueued);
    public long PacketsQueued => Volatile.Read(ref _packetsQueued);
    public long LinksOpened => Volatile.Read(ref _linksOpened);
    public long LinksClosed => Volatile.Read(ref _linksClosed);
    public bool IsOpen => LinksClosed < LinksOpened;

    internal void CountHandled(int bytes, int packets)
    {
        total?.CountHandled(bytes, packets);
        Interlocked.Add(ref _bytesHandled, bytes);
        Interlocked.Add(ref _packetsHandled, packets);
        total?.Progressed?.Invoke();
    }

    internal void CountQueued(int bytes)
    {
        total?.CountQueued(bytes);
        Interlocked.Add(ref _bytesQueued, bytes);
        Interlocked.Increment(ref _packetsQueued);
    }

    internal void CountOpened()
    {
        total?.CountOpened();
        Interlocked.Increment(ref _linksOpened);
    }

    internal void CountClosed()
    {
        total?.CountClosed();
        Interlocked.Increment(ref _linksClosed);
        total?.Progressed?.Invoke();
    }
}

/// <summary>The counters of the matchmaker or of the relay. A closed link can still be looked up for a while.</summary>
public interface ITraffic
{
    /// <summary>All links since the start, added up.</summary>
    LinkCounters Total { get; }

    /// <summary>The newest link whose first packet named this user as its sender; null when there is none.</summary>
    LinkCounters? OfUser(string userId);

    /// <summary>The newest link from this port of the client's; null until it has been accepted.</summary>
    LinkCounters? OfClientPort(int port);
}
