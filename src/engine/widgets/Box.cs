namespace EightSeats.Engine;

/// <summary>A rounded box of any size. Each size is drawn anew, so animate its scale or its fill instead.</summary>
public class Box(BoxStyle style) : Graphic
{
    public BoxStyle Style { get; set; } = style;

    protected override void Paint(Painter painter)
    {
        if (Size is { X: > 0, Y: > 0 })
            painter.DrawBox(Style, CanvasRect, Color);
    }
}
