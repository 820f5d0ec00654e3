using System.Diagnostics;
using SkiaSharp;

namespace EightSeats.Tests;

public sealed class PainterTests : EngineTest, IDisposable
{
    private const float Scale = 0.5f;

    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(540, 960));

    [Fact]
    public void WhatShowsForTheFirstTimeIsRasterisedAsideAndASlowPictureFollowsWithoutHoldingUpTheFrame()
    {
        using var gate = new ManualResetEventSlim();
        App.Draw(surface.Canvas, Scale);
        Add(new Image { Picture = new Swatch(SKColors.Red), LocalPosition = new(-200, 0) });
        Add(new Image { Picture = new Swatch(SKColors.Blue, gate), LocalPosition = new(200, 0) });

        var clock = Stopwatch.StartNew();
        Assert.True(SpinUntil(() =>
        {
            App.Draw(surface.Canvas, Scale);
            return PixelAt(-200, 0) == SKColors.Red;
        }));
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

        _ = Task.Delay(200).ContinueWith(_ => gate.Set());
        using var shot = App.Capture(Scale).Pixels;
        using var pixels = SKBitmap.FromImage(shot);
        Assert.Equal(SKColors.Lime, pixels.GetPixel(270, 480 - 150));
    }

    void IDisposable.Dispose()
    {
        surface.Dispose();
        base.Dispose();
    }

    private static bool SpinUntil(Func<bool> condition)
    {
        for (var tries = 0; tries < 200; tries++)
        {
            if (condition())
                return true;
            Thread.Sleep(10);
        }

        return false;
    }

    /// <summary>The colour on screen at a point in design pixels from the centre, y up.</summary>
    private SKColor PixelAt(float x, float y)
    {
        using var shot = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(shot);
        return pixels.GetPixel((int)(270 + x * Scale), (int)(480 - y * Scale));
    }

    /// <summary>A square of one colour, whose painting can be held up.</summary>
    private sealed class Swatch(SKColor colour, ManualResetEventSlim? gate = null) : Picture
    {
        public override Vector2 Size => new(100, 100);

        public override void Paint(SKCanvas canvas)
        {
            gate?.Wait(TimeSpan.FromSeconds(10));
            canvas.Clear(colour);
        }
    }
}
