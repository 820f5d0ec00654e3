using System.Globalization;
using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>
/// Text in any script. With a size it wraps and shrinks to fit that box (a height of 0 is no limit); without one it is
/// as long as it is, and its alignment says which end lies on the origin. With a smallest size it shrinks no further,
/// and what still does not fit is cut short with an ellipsis.
/// </summary>
public class Text(string value = "") : Graphic
{
    private (string Value, float FontSize, Vector2 Size, float MinFontSize, string Shown) lastCut;

    public string Value { get; set; } = value;
    public float FontSize { get; set; } = 40;
    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Starts at the top of the box instead of being centred in it.</summary>
    public bool FromTop { get; set; }

    /// <summary>0 shrinks as far as the box needs.</summary>
    public float MinFontSize { get; set; }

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

    /// <summary>The value, or as much of it as fits at the smallest size.</summary>
    public string ShownValue => MinFontSize > 0 && Size.X > 0 && !Typesetter.IsNumber(Value) ? CutShort() : Value;

    private TextLayout Layout => App.Typesetter.Layout(ShownValue, FontSize, Size, Align);

    protected override void Paint(Painter painter)
    {
        if (Value.Length == 0 || (Size.Y > 0 && painter.Canvas.QuickReject(CanvasRect)))
            return;

        // Looking ahead, type is set for what lies on the screen, while the workers make the rasters; what lies beyond it
        // waits until it shows.
        if (painter.IsLookingAhead && !Typesetter.IsNumber(Value) && !App.Typesetter.HasLayout(ShownValue, FontSize, Size, Align)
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

    // Letters come off the end one by one, so a text is measured at most once for each of them, and only when it changes.
    private string CutShort()
    {
        if (lastCut.Value == Value && lastCut.FontSize == FontSize && lastCut.Size == Size && lastCut.MinFontSize == MinFontSize)
            return lastCut.Shown;
        var letters = new StringInfo(Value);
        var shown = Value;
        for (var kept = letters.LengthInTextElements - 1; kept > 0 && !Fits(shown); kept--)
            shown = letters.SubstringByTextElements(0, kept).TrimEnd() + "…";
        lastCut = (Value, FontSize, Size, MinFontSize, shown);
        return shown;

        bool Fits(string text) => App.Typesetter.Layout(text, FontSize, Size, Align).FontSize >= MinFontSize;
    }

    private Vector2 NumberSize(float fontSize) =>
        new(App.Typesetter.NumberWidth(Value, fontSize), TextLayout.LinePitch * fontSize);
}
