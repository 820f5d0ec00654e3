using System.Diagnostics;
using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>
/// Turns each picture and box into pixels once per size, so that drawing one is drawing a single quad. What a frame is
/// about to show for the first time can be rasterised on worker threads, side by side, before it is drawn.
/// </summary>
internal sealed class RasterCache(DrawCosts costs) : IDisposable
{
    private const long BudgetBytes = 48 << 20;
    private const int MaxSide = 4096;

    /// <summary>So many rasters still being made are not waited for: see <see cref="WaitForWanted"/>.</summary>
    private const int Stragglers = 2;

    private readonly Dictionary<Key, Entry> entries = [];
    private readonly Dictionary<Key, Task<SKImage>> pending = [];
    private readonly List<Task<SKImage>> wantedLately = [];
    private readonly HashSet<Picture> opaque = [];
    private readonly Dictionary<object, Entry> lastOfSource = [];
    private long bytes;
    private long frame;
    private long sceneBegan;

    public void NextFrame()
    {
        if (bytes > BudgetBytes)
            ForgetLeastRecent();
        frame++;
        if (pending.Count > 0)
            KeepFinished();
    }

    /// <summary>At a change of scene: drops what the scene that is ending never drew.</summary>
    public void ForgetUnused()
    {
        ForgetOlderThan(sceneBegan);
        sceneBegan = frame + 1;
    }

    /// <param name="source">A <see cref="Picture"/> or a <see cref="BoxStyle"/>.</param>
    /// <param name="size">The source's own size.</param>
    /// <param name="density">Pixels wanted for each unit of that size.</param>
    /// <param name="patience">What to do while a worker still makes the raster: see <see cref="Patience"/>.</param>
    public Sprite? Get(object source, Vector2 size, Vector2 density, Patience patience)
    {
        var key = KeyOf(source, size, density);
        var wait = patience == Patience.Wait;
        if (!entries.TryGetValue(key, out var entry))
        {
            if (patience == Patience.StandIn && lastOfSource.TryGetValue(source, out var standIn))
            {
                Want(source, size, density);
                standIn.LastDrawn = frame;
                return new Sprite(standIn.Image, IsStandIn: true);
            }

            if (!wait && !pending.ContainsKey(key))
            {
                Want(source, size, density);
                return null;
            }

            var began = Stopwatch.GetTimestamp();
            if (pending.Remove(key, out var making) && making.IsCompleted)
            {
                entry = Keep(key, making.GetAwaiter().GetResult());
            }
            else if (making != null && !wait)
            {
                pending[key] = making;
                return null;
            }
            else
            {
                entry = Keep(key, making?.GetAwaiter().GetResult() ?? Rasterise(source, size, key.Width, key.Height));
                costs.AddRaster(Stopwatch.GetElapsedTime(began));
            }
        }

        entry.LastDrawn = frame;
        lastOfSource[source] = entry;
        return new Sprite(entry.Image);
    }

    /// <summary>Starts rasterising on a worker thread, unless that size is at hand or already being made.</summary>
    /// <remarks>The source must be ready to paint from any thread.</remarks>
    public void Want(object source, Vector2 size, Vector2 density)
    {
        var key = KeyOf(source, size, density);
        if (!entries.ContainsKey(key) && !pending.ContainsKey(key))
            wantedLately.Add(pending[key] = Task.Run(() => Rasterise(source, size, key.Width, key.Height)));
    }

    /// <summary>
    /// Gives the workers up to that long from the moment given to finish what was wanted since the last call; what takes
    /// longer shows later. A few that are still being made after a quarter of the time are large pictures, which would not
    /// be done in time anyway.
    /// </summary>
    public void WaitForWanted(long began, TimeSpan longest)
    {
        if (wantedLately.Count == 0)
            return;
        var all = Task.WhenAll(wantedLately);
        var ticks = (long)(Stopwatch.Frequency * longest.TotalSeconds);
        SpinUntil(all, began + ticks / 4);
        if (wantedLately.Count(making => !making.IsCompleted) > Stragglers)
            SpinUntil(all, began + ticks);
        wantedLately.Clear();
    }

    /// <summary>True for a drawing that turned out to have no see-through pixel when it was drawn before.</summary>
    public bool IsOpaque(Picture picture) => opaque.Contains(picture);

    public void Dispose()
    {
        try
        {
            Task.WhenAll(pending.Values).Wait();
        }
        catch (AggregateException)
        {
            // A raster that failed has nothing to free.
        }

        foreach (var making in pending.Values)
        {
            if (making.IsCompletedSuccessfully)
                making.Result.Dispose();
        }

        pending.Clear();
        ForgetOlderThan(long.MaxValue);
    }

    // Waiting on a task counts whole milliseconds, which is most of the time there is.
    private static void SpinUntil(Task task, long deadline)
    {
        var spinner = default(SpinWait);
        while (!task.IsCompleted && Stopwatch.GetTimestamp() < deadline)
            spinner.SpinOnce(sleep1Threshold: -1);
    }

    // A size worked out to whole pixels may come back a hair over them.
    private static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels - 1e-3f), 1, MaxSide);

    private static Key KeyOf(object source, Vector2 size, Vector2 density) =>
        new(source, size, Side(size.X * density.X), Side(size.Y * density.Y));

    private Entry Keep(Key key, SKImage image)
    {
        var entry = entries[key] = new Entry(image) { LastDrawn = frame };
        bytes += image.Info.BytesSize;
        if (image.AlphaType == SKAlphaType.Opaque && key.Source is SvgPicture picture)
            opaque.Add(picture);
        return entry;
    }

    // A raster whose widget went away before it was drawn is kept like one drawn now, and forgotten like one.
    private void KeepFinished()
    {
        foreach (var (key, making) in pending)
        {
            if (!making.IsCompleted)
                continue;
            pending.Remove(key);
            if (making.IsCompletedSuccessfully)
                Keep(key, making.Result);
        }
    }

    private static SKImage Rasterise(object source, Vector2 size, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / size.X, height / size.Y);
        (source as Picture)?.Paint(surface.Canvas);
        (source as BoxStyle)?.Paint(surface.Canvas, size);

        // A backdrop that is known to be opaque is copied to the screen instead of blended.
        using var pixels = surface.PeekPixels();
        return pixels.ComputeIsOpaque()
            ? SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes)
            : surface.Snapshot();
    }

    // What has gone longest without being drawn goes first, such as the sizes that a growing box left behind, down to
    // three quarters of the budget, so that a screen that needs a little more than the budget does not make its rasters
    // anew each frame.
    private void ForgetLeastRecent()
    {
        var (left, cutoff) = (bytes, 0L);
        foreach (var entry in entries.Values.OrderBy(entry => entry.LastDrawn))
        {
            if (left <= BudgetBytes * 3 / 4 || entry.LastDrawn >= frame)
                break;
            left -= entry.Image.Info.BytesSize;
            cutoff = entry.LastDrawn + 1;
        }

        ForgetOlderThan(cutoff);
    }

    private void ForgetOlderThan(long oldest)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastDrawn >= oldest)
                continue;
            bytes -= entry.Image.Info.BytesSize;
            if (lastOfSource.TryGetValue(key.Source, out var last) && last == entry)
                lastOfSource.Remove(key.Source);
            entry.Image.Dispose();
            entries.Remove(key);
        }
    }

    private readonly record struct Key(object Source, Vector2 Size, int Width, int Height);

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastDrawn { get; set; }
    }
}

/// <summary>A raster to draw.</summary>
/// <param name="IsStandIn">Another size of the same picture, to be stretched over the area until the right one is made.</param>
internal readonly record struct Sprite(SKImage Image, bool IsStandIn = false);

/// <summary>What <see cref="RasterCache.Get"/> does with a raster that is not made yet.</summary>
internal enum Patience
{
    /// <summary>Has a worker make it and gives nothing for now.</summary>
    Skip,

    /// <summary>Has a worker make it and gives the size of the same picture drawn last, if there is one; else waits.</summary>
    StandIn,

    /// <summary>Makes it now, or waits for the worker that makes it.</summary>
    Wait,
}
