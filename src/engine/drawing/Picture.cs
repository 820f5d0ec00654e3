using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace EightSeats.Engine;

/// <summary>Something that an <see cref="Image"/> can show.</summary>
public abstract class Picture
{
    public string Name { get; set; } = "";

    /// <summary>Its natural size in design pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Starts whatever slow work must come before <see cref="Paint"/>, off the main loop. True once it is done.</summary>
    public virtual bool Prepare() => true;

    /// <summary>
    /// Draws it at its natural size from the canvas's origin. The result is cached, so it may be slow; once
    /// <see cref="Prepare"/> is done, it may be called on a worker thread.
    /// </summary>
    public abstract void Paint(SKCanvas canvas);
}

/// <summary>A picture made of pixels: a download, a capture or a QR code.</summary>
public sealed class BitmapPicture(SKImage image) : Picture
{
    private const int JpegQuality = 90;
    private const int MaxSide = 8192;

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static ReadOnlySpan<byte> JpegSignature => [0xFF, 0xD8, 0xFF];

    public SKImage Pixels => image;
    public override Vector2 Size => new(image.Width, image.Height);

    /// <summary>Reads a PNG or JPEG file's contents; null when they are not a picture.</summary>
    public static BitmapPicture? Decode(byte[] contents)
    {
        using var data = SKData.CreateCopy(contents);
        using var codec = SKCodec.Create(data);
        if (codec == null || Math.Max(codec.Info.Width, codec.Info.Height) > MaxSide)
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        return bitmap == null ? null : new BitmapPicture(SKImage.FromBitmap(bitmap));
    }

    public static bool IsPng(byte[] contents) => contents.AsSpan().StartsWith(PngSignature);

    public static bool IsJpeg(byte[] contents) => contents.AsSpan().StartsWith(JpegSignature);

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png);

    public byte[] EncodeJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    public override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    private byte[] Encode(SKEncodedImageFormat format)
    {
        using var data = image.Encode(format, JpegQuality);
        return data.ToArray();
    }
}

/// <summary>One character of the colour emoji font, which is where the country flags come from.</summary>
/// <remarks>It is shaped on its own rather than laid out, so that many can be painted at once on worker threads.</remarks>
internal sealed class EmojiPicture(string emoji) : Picture, IDisposable
{
    public const float FontSize = 100;
    private const float Width = 128;

    // Opening the shaper reads the whole font, so there is one for all of them.
    private static readonly Lazy<SKShaper> Shaper = new(() => new SKShaper(Fonts.System.Emoji));
    private static readonly Lock Shaping = new();

    private readonly Lazy<SKTextBlob?> blob = new(() => Shape(emoji));

    public override Vector2 Size => new(Width, FontSize);

    /// <summary>Its glyph, set in the middle of its size, so that a canvas can draw it as type.</summary>
    public SKTextBlob? Blob => blob.Value;

    public override void Paint(SKCanvas canvas)
    {
        if (Blob is { } glyph)
        {
            using var paint = new SKPaint { IsAntialias = true };
            canvas.DrawText(glyph, 0, 0, paint);
        }
    }

    public void Dispose()
    {
        if (blob.IsValueCreated)
            blob.Value?.Dispose();
    }

    private static SKTextBlob? Shape(string emoji)
    {
        using var font = Fonts.At(Fonts.System.Emoji, FontSize);
        SKShaper.Result shaped;
        lock (Shaping)
            shaped = Shaper.Value.Shape(emoji, font);
        var metrics = font.Metrics;
        var start = new SKPoint((Width - shaped.Width) / 2, (FontSize - metrics.Ascent - metrics.Descent) / 2);
        using var builder = new SKTextBlobBuilder();
        var glyphs = shaped.Codepoints.Select(glyph => (ushort)glyph).ToArray();
        builder.AddPositionedRun(glyphs, font, shaped.Points.Select(at => at + start).ToArray());
        return builder.Build();
    }
}
