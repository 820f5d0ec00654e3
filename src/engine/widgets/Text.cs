using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>
/// Text in any script. With a size it wraps and shrinks to fit that box (a height of 0 is no limit); without one it is
/// as long as it is, and its alignment says which end lies on the origin.
/// </summary>
public class Text(string value = "") : Graphic
{
    public string Value { get; set; } = value;
    public float FontSize { get; set; } = 40;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Starts at the top of the box instead of being centred in it.</summary>
    public bool FromTop { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>How far the outline reaches beyond the letters, in font sizes.</summary>
    public float Outline { get; set; }

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 MeasuredSize => Typesetter.IsNumber(Value) ? NumberSize(ShownFontSize) : Layout.Size;

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize
    {
        get
        {
            if (!Typesetter.IsNumber(Value))
                return Layout.FontSize;
            var width = App.Typesetter.NumberWidth(Value, FontSize);
            return Size.X > 0 && width > Size.X ? Math.Max(1, MathF.Floor(FontSize * Size.X / width)) : FontSize;
        }
    }

    private TextLayout Layout => App.Typesetter.Layout(Value, FontSize, Size, Align);

    protected override void Paint(Painter painter)
    {
        if (Value.Length == 0 || (Size.Y > 0 && painter.Canvas.QuickReject(CanvasRect)))
            return;

        // Looking ahead, type is set for what lies on the screen, while the workers make the rasters; what lies beyond it
        // waits until it shows.
        if (painter.IsLookingAhead && !Typesetter.IsNumber(Value) && !App.Typesetter.HasLayout(Value, FontSize, Size, Align)
            && !painter.IsOnScreen(CanvasRect))
        {
            return;
        }

        var layout = Typesetter.IsNumber(Value) ? null : Layout;
        var fontSize = layout?.FontSize ?? ShownFontSize;
        var size = layout?.Size ?? NumberSize(fontSize);
        var box = CanvasRect;
        var side = (int)Align / 2f;
        var top = FromTop ? box.Top : box.MidY - size.Y / 2;
        var origin = new SKPoint(box.Left + (box.Width - (layout == null ? size.X : 0)) * side, top);

        if (Outline > 0)
            Pass(OutlineColor.WithAlpha(OutlineColor.A * Color.A), 2 * Outline * fontSize);
        Pass(Color, 0);

        void Pass(Color color, float lineWidth)
        {
            if (layout == null)
                App.Typesetter.DrawNumber(painter, Value, fontSize, origin, color, lineWidth);
            else if (layout.Glyphs != null)
                painter.DrawGlyphs(layout.Glyphs, origin, color, lineWidth);
        }
    }

    private Vector2 NumberSize(float fontSize) =>
        new(App.Typesetter.NumberWidth(Value, fontSize), TextLayout.LinePitch * fontSize);
}
