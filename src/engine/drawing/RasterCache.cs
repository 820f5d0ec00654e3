using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>Turns each picture and box into pixels once per size, so that drawing one is drawing a single quad.</summary>
internal sealed class RasterCache : IDisposable
{
    private const long BudgetBytes = 48 << 20;
    private const int MaxSide = 4096;

    private readonly Dictionary<(object Source, Vector2 Size, int Width, int Height), Entry> entries = [];
    private readonly HashSet<Picture> opaque = [];
    private long bytes;
    private long frame;
    private long sceneBegan;

    public void NextFrame()
    {
        // Sizes that a resized window or a growing box left behind go first.
        if (bytes > BudgetBytes)
            ForgetOlderThan(frame);
        frame++;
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
    public SKImage Get(object source, Vector2 size, Vector2 density)
    {
        var key = (source, size, Side(size.X * density.X), Side(size.Y * density.Y));
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(Rasterise(source, size, key.Item3, key.Item4));
            bytes += entry.Image.Info.BytesSize;
            if (entry.Image.AlphaType == SKAlphaType.Opaque && source is SvgPicture picture)
                opaque.Add(picture);
        }

        entry.LastDrawn = frame;
        return entry.Image;
    }

    /// <summary>True for a drawing that turned out to have no see-through pixel when it was drawn before.</summary>
    public bool IsOpaque(Picture picture) => opaque.Contains(picture);

    public void Dispose() => ForgetOlderThan(long.MaxValue);

    private static int Side(float pixels) => Math.Clamp((int)MathF.Ceiling(pixels), 1, MaxSide);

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

    private void ForgetOlderThan(long oldest)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastDrawn >= oldest)
                continue;
            bytes -= entry.Image.Info.BytesSize;
            entry.Image.Dispose();
            entries.Remove(key);
        }
    }

    private sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastDrawn { get; set; }
    }
}
