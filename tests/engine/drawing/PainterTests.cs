/*
 * Draws small scenes onto an off-screen surface at half scale and judges the painter by the pixels
 * it reads back. A test adds objects to the scene, calls App.Draw for a few frames so that rasters
 * made aside can arrive, and then compares colours at points given in design pixels. Where colour
 * cannot tell a picture left out from one merely covered, an overdraw canvas counts in its alpha
 * how often a pixel was painted. Gates held by a test decide when a picture may finish painting,
 * which stages a slow picture without relying on timing.
 */
using System.Diagnostics;
using SkiaSharp;

namespace EightSeats.Tests;

public sealed class PainterTests : EngineTest, IDisposable
{
    private const float Scale = 0.5f;
    private const string FlagOfBrazil = PictureLibrary.EmojiPrefix + "\U0001F1E7\U0001F1F7";

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960));

    [Fact]
    public void WhatShowsForTheFirstTimeIsRasterisedAsideAndASlowPictureFollowsWithoutHoldingUpTheFrame()
    {
        using var gate = new ManualResetEventSlim();
        App.Draw(surface.Canvas, Scale);
        Add(new Image { Picture = new Swatch(SKColors.Red), LocalPosition = new(-200, 0) });
        Add(new Image { Picture = new Swatch(SKColors.Blue, gate), LocalPosition = new(200, 0) });

        var clock = Stopwatch.StartNew();
        // The raster arrives at some later frame, so frames are drawn until red shows. The blue
        // picture is still waiting at its gate all this while.
        Assert.True(SpinUntil(() =>
        {
            App.Draw(surface.Canvas, Scale);
            return PixelAt(-200, 0) == SKColors.Red;
        }));
        // A painting waits up to 10 seconds at a closed gate, so a frame that waited for the blue
        // picture would go far past this one second.
        Assert.InRange(clock.ElapsedMilliseconds, 0, 1000);
        Assert.Equal(SKColors.Black, PixelAt(200, 0));

        gate.Set();
        Assert.True(SpinUntil(() =>
        {
            App.Draw(surface.Canvas, Scale);
            return PixelAt(200, 0) == SKColors.Blue;
        }));
        Assert.Equal(SKColors.Red, PixelAt(-200, 0));
    }

    [Fact]
    public void AWholeFrameWaitsForEveryPicture()
    {
        using var gate = new ManualResetEventSlim();
        App.Draw(surface.Canvas, Scale);
        Add(new Image { Picture = new Swatch(SKColors.Lime, gate), LocalPosition = new(0, 300) });
        App.Draw(surface.Canvas, Scale);
        Assert.Equal(SKColors.Black, PixelAt(0, 300));

        // Capture blocks this thread until the picture is painted, so the gate has to be opened
        // from another one.
        _ = Task.Delay(200).ContinueWith(_ => gate.Set());
        using var shot = App.Capture(Scale).Pixels;
        using var pixels = SKBitmap.FromImage(shot);
        Assert.Equal(SKColors.Lime, pixels.GetPixel(270, 480 - 150));
    }

    [Fact]
    public void APictureThatGrowsIsStretchedFromItsLastSizeWhileTheNewOneIsMade()
    {
        using var gate = new ManualResetEventSlim();
        // With heldAfter at 1 the first painting, at size 100, passes the closed gate, and the
        // second, for the new size, is held.
        var image = Add(new Image { Picture = new Swatch(SKColors.Blue, gate, heldAfter: 1), Size = new(100, 100) });
        App.Draw(surface.Canvas, Scale);
        App.Draw(surface.Canvas, Scale);

        image.Size = new(300, 300);
        var clock = Stopwatch.StartNew();
        App.Draw(surface.Canvas, Scale);
        Assert.InRange(clock.ElapsedMilliseconds, 0, 1000);
        // The point (130, 130) lies outside the old square, which reached 50 from the centre, and
        // inside the new one, which reaches 150. Blue here while the gate is closed can come only
        // from the old raster, stretched.
        Assert.Equal(SKColors.Blue, PixelAt(130, 130));
        // Lets a painting that is still held go on now, before the gate is disposed, rather than
        // wait out its 10 seconds.
        gate.Set();
    }

    [Fact]
    public void AStillPictureIsCopiedPixelForPixelAndAMovingOneIsSmoothed()
    {
        // Striped, and between whole pixels in place and in size, so that any smoothing blends the stripes.
        var image = Add(new Image
        {
            Picture = new Stripes(),
            Size = new(121.3f, 121.3f),
            LocalPosition = new(0.7f, 0.3f),
        });
        for (var frame = 0; frame < 3; frame++)
            App.Draw(surface.Canvas, Scale);
        Assert.Equal(0, BlendedPixels());

        var blended = 0;
        for (var frame = 0; frame < 4; frame++)
        {
            // A step is 0.185 by 0.105 of a screen pixel, so the picture keeps moving without
            // coming to rest on whole pixels. The largest count of the four frames is kept, since
            // one smoothed frame is enough.
            image.LocalPosition += new Vector2(0.37f, 0.21f);
            App.Draw(surface.Canvas, Scale);
            blended = Math.Max(blended, BlendedPixels());
        }

        Assert.InRange(blended, 20, int.MaxValue);
    }

    [Fact]
    public void WhatLiesUnderTwoDimmingCoversIsLeftUndrawnButShowsThroughOne()
    {
        // The picture reaches 150 from the centre, so (0, 0) lies on it and (400, 400) shows the
        // covers over bare black.
        Add(new Image { Picture = new Swatch(SKColors.White), Size = new(300, 300) });
        var dim = new BoxStyle(new Color(0.1f, 0.1f, 0.3f, 0.72f));
        Add(new Box(dim) { Size = Design.Size });
        App.Draw(surface.Canvas, Scale);
        App.Draw(surface.Canvas, Scale);
        Assert.NotEqual(PixelAt(400, 400), PixelAt(0, 0));

        Add(new Box(dim) { Size = Design.Size });
        App.Draw(surface.Canvas, Scale);
        // Each cover lets 28% through, so two would leave about 8% of the white, some 20 steps of
        // 255. Equal colours therefore mean that the picture was not drawn at all, and not that it
        // became too dark to see.
        Assert.Equal(PixelAt(400, 400), PixelAt(0, 0));
        Assert.NotEqual(SKColors.Black, PixelAt(0, 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APopupOverAnotherHidesItWhollyAndTheScreenBehindThemIsDimmedOnce(bool lowerHoldsUpper)
    {
        var shade = new Color(0.1f, 0.1f, 0.3f, 0.72f);
        Add(new Image { Picture = new Swatch(SKColors.White), Size = new(1000, 1800), Stretch = true });
        var lower = Add(new Cover(shade));
        lower.Add(new Box(new BoxStyle(new Color(0.9f, 0.2f, 0.2f))) { Size = new(900, 900) });
        // The upper popup is either a child of the lower one or its sibling. As a child it must
        // still be drawn although the parent that holds it is hidden from view.
        var upper = (lowerHoldsUpper ? lower : App.Scenes.Root).Add(new Cover(shade));
        upper.Add(new Box(new BoxStyle(new Color(0.2f, 0.3f, 0.9f))) { Size = new(300, 300) });
        App.Draw(surface.Canvas, Scale);
        App.Draw(surface.Canvas, Scale);
        var dimmedOnce = PixelAt(0, 800);
        Assert.NotEqual(SKColors.Black, dimmedOnce);
        // The point (300, 0) is on the lower box, which reaches 450, but off the upper one, which
        // reaches 150. The dimmed white picture shows there, so the lower popup's box is gone
        // along with its shade.
        Assert.Equal(dimmedOnce, PixelAt(300, 0));
        // The box's own colour, unshaded: 0.2, 0.3 and 0.9 of 255 round to 51, 77 and 230.
        Assert.Equal(new SKColor(51, 77, 230), PixelAt(0, 0));

        upper.Hide();
        App.Draw(surface.Canvas, Scale);
        App.Draw(surface.Canvas, Scale);
        // One popup is left and so one shade. The same colour as before proves that two open
        // popups dimmed the screen no more than one does.
        Assert.Equal(dimmedOnce, PixelAt(0, 800));
        Assert.NotEqual(dimmedOnce, PixelAt(300, 0));
    }

    [Fact]
    public void WhatLiesWhollyUnderTheOpaqueMiddleOfALargeBoxIsLeftUndrawn()
    {
        var opaque = new BoxStyle(new Color(0.9f, 0.85f, 0.7f)) { Radius = 40, OutlineWidth = 8 };
        var seeThrough = opaque with { Top = opaque.Top.WithAlpha(0.95f), Bottom = opaque.Top.WithAlpha(0.95f) };

        // How many times the middle of the screen is painted over.
        int Layers(BoxStyle style, bool pictureOnTop = false, float pictureWidth = 100)
        {
            var group = Add(new SceneObject());
            var picture = new Image { Picture = new Swatch(SKColors.Red), Size = new(pictureWidth, 100) };
            var box = new Box(style) { Size = new(600, 600) };
            // Box and Image do not convert to each other, so the type argument gives the
            // conditional a common type to convert to.
            group.Add<SceneObject>(pictureOnTop ? box : picture);
            group.Add<SceneObject>(pictureOnTop ? picture : box);
            using var bitmap = new SKBitmap(540, 960);
            using var screen = new SKCanvas(bitmap);
            using var overdraw = new SKOverdrawCanvas(screen);
            App.Draw(overdraw, Scale);
            App.Draw(overdraw, Scale);
            // Clears the counts of the two frames that let rasters settle, so that the alpha read
            // below belongs to one frame. It goes to the plain canvas, because a clear through the
            // overdraw canvas would be handled as drawing.
            screen.Clear();
            App.Draw(overdraw, Scale);
            // The next call must start from an empty scene, or this group's layers would be
            // counted again.
            group.Destroy();
            return bitmap.GetPixel(270, 480).Alpha;
        }

        var hidden = Layers(opaque);
        // A picture of no width has nothing to paint, so an equal count shows that the hidden one
        // added nothing.
        Assert.Equal(hidden, Layers(opaque, pictureWidth: 0));
        Assert.Equal(hidden + 1, Layers(seeThrough));
        Assert.Equal(hidden + 1, Layers(opaque, pictureOnTop: true));

        // Between the rounded corners the box is opaque nearly to its edge; reaching the edge, the picture is drawn whole.
        Assert.Equal(hidden, Layers(opaque, pictureWidth: 560));
        // The box's side is at 300. A picture 560 wide ends at 280, well inside it, while one 590
        // wide ends at 295, just 5 short.
        Assert.Equal(hidden + 1, Layers(opaque, pictureWidth: 590));
    }

    [Fact]
    public void ALayerAsLargeAsTheScreenIsDrawnAroundTheOpaqueMiddleOfALargeBoxOverIt()
    {
        var picture = Add(new Image { Picture = new Swatch(SKColors.Red), Size = Design.Size });
        var dim = Add(new Box(new BoxStyle(new Color(1, 1, 1, 0.5f))) { Size = Design.Size });
        Add(new Box(new BoxStyle(new Color(0.2f, 0.3f, 0.9f)) { Radius = 40 }) { Size = new(600, 600), LocalPosition = new(0.3f, 0.6f) });
        using var bitmap = new SKBitmap(540, 960);
        using var screen = new SKCanvas(bitmap);
        using var overdraw = new SKOverdrawCanvas(screen);
        int Layers(int x, int y)
        {
            for (var frame = 0; frame < 3; frame++)
            {
                screen.Clear();
                App.Draw(overdraw, Scale);
                // Gives rasters that are made aside time to be ready for the next frame. Only the
                // last frame's count is read, as each one starts with a clear.
                Thread.Sleep(20);
            }

            return bitmap.GetPixel(x, y).Alpha;
        }

        // At zero alpha neither layer paints, which gives the count for the box with nothing under
        // it. With both back, the middle must give the same number.
        picture.Alpha = dim.Alpha = 0;
        var boxAlone = Layers(270, 480);
        picture.Alpha = dim.Alpha = 1;
        Assert.Equal(boxAlone, Layers(270, 480));

        // Beside the box, the black that the frame starts with, the picture and the dimming layer.
        Assert.Equal(3, Layers(50, 480));

        // Where the pieces meet, beside the box and above it, nothing is left out or drawn twice.
        App.Draw(surface.Canvas, Scale);
        App.Draw(surface.Canvas, Scale);
        var pink = PixelAt(-500, 0);
        // Half a design pixel is a quarter of a screen pixel, so the walk misses no pixel, and
        // going to 320 takes it past the corners at about 300. A gap would lose the picture or the
        // dimming here, and an overlap would dim twice.
        for (var y = -320f; y <= 320; y += 0.5f)
        {
            Assert.Equal(pink, PixelAt(-302, y));
            Assert.Equal(pink, PixelAt(302, y));
        }

        for (var x = -320f; x <= 320; x += 0.5f)
        {
            Assert.Equal(pink, PixelAt(x, 302));
            Assert.Equal(pink, PixelAt(x, -302));
        }
    }

    [Fact]
    public void AFlagAtRestIsSetAsTypeJustWhereItsRasterIsDrawnWhileItMoves()
    {
        var flag = App.Pictures.Get(FlagOfBrazil)!;
        var image = Add(new Image { Picture = flag, Size = flag.Size * 0.75f, LocalPosition = new(101.3f, -53.6f) });

        // Stretched by a hair, it is drawn from its raster; at its own scale, as type.
        (Vector2 Middle, int Count, int Coloured) Ink(float stretch, bool grey = false)
        {
            (image.Scale, image.Grey) = (new Vector2(stretch, 1), grey);
            for (var frame = 0; frame < 3; frame++)
                App.Draw(surface.Canvas, Scale);
            using var shot = surface.Snapshot();
            using var pixels = SKBitmap.FromImage(shot);
            var (sum, count, coloured) = (Vector2.Zero, 0, 0);
            for (var y = 0; y < pixels.Height; y++)
            {
                for (var x = 0; x < pixels.Width; x++)
                {
                    var pixel = pixels.GetPixel(x, y);
                    if (pixel == SKColors.Black)
                        continue;
                    (sum, count) = (sum + new Vector2(x, y), count + 1);
                    // A pixel counts as coloured when its channels differ by more than 24 in sum:
                    // (100, 90, 80) gives 20 and is grey, (100, 80, 70) gives 30 and is coloured.
                    coloured += Math.Abs(pixel.Red - pixel.Green) + Math.Abs(pixel.Green - pixel.Blue) > 24 ? 1 : 0;
                }
            }

            return (sum / Math.Max(1, count), count, coloured);
        }

        var moving = Ink(1.002f);
        var still = Ink(1);
        Assert.InRange(still.Count, moving.Count * 0.95, moving.Count * 1.05);

        // Each way puts it on whole pixels in its own way: within a pixel and a half, it does not jump when it stops.
        Assert.InRange(Vector2.Distance(still.Middle, moving.Middle), 0, 1.5f);
        Assert.InRange(still.Coloured, still.Count / 2, still.Count);
        Assert.Equal(0, Ink(1, grey: true).Coloured);
    }

    /// <summary>
    /// The class names IDisposable again, so a call through the interface lands here and not in the
    /// base class, whose own clean-up must then be called by hand.
    /// </summary>
    void IDisposable.Dispose()
    {
        surface.Dispose();
        base.Dispose();
    }

    private static bool SpinUntil(Func<bool> condition)
    {
        // The sleeps add up to about 2 seconds, less than the 10 that a gate holds a painting, so
        // a held picture cannot slip through by timing out meanwhile.
        for (var tries = 0; tries < 200; tries++)
        {
            if (condition())
                return true;
            Thread.Sleep(10);
        }

        return false;
    }

    /// <summary>Pixels that are neither the black behind nor a stripe's colour.</summary>
    private int BlendedPixels()
    {
        using var shot = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(shot);
        // The comparison is exact, so the slightest blend counts. It holds only for a scene with
        // nothing but Stripes on black.
        return pixels.Pixels.Count(pixel => pixel != SKColors.Black && pixel != SKColors.Red && pixel != SKColors.Blue);
    }

    /// <summary>The colour on screen at a point in design pixels from the centre, y up.</summary>
    private SKColor PixelAt(float x, float y)
    {
        using var shot = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(shot);
        // For example, (-200, 0) is read at pixel (170, 480) and (0, 300) at (270, 330). Points
        // must stay within 540 across and 960 up or down of the centre.
        return pixels.GetPixel((int)(270 + x * Scale), (int)(480 - y * Scale));
    }

    /// <summary>Red and blue stripes with hard edges.</summary>
    private sealed class Stripes : Picture
    {
        public override Vector2 Size => new(100, 100);

        public override void Paint(SKCanvas canvas)
        {
            canvas.Clear(SKColors.Red);
            using var blue = new SKPaint { Color = SKColors.Blue };
            for (var x = 10; x < 100; x += 20)
                canvas.DrawRect(x, 0, 10, 100, blue);
        }
    }

    /// <summary>A square of one colour, whose painting can be held up.</summary>
    /// <param name="heldAfter">Paintings that the gate lets through before it holds them up.</param>
    private sealed class Swatch(SKColor colour, ManualResetEventSlim? gate = null, int heldAfter = 0) : Picture
    {
        /// <summary>
        /// Paintings may run on several threads at once, hence the interlocked count.
        /// </summary>
        private int painted;

        public override Vector2 Size => new(100, 100);

        public override void Paint(SKCanvas canvas)
        {
            // Without a gate nothing waits. The time limit lets a painting go on by itself if a
            // failed test never opens its gate.
            if (Interlocked.Increment(ref painted) > heldAfter)
                gate?.Wait(TimeSpan.FromSeconds(10));
            canvas.Clear(colour);
        }
    }
}
