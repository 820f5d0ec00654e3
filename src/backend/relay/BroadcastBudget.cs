namespace EightSeats.Backend.Relay;

/// <summary>
/// The bytes that one link may broadcast: a second's worth at once, refilled as time goes by. Honest phones stay far below
/// it (their busiest second is a few kilobytes), and a link that floods its room is stopped long before the others fall
/// behind on reading it.
/// </summary>
internal sealed class BroadcastBudget(TimeProvider time)
{
    public const int BytesPerSecond = 64 * 1024;

    private double _left = BytesPerSecond;
    private DateTimeOffset _filledAt = time.GetUtcNow();

    /// <returns>False when these bytes overdraw the budget; they are not taken from it then.</returns>
    public bool TrySpend(int bytes)
    {
        DateTimeOffset now = time.GetUtcNow();
        _left = Math.Min(BytesPerSecond, _left + (Math.Max(0, (now - _filledAt).TotalSeconds) * BytesPerSecond));
        _filledAt = now;
        if (bytes > _left)
            return false;
        _left -= bytes;
        return true;
    }
}
