using System.Diagnostics;
using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>
/// Walks the tree and draws it. While a widget draws, the canvas is in that widget's own pixels with y pointing down,
/// and the opacity and greyness of its ancestors are applied for it.
/// </summary>
public sealed class Painter : IDisposable
{
    private const int MaxTints = 256;

    /// <summary>A rectangle is drawn around what is hidden in at most so many pieces.</summary>
    private const int MaxPieces = 4;

    /// <summary>In the canvas's pixels.</summary>
    private const float LargestSetType = 100;

    /// <summary>Design pixels from which a thing covers enough of the screen to be worth drawing more cleverly.</summary>
    private const float LargeSide = 400;

    /// <summary>What lies under boxes that let through less than this share of it is left undrawn.</summary>
    private const float MostUnseen = 0.1f;

    /// <summary>Design pixels from which the opaque part of a box is worth looking under.</summary>
    private const float SmallestCover = 200;

    /// <summary>How long a frame waits for the rasters of what it shows for the first time; slower ones show later.</summary>
    private static readonly TimeSpan FirstShowingWait = TimeSpan.FromMilliseconds(2);

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly RasterCache rasters;
    private readonly DrawCosts costs;
    private readonly List<(SceneObject Box, SKRect Hidden)> covers = [];
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint fillPaint = new() { IsAntialias = true };
    private readonly SKPaint linePaint =
        new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKColorFilter greyFilter = SKColorFilter.CreateColorMatrix(
        [0.24f, 0.47f, 0.09f, 0, 0.1f, 0.24f, 0.47f, 0.09f, 0, 0.1f, 0.24f, 0.47f, 0.09f, 0, 0.14f, 0, 0, 0, 1, 0]);

    private bool isNewScene = true;
    private bool waitsForPictures;
    private bool isSomethingShown;
    private bool drawsFresh;
    private bool isShort;
    private bool isStill;
    private bool isAnyShort;
    private SKNoDrawCanvas? lookAheadCanvas;
    private SKSizeI lookAheadSize;
    private SKRect screenAhead;
    private long frame;
    private SceneObject? hiddenUpTo;
    private Cover? topCover;
    private int nextCover;
    private float viewScale;
    private Matrix3x2 placement;
    private float alpha;
    private bool grey;

    internal Painter(DrawCosts costs) => (this.costs, rasters) = (costs, new RasterCache(costs));

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>This walk draws nothing: it only starts making the rasters that the frame is about to need.</summary>
    internal bool IsLookingAhead { get; private set; }

    /// <summary>What is drawn now is neither turned nor scaled, counting what the widget did to the canvas itself.</summary>
    private bool IsAtRest =>
        Canvas.TotalMatrix is { SkewX: 0, SkewY: 0 } matrix
        && Math.Abs(matrix.ScaleX - viewScale) + Math.Abs(matrix.ScaleY - viewScale) < 1e-4f;

    /// <summary>Whether the area, in the widget's own pixels, lies on the screen, clips aside, also while looking ahead.</summary>
    internal bool IsOnScreen(SKRect area) =>
        IsLookingAhead ? Canvas.TotalMatrix.MapRect(area).IntersectsWith(screenAhead) : !Canvas.QuickReject(area);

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
    public bool CanDraw(Picture picture)
    {
        if (waitsForPictures || picture.Prepare())
            return true;
        isShort = true;
        return false;
    }

    /// <param name="lineWidth">Above 0, draws their outline instead.</param>
    public void DrawGlyphs(Glyphs glyphs, SKPoint origin, Color color, float lineWidth)
    {
        // The canvas sets the sharpest type, but cuts every glyph anew for each size and angle, and big ones each frame.
        if (IsAtRest && glyphs.FontSize * viewScale <= LargestSetType)
        {
            if (!IsLookingAhead)
            {
                var start = OnWholePixels(origin);
                Canvas.DrawText(glyphs.Blob, start.X, start.Y, lineWidth > 0 ? Line(color, lineWidth) : Fill(color));
            }

            return;
        }

        var stencil = glyphs.StencilOf(lineWidth);
        var area = stencil.Area;
        area.Offset(origin);
        if (Raster(stencil, stencil.Size, Vector2.One, restsAsRaster: glyphs.FontSize * viewScale > LargestSetType) is { } sprite)
            Canvas.DrawImage(sprite.Image, area, Smooth, TintedPaint(grey ? Greyed(color) : color));
    }

    public void DrawPicture(Picture picture, SKRect area, Color tint)
    {
        if (IsOutside(area) || !CanDraw(picture))
            return;

        // A colour emoji, such as a flag, is set as type where type is: the canvas keeps the glyphs of all of them together,
        // so that a screen of flags is drawn at once rather than one small raster after another.
        var scale = area.Width / picture.Size.X;
        if (picture is EmojiPicture { Blob: { } glyph } && IsAtRest && EmojiPicture.FontSize * scale * viewScale <= LargestSetType
            && Math.Abs(area.Height / picture.Size.Y - scale) < 0.01f * scale)
        {
            if (!IsLookingAhead)
            {
                Canvas.Save();
                var start = OnWholePixels(area.Location);
                Canvas.Translate(start.X, start.Y);
                Canvas.Scale(scale);
                Canvas.DrawText(glyph, 0, 0, ImagePaint(tint));
                Canvas.Restore();
            }

            return;
        }

        // Still, a picture is drawn from a raster of exactly its size, copied pixel for pixel: crisper, and much cheaper
        // than smoothing. Until a worker has made that raster, and while it moves, it is smoothed from one of a few sizes.
        if (isStill && IsAtRest)
        {
            var pixels = new Vector2(MathF.Round(area.Width * viewScale), MathF.Round(area.Height * viewScale));
            if (pixels.X >= 1 && pixels.Y >= 1 && Raster(picture, picture.Size, pixels / (picture.Size * viewScale), exact: true) is { } exact)
            {
                DrawSharp(exact, area, tint);
                return;
            }
        }

        var stretch = new Vector2(Step(area.Width / picture.Size.X), Step(area.Height / picture.Size.Y));
        if (Raster(picture, picture.Size, stretch) is not { } sprite)
            return;
        if (area.Size == new SKSize(picture.Size.X, picture.Size.Y) && picture.Size.X >= LargeSide)
            DrawSharp(sprite, area, tint);
        else
            Canvas.DrawImage(sprite.Image, area, Smooth, ImagePaint(tint));
    }

    /// <summary>Draws a picture with its corners at their natural size and only the middle stretched.</summary>
    public void DrawSliced(Picture picture, SKRect area, float border, Color tint) =>
        DrawSliced(picture, picture.Size, area, border, tint);

    public void DrawBox(BoxStyle style, SKRect area, Color tint)
    {
        if (IsOutside(area))
            return;
        if (style.IsPlain)
        {
            if (IsLookingAhead)
                return;
            var flat = style.Top;
            var paint = Fill(new Color(flat.R * tint.R, flat.G * tint.G, flat.B * tint.B, flat.A * tint.A));
            Span<SKRect> pieces = stackalloc SKRect[MaxPieces];
            foreach (var piece in pieces[..Unhidden(area, pieces)])
                Canvas.DrawRect(piece, paint);
        }
        else if (style.EvenBorder is { } border && Math.Min(area.Width, area.Height) >= Math.Max(LargeSide, 3 * border))
        {
            DrawSliced(style, new Vector2(2.5f * border), area, border, tint);
        }
        else if (Raster(style, new Vector2(area.Width, area.Height), Vector2.One) is { } sprite)
        {
            DrawSharp(sprite, area, tint);
        }
    }

    public void Dispose()
    {
        rasters.Dispose();
        lookAheadCanvas?.Dispose();
        ForgetTints();
        imagePaint.Dispose();
        fillPaint.Dispose();
        linePaint.Dispose();
        greyFilter.Dispose();
    }

    /// <summary>Something was shown or added since the last frame.</summary>
    internal void NoteShown() => isSomethingShown = true;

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
        viewScale = scale;
        rasters.NextFrame();
        frame++;
        var origin = canvas.TotalMatrix;
        var view = FlipY * Matrix3x2.CreateTranslation(Design.Size / 2) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(origin.TransX, origin.TransY);
        var screen = SKRect.Create(MathF.Round(Design.Width * scale), MathF.Round(Design.Height * scale));

        // A popup that comes back from under another one is as good as shown anew.
        var lastTopCover = topCover;
        topCover = TopmostCover(stage);
        isSomethingShown |= topCover != lastTopCover && topCover != null;
        var backdrop = TopmostBackdrop(stage);
        if ((isSomethingShown || isAnyShort) && !waitsForPictures)
            LookAhead(canvas, screen, stage, view, backdrop);
        (isSomethingShown, isAnyShort) = (false, false);

        Canvas = canvas;
        var saved = canvas.Save();
        canvas.ClipRect(screen);
        hiddenUpTo = backdrop;
        covers.Clear();
        FindCovers(stage, view, 1, passing: false);
        nextCover = 0;
        if (backdrop is not Image)
            canvas.Clear(SKColors.Black);
        Visit(stage, view, 1, false);
        canvas.RestoreToCount(saved);
    }

    /// <summary>
    /// Walks the frame once without drawing, so that the rasters of every widget on or near the screen that was not
    /// drawn whole in the last frame (a popup that opens, a page that slides in) are made side by side on worker threads
    /// instead of one after another on this one. Clips are left out: a list's next rows are wanted before they show.
    /// </summary>
    private void LookAhead(SKCanvas canvas, SKRect screen, SceneObject stage, Matrix3x2 view, SceneObject? backdrop)
    {
        // The canvas reaches a quarter of the screen beyond each edge.
        var margin = new SKPointI((int)(screen.Width / 4), (int)(screen.Height / 4));
        var device = canvas.DeviceClipBounds;
        var size = new SKSizeI(device.Right + 2 * margin.X, device.Bottom + 2 * margin.Y);
        if (lookAheadCanvas == null || lookAheadSize != size)
        {
            lookAheadCanvas?.Dispose();
            (lookAheadCanvas, lookAheadSize) = (new SKNoDrawCanvas(size.Width, size.Height), size);
        }

        var origin = canvas.TotalMatrix;
        var near = screen;
        near.Offset(origin.TransX + margin.X, origin.TransY + margin.Y);
        near.Inflate(margin.X, margin.Y);
        Canvas = lookAheadCanvas;
        var saved = Canvas.Save();
        Canvas.ClipRect(near);
        (hiddenUpTo, IsLookingAhead) = (backdrop, true);
        screenAhead = SKRect.Create(origin.TransX + margin.X, origin.TransY + margin.Y, screen.Width, screen.Height);
        var began = Stopwatch.GetTimestamp();
        Visit(stage, view * Matrix3x2.CreateTranslation(margin.X, margin.Y), 1, false);
        IsLookingAhead = false;
        Canvas.RestoreToCount(saved);
        rasters.WaitForWanted(began, FirstShowingWait);
        costs.AddLookAhead(Stopwatch.GetElapsedTime(began));
    }

    // What lies outside is not drawn whole, so it is looked at again as it comes in.
    private bool IsOutside(SKRect area)
    {
        var isOutside = Canvas.QuickReject(area);
        isShort |= isOutside;
        return isOutside;
    }

    /// <summary>The raster to draw; null while looking ahead, and for a fresh widget while a worker still makes it.</summary>
    /// <param name="stretch">Pixels for each of the source's own pixels, before the screen's scale and the zoom.</param>
    /// <param name="restsAsRaster">False for what is drawn another way once it stops moving.</param>
    /// <param name="exact">A raster that is only worth having when at hand: it is made aside, and null until then.</param>
    /// <param name="stretches">Another size of the picture would do for a frame: false where its corners must keep their size.</param>
    private Sprite? Raster(
        object source, Vector2 size, Vector2 stretch, bool restsAsRaster = true, bool exact = false, bool stretches = true)
    {
        var density = stretch * Density();
        if (IsLookingAhead)
        {
            // Something that pops in will soon want its resting size as well.
            rasters.Want(source, size, density);
            if (restsAsRaster && density != stretch * viewScale)
                rasters.Want(source, size, stretch * viewScale);
            return null;
        }

        // What is already on screen and changes size is stretched from its last size for a frame or two, rather than
        // hold the frame up; a fresh widget rather waits a frame to appear.
        var patience = waitsForPictures ? Patience.Wait
            : exact || drawsFresh ? Patience.Skip
            : source is Picture && stretches ? Patience.StandIn : Patience.Wait;
        var image = rasters.Get(source, size, density, patience);
        // Without its exact raster, a still picture is drawn smoothed instead: nothing is missing from the frame.
        isShort |= image == null && !exact;
        return image;
    }

    // A size that changes from frame to frame falls on a few steps, so it does not make a new raster each time.
    private static float Step(float factor) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(factor) * 4 - 0.01f) / 4);

    /// <summary>
    /// The last widget before which nothing needs drawing: a picture that fills the whole screen opaquely, or a box over the
    /// whole screen that, with those over it, lets too little of what lies under it through to be worth drawing.
    /// </summary>
    private SceneObject? TopmostBackdrop(SceneObject stage)
    {
        var seenThrough = 1f;
        return TopmostBackdrop(stage, ref seenThrough, passing: false);
    }

    /// <param name="seenThrough">How much of what lies under this node shows through the boxes drawn after it.</param>
    /// <param name="passing">See <see cref="IsUnderTopCover"/>.</param>
    private SceneObject? TopmostBackdrop(SceneObject node, ref float seenThrough, bool passing)
    {
        if (!node.Active || node.Alpha < 1 || node.ClipsChildren || node.Squash != Vector2.One || !node.LocalMatrix.IsIdentity
            || IsUnderTopCover(node, ref passing))
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TopmostBackdrop(node.Children[i], ref seenThrough, passing) is { } found)
                return found;
        }

        if (passing)
            return null;

        if (node is Image { Stretch: true, FillAmount: >= 1, Color.A: >= 1, Picture: { } picture } image
            && image.Size == Design.Size && image.Middle == Vector2.Zero && rasters.IsOpaque(picture))
        {
            return image;
        }

        // Only a box as such, or a cover: another kind of box may paint otherwise.
        if ((node.GetType() == typeof(Box) || node is Cover) && node is Box { Style.IsPlain: true, FillAmount: >= 1 } box
            && box.Size == Design.Size && box.Middle == Vector2.Zero)
        {
            // Two dimming layers, one over the other, leave under a tenth of the screen beneath them.
            seenThrough *= 1 - box.Style.Top.A * box.Color.A;
            if (seenThrough < MostUnseen)
                return box;
        }

        return null;
    }

    /// <summary>The cover drawn last, which is the only one drawn.</summary>
    private static Cover? TopmostCover(SceneObject node)
    {
        if (!node.Active || node.Alpha <= 0)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TopmostCover(node.Children[i]) is { } found)
                return found;
        }

        return node as Cover;
    }

    /// <summary>
    /// Whether the node belongs to a popup under the topmost cover, and is left out with all it holds. A popup may hold the
    /// one over it: then <paramref name="passing"/> is set, and the walk goes on, drawing nothing, along the way to that one.
    /// </summary>
    private bool IsUnderTopCover(SceneObject node, ref bool passing)
    {
        if (node == topCover)
        {
            passing = false;
            return false;
        }

        if (!passing && node is not Cover)
            return false;
        passing = true;
        for (var holder = topCover?.Parent; holder != null; holder = holder.Parent)
        {
            if (holder == node)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Finds the large boxes that hide all that was drawn before them where they are opaque: what lies wholly under such
    /// a part is not drawn. Only a box as such counts, whole and opaque, not within a clip, which may cut it off, and drawn in the last
    /// frame, as a fresh one may wait a frame for its raster.
    /// </summary>
    private void FindCovers(SceneObject node, Matrix3x2 parent, float parentAlpha, bool passing)
    {
        var opacity = parentAlpha * node.Alpha;
        if (!node.Active || opacity <= 0 || IsUnderTopCover(node, ref passing))
            return;
        var matrix = Matrix3x2.CreateScale(node.Squash) * node.LocalMatrix * parent;
        if (!passing && opacity >= 1 && node.DrawnFrame == frame - 1 && node.GetType() == typeof(Box)
            && node is Box { FillAmount: >= 1, Color.A: >= 1, Style: { Top.A: >= 1, Bottom.A: >= 1 } style } box)
        {
            // Its rounded corners aside, it is opaque: a wide band and a tall one.
            var (area, edge, corner) = (box.CanvasRect, style.OutlineWidth, style.Radius + style.OutlineWidth);
            var placed = FlipY * matrix;
            if (Math.Min(area.Width, area.Height) - 2 * corner - style.LipHeight >= SmallestCover
                && placed.M12 == 0 && placed.M21 == 0)
            {
                var wide = new SKRect(area.Left + edge, area.Top + corner, area.Right - edge, area.Bottom - corner - style.LipHeight);
                var tall = new SKRect(area.Left + corner, area.Top + edge, area.Right - corner, area.Bottom - edge - style.LipHeight);
                covers.Add((node, Bounds(placed, wide)));
                covers.Add((node, Bounds(placed, tall)));
            }
        }

        if (node.ClipsChildren)
            return;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            FindCovers(children[i], matrix, opacity, passing);
    }

    /// <summary>Only the widgets known to draw within their rectangle, type with room for its outline and overhang.</summary>
    private bool IsCovered(SceneObject node, Matrix3x2 placed)
    {
        var type = node.GetType();
        var size = node.Size;
        if (size.X <= 0 || size.Y <= 0)
            return false;
        var reach = type == typeof(Text) ? new Vector2(size.X / 2 + size.Y, size.Y)
            : type == typeof(Box) || type == typeof(Image) ? new Vector2(2)
            : (Vector2?)null;
        if (reach is not { } margin)
            return false;
        var drawn = Bounds(placed, SKRect.Inflate(node.CanvasRect, margin.X, margin.Y));
        for (var i = nextCover; i < covers.Count; i++)
        {
            if (covers[i].Hidden.Contains(drawn))
                return true;
        }

        return false;
    }

    private static SKRect Bounds(Matrix3x2 placed, SKRect area) => ToSkia(placed).MapRect(area);

    private static SKMatrix ToSkia(Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    // Type at rest starts on a whole pixel. Set anywhere else, for a widget that slides, it leaves the canvas slower to
    // draw with for as long as the scene lasts.
    private SKPoint OnWholePixels(SKPoint local)
    {
        var device = Canvas.TotalMatrix.MapPoint(local);
        return new SKPoint(
            local.X + (MathF.Round(device.X) - device.X) / viewScale, local.Y + (MathF.Round(device.Y) - device.Y) / viewScale);
    }

    // On whole pixels an image is copied rather than filtered, which is both crisper and much cheaper.
    private void DrawSharp(Sprite sprite, SKRect area, Color tint)
    {
        if (!IsAtRest || sprite.IsStandIn)
        {
            Canvas.DrawImage(sprite.Image, area, Smooth, ImagePaint(tint));
            return;
        }

        var matrix = Canvas.TotalMatrix;
        var shift = new Vector2(matrix.TransX, matrix.TransY);
        var corner = Vector2.Round(new Vector2(area.Left, area.Top) * viewScale + shift);
        var local = (corner - shift) / viewScale;
        var onPixels = SKRect.Create(local.X, local.Y, sprite.Image.Width / viewScale, sprite.Image.Height / viewScale);
        Span<SKRect> pieces = stackalloc SKRect[MaxPieces];
        var count = Unhidden(onPixels, pieces);
        if (count == 1)
        {
            Canvas.DrawImage(sprite.Image, onPixels, SKSamplingOptions.Default, ImagePaint(tint));
            return;
        }

        foreach (var piece in pieces[..count])
        {
            var source = SKRect.Create(
                (piece.Left - onPixels.Left) * viewScale, (piece.Top - onPixels.Top) * viewScale,
                piece.Width * viewScale, piece.Height * viewScale);
            Canvas.DrawImage(sprite.Image, source, piece, SKSamplingOptions.Default, ImagePaint(tint));
        }
    }

    /// <summary>
    /// Splits a large rectangle at rest into the pieces that the covers drawn after it leave in sight: the whole of it, or
    /// up to four around the largest part that one of them hides, cut on whole pixels of the screen.
    /// </summary>
    /// <returns>How many pieces there are.</returns>
    private int Unhidden(SKRect area, Span<SKRect> pieces)
    {
        pieces[0] = area;
        if (nextCover >= covers.Count || Math.Min(area.Width, area.Height) < LargeSide || !IsAtRest)
            return 1;
        var matrix = Canvas.TotalMatrix;
        var onScreen = matrix.MapRect(area);
        var hidden = SKRect.Empty;
        for (var i = nextCover; i < covers.Count; i++)
        {
            var band = covers[i].Hidden;
            var part = new SKRect(
                MathF.Ceiling(Math.Max(band.Left, onScreen.Left)), MathF.Ceiling(Math.Max(band.Top, onScreen.Top)),
                MathF.Floor(Math.Min(band.Right, onScreen.Right)), MathF.Floor(Math.Min(band.Bottom, onScreen.Bottom)));
            if (part.Width > 0 && part.Height > 0 && part.Width * part.Height > hidden.Width * hidden.Height)
                hidden = part;
        }

        // Too small a part is not worth the extra draws.
        if (hidden.Width * hidden.Height < onScreen.Width * onScreen.Height / 8 || !matrix.TryInvert(out var back))
            return 1;
        hidden = back.MapRect(hidden);
        var count = 0;
        if (hidden.Top > area.Top)
            pieces[count++] = new SKRect(area.Left, area.Top, area.Right, hidden.Top);
        if (hidden.Bottom < area.Bottom)
            pieces[count++] = new SKRect(area.Left, hidden.Bottom, area.Right, area.Bottom);
        if (hidden.Left > area.Left)
            pieces[count++] = new SKRect(area.Left, hidden.Top, hidden.Left, hidden.Bottom);
        if (hidden.Right < area.Right)
            pieces[count++] = new SKRect(hidden.Right, hidden.Top, area.Right, hidden.Bottom);
        return count;
    }

    private void DrawSliced(object source, Vector2 size, SKRect area, float border, Color tint)
    {
        var density = Density();
        if (Raster(source, size, Vector2.One, stretches: false) is not { } sprite)
            return;
        var edge = (int)(border * density);
        var filter = IsAtRest ? SKFilterMode.Nearest : SKFilterMode.Linear;
        Canvas.Save();
        Canvas.Scale(1 / density);
        var target = new SKRect(area.Left * density, area.Top * density, area.Right * density, area.Bottom * density);
        var middle = new SKRectI(edge, edge, sprite.Image.Width - edge, sprite.Image.Height - edge);
        Canvas.DrawImageNinePatch(sprite.Image, middle, target, filter, ImagePaint(tint));
        Canvas.Restore();
    }

    /// <param name="passing">See <see cref="IsUnderTopCover"/>.</param>
    private void Visit(SceneObject node, Matrix3x2 parent, float parentAlpha, bool parentGrey, bool passing = false)
    {
        var opacity = parentAlpha * node.Alpha;
        if (!node.Active || opacity <= 0 || IsUnderTopCover(node, ref passing))
            return;
        var matrix = Matrix3x2.CreateScale(node.Squash) * node.LocalMatrix * parent;
        var colourless = parentGrey || node.Grey;
        // Nothing of a popup under another one is drawn.
        var isWidget = node.GetType() != typeof(SceneObject) && !passing;
        if (node == hiddenUpTo)
            hiddenUpTo = null;
        while (nextCover < covers.Count && covers[nextCover].Box == node)
            nextCover++;
        // A widget that was not drawn whole in the last frame is fresh: it may wait for its rasters a frame or two.
        var isFresh = node.DrawnFrame < frame - 1 || node.DrawnFrame == 0;
        if (isWidget && hiddenUpTo == null && !IsLookingAhead && nextCover < covers.Count && IsCovered(node, FlipY * matrix))
        {
            // Left undrawn, it counts as drawn: it is on the screen, only out of sight.
            node.Drawn = (FlipY * matrix, node.Size);
            node.DrawnFrame = frame;
        }
        else if (isWidget && hiddenUpTo == null && (isFresh || !IsLookingAhead))
        {
            (placement, alpha, grey, drawsFresh, isShort) = (FlipY * matrix, opacity, colourless, isFresh, false);
            isStill = isFresh || node.Drawn == (placement, node.Size);
            Canvas.SetMatrix(ToSkia(placement));
            DrawGuarded(node);
            if (!IsLookingAhead)
                node.Drawn = (placement, node.Size);
            if (!IsLookingAhead && !isShort)
                node.DrawnFrame = frame;
            isAnyShort |= isShort;
        }

        var clips = node.ClipsChildren && hiddenUpTo == null && !IsLookingAhead;
        if (clips)
        {
            Canvas.Save();
            node.Clip(Canvas);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], matrix, opacity, colourless, passing);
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
