namespace EightSeats.Engine;

/// <summary>A rectangle that takes the pointer. It draws nothing itself: its children are its look.</summary>
public abstract class Control : SceneObject
{
    protected Control() => CatchesPointer = true;

    /// <summary>While false it still stops the pointer, but does nothing with it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            if (GreyWhenDisabled)
                Grey = !value;
        }
    } = true;

    /// <summary>Turn off for a control that is locked only for a moment, or that shows it in its own way.</summary>
    public bool GreyWhenDisabled { get; set; } = true;

    protected internal override bool InvitesPress => Interactable;
}

/// <summary>Hands the pointer's raw events to a script, for boards that are swept over or dragged on.</summary>
public class PointerArea : Control
{
    /// <summary>Raised with the pointer's position in design pixels from the bottom left.</summary>
    public event Action<PointerEvent, Vector2>? Pointer;

    protected internal override void OnPointer(PointerEvent happened, Vector2 screen)
    {
        if (Interactable)
            Pointer?.Invoke(happened, screen);
    }
}
