using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>Shaped glyphs, ready to draw.</summary>
/// <param name="bounds">The lines' rectangle. Tall accents and the outline reach beyond it.</param>
public sealed class Glyphs(SKTextBlob blob, SKRect bounds, float fontSize) : IDisposable
{
    private const float OverhangShare = 0.35f;

    private readonly Dictionary<float, Stencil> stencils = [];

    public SKTextBlob Blob => blob;
    public float FontSize => fontSize;

    public void Dispose() => blob.Dispose();

    /// <summary>The glyphs, or with a width their outline, as a white picture to be tinted.</summary>
    internal Stencil StencilOf(float lineWidth)
    {
        if (stencils.TryGetValue(lineWidth, out var stencil))
            return stencil;
        var margin = fontSize * OverhangShare + lineWidth / 2;
        return stencils[lineWidth] = new Stencil(blob, SKRect.Inflate(bounds, margin, margin), lineWidth);
    }

    internal sealed class Stencil(SKTextBlob blob, SKRect area, float lineWidth) : Picture
    {
        public SKRect Area => area;
        public override Vector2 Size => new(area.Width, area.Height);

        public override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint
            {
                IsAntialias = true,
                Color = SKColors.White,
                IsStroke = lineWidth > 0,
                StrokeWidth = lineWidth,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawText(blob, -area.Left, -area.Top, paint);
        }
    }
}
