using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>Where a partly filled graphic starts: at its left, at its bottom, or at twelve o'clock going clockwise.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A widget that draws something in a colour.</summary>
public abstract class Graphic : SceneObject
{
    /// <summary>A text's colour; for a picture or a box, a tint that is multiplied in.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    protected abstract void Paint(Painter painter);

    protected internal sealed override void Draw(Painter painter)
    {
        if (FillAmount <= 0 || Color.A <= 0)
            return;
        if (FillAmount >= 1)
        {
            Paint(painter);
            return;
        }

        painter.Canvas.Save();
        ClipToFill(painter.Canvas, CanvasRect);
        Paint(painter);
        painter.Canvas.Restore();
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillMethod == FillMethod.Radial)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(area.MidX, area.MidY);
            wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * FillAmount, forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path);
            return;
        }

        if (FillMethod == FillMethod.Horizontal)
            area.Right = area.Left + area.Width * FillAmount;
        else
            area.Top = area.Bottom - area.Height * FillAmount;
        canvas.ClipRect(area);
    }
}
