namespace EightSeats.Engine;

/// <summary>The screen that every layout is made for. Its origin is the centre, and y points up.</summary>
public static class Design
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float PixelsPerUnit = 50;

    public static Vector2 Size => new(Width, Height);

    /// <summary>From the pointer's pixels (origin at the bottom left) to world units.</summary>
    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - Size / 2) / PixelsPerUnit;

    public static Vector2 WorldToScreen(Vector2 world) => world * PixelsPerUnit + Size / 2;
}
