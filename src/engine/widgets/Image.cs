using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>Shows a picture: at its natural size, or as large as fits into the size that it was given.</summary>
public class Image : Graphic
{
    private string? sprite;
    private Picture? picture;
    private Picture? lastPainted;

    public Image(string? sprite = null) => this.sprite = sprite;

    /// <summary>The name of a picture in the <see cref="PictureLibrary"/>; null shows nothing.</summary>
    public string? Sprite
    {
        get => sprite;
        set
        {
            if (sprite == value && value != null)
                return;
            sprite = value;
            picture = value != null && IsInScene ? App.Pictures.Get(value) : null;
        }
    }

    /// <summary>Set this for a picture that is not in the library, such as a download.</summary>
    public Picture? Picture
    {
        get => picture;
        set => (sprite, picture) = (null, value);
    }

    public override Vector2 Size
    {
        get => base.Size == Vector2.Zero ? picture?.Size ?? Vector2.Zero : base.Size;
        set => base.Size = value;
    }

    /// <summary>Fills the whole rectangle instead of keeping the picture's proportions.</summary>
    public bool Stretch { get; set; }

    /// <summary>Above 0, fills the rectangle in nine slices: a border this wide keeps its size.</summary>
    public float SliceBorder { get; set; }

    /// <summary>Shows the image with this picture, or hides it when there is none.</summary>
    public void SetSprite(string? name)
    {
        Sprite = name;
        Active = name != null;
    }

    protected override void OnJoinScene()
    {
        if (sprite != null)
            picture = App.Pictures.Get(sprite);
    }

    protected override void Paint(Painter painter)
    {
        var area = CanvasRect;

        // A pose that is still being parsed leaves the one before it standing for a frame or two.
        var shown = lastPainted = picture == null || painter.CanDraw(picture) ? picture : lastPainted;
        if (shown == null || area.Width <= 0 || area.Height <= 0)
            return;
        if (SliceBorder > 0)
            painter.DrawSliced(shown, area, SliceBorder, Color);
        else
            painter.DrawPicture(shown, Stretch ? area : Fitted(area, shown.Size), Color);
    }

    private static SKRect Fitted(SKRect area, Vector2 shape)
    {
        var size = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y);
        return SKRect.Create(area.MidX - size.X / 2, area.MidY - size.Y / 2, size.X, size.Y);
    }
}
