using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>
/// Walks the tree and draws it. While a widget draws, the canvas is in that widget's own pixels with y pointing down,
/// and the opacity and greyness of its ancestors are applied for it.
/// </summary>
public sealed class Painter : IDisposable
{
    private const int MaxTints = 256;

    /// <summary>In the canvas's pixels.</summary>
    private const float LargestSetType = 100;

    /// <summary>Design pixels from which a thing covers enough of the screen to be worth drawing more cleverly.</summary>
    private const float LargeSide = 400;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache rasters = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint fillPaint = new() { IsAntialias = true };
    private readonly SKPaint linePaint =
        new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKColorFilter greyFilter = SKColorFilter.CreateColorMatrix(
        [0.24f, 0.47f, 0.09f, 0, 0.1f, 0.24f, 0.47f, 0.09f, 0, 0.1f, 0.24f, 0.47f, 0.09f, 0, 0.14f, 0, 0, 0, 1, 0]);

    private bool isNewScene = true;
    private bool waitsForPictures;
    private SceneObject? hiddenUpTo;
    private float viewScale;
    private Matrix3x2 placement;
    private float alpha;
    private bool grey;

    internal Painter() { }

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The widget is neither turned nor scaled.</summary>
    private bool IsAtRest =>
        placement is { M12: 0, M21: 0 } && Math.Abs(placement.M11 - viewScale) + Math.Abs(placement.M22 - viewScale) < 1e-4f;

    /// <summary>A paint that fills with the colour. It is reused by the next call.</summary>
    public SKPaint Fill(Color color)
    {
        fillPaint.Color = Shade(color);
        return fillPaint;
    }

    /// <summary>A paint that draws round-ended lines. It is reused by the next call.</summary>
    public SKPaint Line(Color color, float width)
    {
        linePaint.Color = Shade(color);
        linePaint.StrokeWidth = width;
        return linePaint;
    }

    /// <summary>False while the picture is still being prepared, and this frame is not one to wait for it.</summary>
    public bool CanDraw(Picture picture) => waitsForPictures || picture.Prepare();

    /// <param name="lineWidth">Above 0, draws their outline instead.</param>
    public void DrawGlyphs(Glyphs glyphs, SKPoint origin, Color color, float lineWidth)
    {
        // The canvas sets the sharpest type, but cuts every glyph anew for each size and angle, and big ones each frame.
        if (IsAtRest && glyphs.FontSize * viewScale <= LargestSetType)
        {
            Canvas.DrawText(glyphs.Blob, origin.X, origin.Y, lineWidth > 0 ? Line(color, lineWidth) : Fill(color));
            return;
        }

        var stencil = glyphs.StencilOf(lineWidth);
        var area = stencil.Area;
        area.Offset(origin);
        var image = rasters.Get(stencil, stencil.Size, new Vector2(Density()));
        Canvas.DrawImage(image, area, Smooth, TintedPaint(grey ? Greyed(color) : color));
    }

    public void DrawPicture(Picture picture, SKRect area, Color tint)
    {
        if (Canvas.QuickReject(area) || !CanDraw(picture))
            return;
        var density = new Vector2(Step(area.Width / picture.Size.X), Step(area.Height / picture.Size.Y)) * Density();
        var image = rasters.Get(picture, picture.Size, density);
        if (area.Size == new SKSize(picture.Size.X, picture.Size.Y) && picture.Size.X >= LargeSide)
            DrawSharp(image, area, tint);
        else
            Canvas.DrawImage(image, area, Smooth, ImagePaint(tint));
    }

    /// <summary>Draws a picture with its corners at their natural size and only the middle stretched.</summary>
    public void DrawSliced(Picture picture, SKRect area, float border, Color tint) =>
        DrawSliced(picture, picture.Size, area, border, tint);

    public void DrawBox(BoxStyle style, SKRect area, Color tint)
    {
        if (Canvas.QuickReject(area))
            return;
        if (style.IsPlain)
        {
            var flat = style.Top;
            Canvas.DrawRect(area, Fill(new Color(flat.R * tint.R, flat.G * tint.G, flat.B * tint.B, flat.A * tint.A)));
        }
        else if (style.EvenBorder is { } border && Math.Min(area.Width, area.Height) >= Math.Max(LargeSide, 3 * border))
        {
            DrawSliced(style, new Vector2(2.5f * border), area, border, tint);
        }
        else
        {
            DrawSharp(rasters.Get(style, new Vector2(area.Width, area.Height), new Vector2(Density())), area, tint);
        }
    }

    public void Dispose()
    {
        rasters.Dispose();
        ForgetTints();
        imagePaint.Dispose();
        fillPaint.Dispose();
        linePaint.Dispose();
        greyFilter.Dispose();
    }

    internal void ChangeScene()
    {
        rasters.ForgetUnused();
        isNewScene = true;
    }

    /// <param name="whole">Waits for every picture. Otherwise only a scene's first frame does.</param>
    internal void Paint(SKCanvas canvas, float scale, SceneObject stage, bool whole)
    {
        if (isNewScene && !whole)
        {
            foreach (var image in stage.Descendants().OfType<Image>().OrderByDescending(image => image.IsShown))
                image.Picture?.Prepare();
        }

        (waitsForPictures, isNewScene) = (whole || isNewScene, false);
        Canvas = canvas;
        viewScale = scale;
        rasters.NextFrame();
        var origin = canvas.TotalMatrix;
        var view = FlipY * Matrix3x2.CreateTranslation(Design.Size / 2) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(origin.TransX, origin.TransY);
        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(MathF.Round(Design.Width * scale), MathF.Round(Design.Height * scale)));
        hiddenUpTo = TopmostBackdrop(stage);
        if (hiddenUpTo == null)
            canvas.Clear(SKColors.Black);
        Visit(stage, view, 1, false);
        canvas.RestoreToCount(saved);
    }

    // A size that changes from frame to frame falls on a few steps, so it does not make a new raster each time.
    private static float Step(float factor) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(factor) * 4 - 0.01f) / 4);

    /// <summary>The last picture that fills the whole screen opaquely. Nothing before it needs drawing.</summary>
    private Image? TopmostBackdrop(SceneObject node)
    {
        if (!node.Active || node.Alpha < 1 || node.ClipsChildren || node.Squash != Vector2.One || !node.LocalMatrix.IsIdentity)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TopmostBackdrop(node.Children[i]) is { } found)
                return found;
        }

        return node is Image { Stretch: true, FillAmount: >= 1, Color.A: >= 1, Picture: { } picture } image
            && image.Size == Design.Size && image.Middle == Vector2.Zero && rasters.IsOpaque(picture)
                ? image
                : null;
    }

    // On whole pixels an image is copied rather than filtered, which is both crisper and much cheaper.
    private void DrawSharp(SKImage image, SKRect area, Color tint)
    {
        if (!IsAtRest)
        {
            Canvas.DrawImage(image, area, Smooth, ImagePaint(tint));
            return;
        }

        var corner = Vector2.Round(Vector2.Transform(new Vector2(area.Left, area.Top), placement));
        var local = (corner - placement.Translation) / viewScale;
        var onPixels = SKRect.Create(local.X, local.Y, image.Width / viewScale, image.Height / viewScale);
        Canvas.DrawImage(image, onPixels, SKSamplingOptions.Default, ImagePaint(tint));
    }

    private void DrawSliced(object source, Vector2 size, SKRect area, float border, Color tint)
    {
        var density = Density();
        var image = rasters.Get(source, size, new Vector2(density));
        var edge = (int)(border * density);
        Canvas.Save();
        Canvas.Scale(1 / density);
        var target = new SKRect(area.Left * density, area.Top * density, area.Right * density, area.Bottom * density);
        var middle = new SKRectI(edge, edge, image.Width - edge, image.Height - edge);
        Canvas.DrawImageNinePatch(image, middle, target, IsAtRest ? SKFilterMode.Nearest : SKFilterMode.Linear, ImagePaint(tint));
        Canvas.Restore();
    }

    private void Visit(SceneObject node, Matrix3x2 parent, float parentAlpha, bool parentGrey)
    {
        var opacity = parentAlpha * node.Alpha;
        if (!node.Active || opacity <= 0)
            return;
        var matrix = Matrix3x2.CreateScale(node.Squash) * node.LocalMatrix * parent;
        var colourless = parentGrey || node.Grey;
        var isWidget = node.GetType() != typeof(SceneObject);
        if (node == hiddenUpTo)
            hiddenUpTo = null;
        if (isWidget && hiddenUpTo == null)
        {
            (placement, alpha, grey) = (FlipY * matrix, opacity, colourless);
            Canvas.SetMatrix(
                new SKMatrix(placement.M11, placement.M21, placement.M31, placement.M12, placement.M22, placement.M32, 0, 0, 1));
            DrawGuarded(node);
        }

        var clips = node.ClipsChildren && hiddenUpTo == null;
        if (clips)
        {
            Canvas.Save();
            node.Clip(Canvas);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], matrix, opacity, colourless);
        if (clips)
            Canvas.Restore();
    }

    private void DrawGuarded(SceneObject widget)
    {
        try
        {
            widget.Draw(this);
        }
        catch (Exception error)
        {
            // Hidden, it cannot fail again sixty times a second.
            widget.App.Log.Error($"{widget.Path} cannot be drawn: {error}");
            widget.Hide();
        }
    }

    // Pops and squashes reuse the resting raster; only a clearly larger or smaller object gets one of its own.
    private float Density()
    {
        var zoom = Math.Max(
            new Vector2(placement.M11, placement.M12).Length(), new Vector2(placement.M21, placement.M22).Length());
        return viewScale * (zoom / viewScale) switch
        {
            > 2.6f => 4,
            > 1.3f => 2,
            < 0.5f => 0.5f,
            _ => 1,
        };
    }

    private static Color Greyed(Color color)
    {
        var light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return new Color(light, light, light + 0.04f, color.A);
    }

    private SKColor Shade(Color color) => (grey ? Greyed(color) : color).WithAlpha(color.A * alpha).ToSkia();

    private SKPaint ImagePaint(Color tint) => Filtered(tint.A, grey ? greyFilter : TintFilter(tint.WithAlpha(1).ToSkia()));

    private SKPaint TintedPaint(Color tint) => Filtered(tint.A, TintFilter(tint.WithAlpha(1).ToSkia()));

    private SKPaint Filtered(float opacity, SKColorFilter? filter)
    {
        imagePaint.Color = Color.White.WithAlpha(opacity * alpha).ToSkia();
        imagePaint.ColorFilter = filter;
        return imagePaint;
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
            return null;
        if (tints.TryGetValue(tint, out var filter))
            return filter;
        if (tints.Count >= MaxTints)
            ForgetTints();
        return tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
