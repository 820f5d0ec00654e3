using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>How a frame draws what lies under a cover that dims the whole screen.</summary>
internal enum UnderCover
{
    /// <summary>There is no such cover.</summary>
    None,

    /// <summary>Onto the screen, as if there were no layer.</summary>
    Direct,

    /// <summary>Onto the screen, which is then taken as the layer.</summary>
    Build,

    /// <summary>Nowhere: the walk only signs what it would draw, to learn whether the layer still shows it.</summary>
    Sign,

    /// <summary>Not at all where it is as the layer shows it: the layer is copied, and the rest drawn over it.</summary>
    Patch,

    /// <summary>Not at all: the layer is copied in its place.</summary>
    Copy,
}

/// <summary>
/// The screen as it is under a cover, with the cover, kept while nothing under it changes. A popup's frames copy it instead
/// of drawing the scene below once more, which in software is most of the work of a frame: a dimmed lobby alone blends
/// some million pixels. Where a little of it has changed since, such as a balance counting up, that part is drawn again
/// over the copy. The layer is taken from the screen and everything is drawn there: software OpenGL makes each way of
/// drawing anew for each target it draws on, at tens of milliseconds the first time, and the screen has them all.
/// </summary>
internal sealed class CoverLayer : IDisposable
{
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKImage? image;
    private SKNoDrawCanvas? signing;
    private SKSizeI signingSize;
    private SKSizeI size;

    /// <summary>The last two frames drew under the cover the same, or but for a part worth drawing again alone.</summary>
    private bool isSteady;

    /// <summary>What the last frame drew under the cover.</summary>
    private readonly DrawnSignature last = new();

    /// <summary>What the layer shows.</summary>
    private readonly DrawnSignature shown = new();

    public SceneObject? Cover { get; private set; }

    /// <summary>How the coming frame draws under <paramref name="cover"/>.</summary>
    public UnderCover Plan(SceneObject? cover, SKSizeI screen)
    {
        if (screen != size || cover != Cover)
            Forget();
        size = screen;

        // What a cover comes down on has mostly just been drawn the same, so the layer is taken at once.
        if (cover != Cover)
        {
            (Cover, isSteady) = (cover, cover != null);
            last.Start();
            last.Break();
        }

        return cover == null ? UnderCover.None
            : image != null ? UnderCover.Sign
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

    /// <summary>Takes the screen as it is drawn so far, which shows <paramref name="drawn"/>.</summary>
    public void Take(SKSurface screen, DrawnSignature drawn)
    {
        Forget();
        last.CopyFrom(drawn);
        if (drawn.IsBroken)
            return;
        shown.CopyFrom(drawn);
        image = screen.Snapshot();
    }

    /// <summary>Where the screen under the cover differs from the layer; null if too much of it to draw over a copy.</summary>
    public SKRectI? Change(DrawnSignature drawn) => Within(drawn.ChangedSince(shown));

    public void CopyOnto(SKCanvas screen)
    {
        screen.ResetMatrix();
        screen.DrawImage(image, 0, 0, SKSamplingOptions.Default, copy);
    }

    /// <summary>Takes what a frame drew under the cover.</summary>
    public void Note(DrawnSignature drawn, bool keeps)
    {
        isSteady = Within(drawn.ChangedSince(last)) != null;
        last.CopyFrom(drawn);
        if (!keeps)
            Forget();
    }

    public void Dispose()
    {
        Forget();
        signing?.Dispose();
        copy.Dispose();
    }

    private SKRectI? Within(SKRectI? changed) =>
        changed is { } part && (long)part.Width * part.Height < (long)size.Width * size.Height / 4 ? part : null;

    private void Forget()
    {
        image?.Dispose();
        image = null;
    }
}
