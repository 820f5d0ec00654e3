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
