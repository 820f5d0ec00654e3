/*
 * Draws pictures in a grid on one bitmap, each scaled to fit a common cell with its caption
 * underneath, and saves the bitmap as a PNG.
 */
using SkiaSharp;

namespace EightSeats.Harness;

/// <summary>Pictures side by side, each over its caption.</summary>
internal static class ContactSheet
{
    private const int Gap = 12;
    private const int CaptionHeight = 26;

    public static void Write(
        string path, IReadOnlyList<(string Caption, Picture Picture)> pictures, Vector2 cell, int maxColumns, Color ground)
    {
        // At least one column even for no pictures, which keeps the division below from failing.
        // Math.Clamp throws if maxColumns is under 1.
        var columns = Math.Clamp(pictures.Count, 1, maxColumns);
        var pitch = cell + new Vector2(Gap, Gap + CaptionHeight);
        // Rounds up: 9 pictures in 4 columns give (9 + 3) / 4 = 3 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        // Each pitch holds one gap, so the extra one leaves a margin at the far edges.
        using var surface = SKSurface.Create(new SKImageInfo((int)(columns * pitch.X + Gap), (int)(rows * pitch.Y + Gap)));
        using var font = new SKFont(SKTypeface.Default, 16);
        using var white = new SKPaint { Color = SKColors.White };
        var canvas = surface.Canvas;
        canvas.Clear(ground.ToSkia());
        foreach (var (index, (caption, picture)) in pictures.Index())
        {
            canvas.Save();
            canvas.Translate(Gap + index % columns * pitch.X, Gap + index / columns * pitch.Y);
            canvas.DrawText(caption, 0, cell.Y + CaptionHeight - 6, SKTextAlign.Left, font, white);
            // The smaller ratio fits the whole picture without distortion. The caption is drawn
            // before this, so its size stays the same whatever the picture's scale.
            canvas.Scale(Math.Min(cell.X / picture.Size.X, cell.Y / picture.Size.Y));
            picture.Paint(canvas);
            canvas.Restore();
        }

        File.WriteAllBytes(path, new BitmapPicture(surface.Snapshot()).EncodePng());
    }
}
