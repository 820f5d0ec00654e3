/*
 * Encodes a text once, when the object is made, into a grid of modules, and paints that grid on
 * whatever canvas it is given. EncodePng runs the same Paint on an off-screen surface of exactly
 * Size pixels.
 */
using SkiaSharp;
using ZXing.Common;
using ZXing.QrCode;

namespace EightSeats.Services;

/// <summary>A text as a QR code, with its quiet margin. It is drawn as shapes, so it is sharp at any size.</summary>
public sealed class QrPicture(string text) : Picture
{
    private const int PixelsPerModule = 12;

    private static readonly SKColor Ink = new(0x2A, 0x16, 0x50);

    /// <summary>
    /// Asking for 0 by 0 gets the smallest grid, one cell per module with the margin included: a
    /// code of 21 modules takes 29 cells, so Size is 348 each way.
    /// </summary>
    private readonly BitMatrix modules = new QRCodeWriter().encode(text, ZXing.BarcodeFormat.QR_CODE, 0, 0);

    public override Vector2 Size => new(modules.Width * PixelsPerModule);

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(0, 0, Size.X, Size.Y, paint);
        paint.Color = Ink;
        for (var row = 0; row < modules.Height; row++)
        {
            for (var column = 0; column < modules.Width; column++)
            {
                if (modules[column, row])
                    canvas.DrawRect(column * PixelsPerModule, row * PixelsPerModule, PixelsPerModule, PixelsPerModule, paint);
            }
        }
    }

    public byte[] EncodePng()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Size.X, (int)Size.Y));
        Paint(surface.Canvas);
        using var image = surface.Snapshot();
        return new BitmapPicture(image).EncodePng();
    }
}
