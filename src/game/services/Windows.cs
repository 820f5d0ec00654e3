namespace EightSeats.Services;

/// <summary>The game's own window, in the desktop's pixels.</summary>
public interface IOwnWindow
{
    void Place(int x, int y, int width, int height);
}

/// <summary>Gives the window a phone's size and sends it to where the mouse points. No scene carries it.</summary>
public sealed class Windows : Component
{
    private const int WidthPixels = 720;
    private const int HeightPixels = 1280;

    protected override void Update()
    {
        if (Input.PointerDelta == Vector2.Zero || Input.PointerHeld)
            return;

        // The pointer counts from the bottom and a desktop from the top.
        var pointer = Input.PointerPosition;
        App.GetIfPresent<IOwnWindow>()?.Place((int)pointer.X, (int)(Design.Height - pointer.Y), WidthPixels, HeightPixels);
    }
}
