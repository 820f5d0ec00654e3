namespace EightSeats.Engine;

/// <summary>Squashes while it is held, springs back, and runs its calls when the press ends over it.</summary>
public class Button : Control
{
    private const float Stiffness = 0.3f;
    private const float Damping = 0.62f;

    private float squeeze;
    private float squeezeSpeed;

    public event Action? Clicked;

    /// <summary>Raised when the press begins, for games that cannot wait for the release.</summary>
    public event Action? Pressed;

    public bool IsPressed { get; private set; }

    /// <summary>How much smaller it looks while held; 0 keeps it still.</summary>
    public float PressDepth { get; set; } = 0.08f;

    protected internal override Vector2 Squash => new(1 - squeeze * PressDepth * 0.6f, 1 - squeeze * PressDepth);

    /// <summary>Runs the button's calls as a click would.</summary>
    public void Click()
    {
        if (!Interactable)
            return;
        App.Input.Announce(this);
        Clicked?.Invoke();
    }

    protected internal override void OnPointer(PointerEvent happened, Vector2 screen)
    {
        switch (happened)
        {
            case PointerEvent.Down when Interactable:
                IsPressed = true;
                Pressed?.Invoke();
                break;
            case PointerEvent.Up or PointerEvent.Cancel:
                IsPressed = false;
                break;
            case PointerEvent.Click:
                Click();
                break;
        }
    }

    protected override void Animate()
    {
        var pull = (IsPressed ? 1 : 0) - squeeze;
        if (Math.Abs(pull) + Math.Abs(squeezeSpeed) < 0.005f)
        {
            (squeeze, squeezeSpeed) = (IsPressed ? 1 : 0, 0);
            return;
        }

        squeezeSpeed = (squeezeSpeed + pull * Stiffness) * Damping;
        squeeze += squeezeSpeed;
    }
}
