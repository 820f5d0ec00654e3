namespace EightSeats.Desktop;

/// <summary>Where the design screen lies in a window: as large as fits, in the middle, on whole pixels.</summary>
public readonly struct Letterbox
{
    public Letterbox(Vector2 windowSize)
    {
        Scale = Math.Min(windowSize.X / Design.Width, windowSize.Y / Design.Height);
        TopLeft = Vector2.Round((windowSize - Design.Size * Scale) / 2);
    }

    /// <summary>The window's pixels to one design pixel.</summary>
    public float Scale { get; }

    public Vector2 TopLeft { get; }

    /// <summary>From the window's pixels, which count from the top left, to design pixels from the bottom left.</summary>
    public Vector2 ToDesign(Vector2 window) => FlipY((window - TopLeft) / Scale);

    public Vector2 ToWindow(Vector2 design) => FlipY(design) * Scale + TopLeft;

    private static Vector2 FlipY(Vector2 design) => new(design.X, Design.Height - design.Y);
}
