using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>How a frame draws what lies under a cover that dims the whole screen.</summary>
internal enum UnderCover
{
    /// <summary>There is no such cover.</summary>
    None,

    /// <summary>Onto the screen, as if there were no layer.</summary>
    Direct,

    /// <summary>Into the layer, which is then copied onto the screen.</summary>
    Build,

    /// <summary>Nowhere: the walk only signs what it would draw, to learn whether the layer still shows it.</summary>
    Sign,

    /// <summary>Into the layer, only where it changed; the layer is then copied onto the screen.</summary>
    Patch,

    /// <summary>Not at all: the layer is copied in its place.</summary>
    Copy,
}

/// <summary>
/// The screen as it is under a cover, with the cover, kept while nothing under it changes. A popup's frames copy it instead
/// of drawing the scene below once more, which in software is most of the work of a frame: a dimmed lobby alone blends
/// some million pixels. Where a little of it changes, such as a balance counting up, only that part is drawn anew.
/// </summary>
internal sealed class CoverLayer : IDisposable
{
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? surface;
    private SKNoDrawCanvas? signing;
    private SKSizeI signingSize;
    private SKSizeI size;

    /// <summary>The last two frames drew under the cover the same, or but for a part worth drawing again alone.</summary>
    private bool isSteady;

    /// <summary>The layer shows what <see cref="Last"/> signs.</summary>
    private bool isKept;

    /// <summary>What the last frame drew under the cover.</summary>
    public DrawnSignature Last { get; } = new();

    public SceneObject? Cover { get; private set; }

    /// <summary>How the coming frame draws under <paramref name="cover"/>.</summary>
    public UnderCover Plan(SceneObject? cover, SKSizeI screen)
    {
        if (screen != size)
        {
            Forget();
            size = screen;
        }

        // What a cover comes down on has mostly just been drawn the same, so the layer is built at once.
        if (cover != Cover)
        {
            (Cover, isSteady, isKept) = (cover, cover != null, false);
            Last.Start();
            Last.Break();
        }

        return cover == null ? UnderCover.None
            : isKept ? UnderCover.Sign
            : isSteady ? UnderCover.Build
            : UnderCover.Direct;
    }

    /// <summary>A canvas that draws nothing, placed and clipped like the screen's.</summary>
    public SKCanvas SigningCanvas()
    {
        if (signing == null || signingSize != size)
        {
            signing?.Dispose();
            (signing, signingSize) = (new SKNoDrawCanvas(size.Width, size.Height), size);
        }

        signing.RestoreToCount(1);
        signing.ResetMatrix();
        return signing;
    }

    /// <summary>The layer's canvas, cleared where it is drawn anew.</summary>
    /// <param name="area">Null for all of it.</param>
    public SKCanvas Begin(SKCanvas screen, SKRectI? area = null)
    {
        if (surface == null)
        {
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = screen.Context is GRRecordingContext gpu ? SKSurface.Create(gpu, budgeted: true, format) : SKSurface.Create(format);
        }

        var canvas = surface.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Save();
        if (area is { } part)
            canvas.ClipRect(part);
        canvas.Clear(SKColors.Black);
        return canvas;
    }

    /// <summary>The layer is drawn, and shows <paramref name="drawn"/> if that can be told.</summary>
    public void End(DrawnSignature drawn)
    {
        surface!.Canvas.RestoreToCount(1);
        Last.CopyFrom(drawn);
        isKept = !drawn.IsBroken;
    }

    /// <summary>The part of the layer to draw again for it to show <paramref name="drawn"/>; null if all of it.</summary>
    public SKRectI? Change(DrawnSignature drawn) =>
        drawn.ChangedSince(Last) is { } changed && (long)changed.Width * changed.Height < (long)size.Width * size.Height / 2
            ? changed
            : null;

    public void CopyOnto(SKCanvas screen)
    {
        screen.ResetMatrix();
        surface!.Draw(screen, 0, 0, SKSamplingOptions.Default, copy);
    }

    /// <summary>Takes what a frame drew under the cover without the layer.</summary>
    public void Note(DrawnSignature drawn)
    {
        isSteady = Change(drawn) != null;
        Last.CopyFrom(drawn);
        isKept = false;
    }

    public void Dispose()
    {
        Forget();
        signing?.Dispose();
        copy.Dispose();
    }

    private void Forget()
    {
        surface?.Dispose();
        (surface, isKept) = (null, false);
    }
}
