/*
 * Encodes a small red picture as PNG and as JPEG, reads both back, and checks that other bytes
 * decode to null rather than throw.
 */
using SkiaSharp;

namespace EightSeats.Tests;

public sealed class PictureTests
{
    [Fact]
    public void PngAndJpegAreReadBackAndAnythingElseIsNoPicture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(40, 20));
        surface.Canvas.Clear(SKColors.Red);
        var drawn = new BitmapPicture(surface.Snapshot());
        foreach (var file in new[] { drawn.EncodePng(), drawn.EncodeJpeg() })
        {
            using var read = BitmapPicture.Decode(file)!.Pixels;
            using var pixels = SKBitmap.FromImage(read);
            Assert.Equal((40, 20), (read.Width, read.Height));
            // JPEG is lossy, so red may come back slightly off 255.
            Assert.InRange(pixels.GetPixel(20, 10).Red, 240, 255);
        }

        Assert.Equal((true, false, false, true), (
            BitmapPicture.IsPng(drawn.EncodePng()), BitmapPicture.IsJpeg(drawn.EncodePng()),
            BitmapPicture.IsPng(drawn.EncodeJpeg()), BitmapPicture.IsJpeg(drawn.EncodeJpeg())));
        Assert.Null(BitmapPicture.Decode([]));
        Assert.Null(BitmapPicture.Decode("<html>not found</html>"u8.ToArray()));
        // Forty bytes keep the PNG signature and header but lose the image data, so a right
        // beginning alone must not pass.
        Assert.Null(BitmapPicture.Decode(drawn.EncodePng()[..40]));
    }
}
