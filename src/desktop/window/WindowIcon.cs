using SkiaSharp;

namespace EightSeats.Desktop;

internal static class WindowIcon
{
    private const int Side = 128;

    /// <summary>The logo as pixels. It uses a library of its own, so any thread may call it.</summary>
    public static SKBitmap Draw(DebugLog log)
    {
        var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var pictures = new PictureLibrary(Path.Combine(App.AssetFolder, "pictures"), log);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        if (pictures.Get("logo") is { } logo)
        {
            canvas.Translate(Side / 2f, Side / 2f);
            canvas.Scale(Side / Math.Max(logo.Size.X, logo.Size.Y));
            canvas.Translate(-logo.Size.X / 2, -logo.Size.Y / 2);
            logo.Paint(canvas);
        }

        return icon;
    }
}
