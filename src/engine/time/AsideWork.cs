namespace EightSeats.Engine;

/// <summary>
/// Work that takes longer than a frame and needs nothing of the tree, done on a worker thread for the main loop, which
/// waits for it in a routine. A test rig hears of each piece, so that its virtual clock does not run ahead of it.
/// </summary>
public sealed class AsideWork
{
    public event Action<Task>? Started;

    public Task<T> Run<T>(Func<T> work)
    {
        var task = Task.Run(work);
        Started?.Invoke(task);
        return task;
    }
}
