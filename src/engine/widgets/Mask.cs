using SkiaSharp;

namespace EightSeats.Engine;

/// <summary>Shows its children only inside its rectangle.</summary>
public class Mask : SceneObject
{
    private SKPath? outline;

    /// <summary>
    /// SVG path data (origin on the object, y pointing down) to clip to instead of the rectangle.
    /// The rectangle is much cheaper, and still decides where clicks get through.
    /// </summary>
    public string? Shape { get; init; }

    protected internal override bool ClipsChildren => true;

    protected internal override void Clip(SKCanvas canvas)
    {
        if (Shape == null)
            base.Clip(canvas);
        else
            canvas.ClipPath(outline ??= SKPath.ParseSvgPathData(Shape), antialias: true);
    }
}
