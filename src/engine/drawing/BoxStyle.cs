using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>The look of a rounded box: a vertical gradient, perhaps with an outline, a lip under it and a highlight.</summary>
public sealed record BoxStyle(Color Top, Color Bottom)
{
    public BoxStyle(Color flat) : this(flat, flat) { }

    public float Radius { get; init; }
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }
    public Color Lip { get; init; }

    /// <summary>Pixels of the box's height that show as a darker edge under its face.</summary>
    public float LipHeight { get; init; }

    public bool Highlight { get; init; }

    internal bool IsPlain => Top == Bottom && Radius == 0 && OutlineWidth == 0 && LipHeight == 0 && !Highlight;

    /// <summary>How wide the border is inside which the box is one flat colour; null when it has a gradient.</summary>
    internal float? EvenBorder => Top == Bottom && !Highlight ? Radius + OutlineWidth + LipHeight + 8 : null;

    internal void Paint(SKCanvas canvas, Vector2 size)
    {
        var inset = OutlineWidth / 2;
        var face = new SKRect(inset, inset, size.X - inset, size.Y - inset - LipHeight);
        var radius = Math.Min(Radius, Math.Min(face.Width, face.Height) / 2);
        if (LipHeight > 0)
            PaintSlab(canvas, SKRect.Create(face.Left, face.Top + LipHeight, face.Width, face.Height), radius, Lip, Lip);
        PaintSlab(canvas, face, radius, Top, Bottom);
        if (!Highlight)
            return;

        var height = Math.Min(26, face.Height / 5);
        var margin = Math.Max(14, radius / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(0.35f).ToSkia() };
        var shine = SKRect.Create(face.Left + margin, face.Top + inset + height * 0.4f, face.Width - 2 * margin, height);
        canvas.DrawRoundRect(shine, height / 2, height / 2, paint);
    }

    private void PaintSlab(SKCanvas canvas, SKRect slab, float radius, Color top, Color bottom)
    {
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, slab.Top), new SKPoint(0, slab.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Color = top.ToSkia() };
        if (top != bottom)
            (fill.Color, fill.Shader) = (SKColors.White, gradient);
        canvas.DrawRoundRect(slab, radius, radius, fill);
        if (OutlineWidth <= 0)
            return;
        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = OutlineWidth };
        line.Color = Outline.ToSkia();
        canvas.DrawRoundRect(slab, radius, radius, line);
    }
}
