using SkiaSharp;
using ZXing;
using ZXing.Common;
using ZXing.QrCode;

namespace EightSeats.Services;

/// <summary>Stands in for the camera: finds a QR code in a picture, be it the code alone or a whole screenshot.</summary>
public static class QrReader
{
    private const long MaxFileBytes = 32 << 20;

    /// <summary>Null when the file can't be read, is no picture or shows no code.</summary>
    public static string? ReadFile(string path)
    {
        try
        {
            if (new FileInfo(path) is not { Exists: true, Length: > 0 and <= MaxFileBytes })
                return null;
            using var image = BitmapPicture.Decode(File.ReadAllBytes(path))?.Pixels;
            return image == null ? null : Read(image);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public static string? Read(SKImage image)
    {
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear(SKColors.White);
        new BitmapPicture(image).Paint(canvas);
        var source = new RGBLuminanceSource(pixels.Bytes, image.Width, image.Height, RGBLuminanceSource.BitmapFormat.BGRA32);
        var hints = new Dictionary<DecodeHintType, object> { [DecodeHintType.TRY_HARDER] = true };
        return new QRCodeReader().decode(new BinaryBitmap(new HybridBinarizer(source)), hints)?.Text;
    }
}
