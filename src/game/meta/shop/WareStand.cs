using EightSeats.Ui;

namespace EightSeats.Meta;

/// <summary>One ware in its niche, with its name. The whole niche can be pressed; a tag goes on the shelf's edge.</summary>
internal sealed class WareStand : Button
{
    private readonly SceneObject display;
    private readonly Func<SceneObject> preview;

    /// <param name="picture">The ware by itself, as the popups show it.</param>
    /// <param name="display">What stands in the niche, where that is more than the picture.</param>
    /// <param name="preview">Makes what the popups show, where that is more than the picture.</param>
    public WareStand(Caption title, string picture, Tone tone, SceneObject? display = null, Func<SceneObject>? preview = null)
    {
        (Title, Picture) = (title, picture);
        this.preview = preview ?? (() => Sprite(picture).Sized(520, 330));
        Size = new Vector2(320, 386);
        Add(Sprite($"shop/niche@{tone}").At(0, 34));
        this.display = Add((display ?? Sprite(picture).Sized(250, 200)).At(0, 58));
        Add(Headline(title, 44).Sized(262, 62).At(0, -68));
    }

    public Caption Title { get; }
    public string Picture { get; }

    /// <summary>A fresh copy of the ware as a popup shows it.</summary>
    public SceneObject Preview() => preview();

    public void Hop() => display.Punch(1.5f);
}
