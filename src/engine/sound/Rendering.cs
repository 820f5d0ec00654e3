namespace EightSeats.Engine;

/// <summary>The samples of a recipe, synthesised on a worker thread the first time a device asks for them.</summary>
internal sealed class Rendering(Recipe recipe) : IThreadPoolWorkItem
{
    private volatile float[]? samples;
    private bool requested;

    /// <summary>The samples, or null while they are being made.</summary>
    public float[]? Request()
    {
        if (!requested)
        {
            requested = true;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }

        return samples;
    }

    void IThreadPoolWorkItem.Execute() => samples = Synthesiser.Render(recipe);
}
