namespace EightSeats.Engine;

/// <summary>A press and its release. Points are design pixels from the bottom left.</summary>
public readonly record struct Swipe(Vector2 From, Vector2 To, float Seconds)
{
    public Vector2 Delta => To - From;
}

/// <summary>Follows the pointer from a press to its release. A press that began on a button or a cover is no swipe.</summary>
public sealed class SwipeReader(App app)
{
    private long pressFrame;

    /// <summary>Where the swipe that is under way began; null while there is none.</summary>
    public Vector2? From { get; private set; }

    /// <summary>Call it on every frame in which a swipe is wanted. It gives the swipe in the frame that ends it.</summary>
    public Swipe? Read()
    {
        var input = app.Input;
        if (input.PointerDown)
            (From, pressFrame) = (input.Hovered == null ? input.PointerPosition : null, app.Time.Frame);
        if (input.PointerHeld || From is not { } from)
            return null;
        From = null;
        return input.PointerUp ? new Swipe(from, input.PointerPosition, (app.Time.Frame - pressFrame) * app.Time.Delta) : null;
    }

    /// <summary>Forgets the swipe that is under way.</summary>
    public void Cancel() => From = null;
}
