namespace EightSeats.Engine;

/// <summary>A button that is on or off, and shows one of two looks.</summary>
public class Toggle : Button
{
    private readonly SceneObject onLook;
    private readonly SceneObject offLook;

    public Toggle(SceneObject onLook, SceneObject offLook)
    {
        this.offLook = Add(offLook);
        this.onLook = Add(onLook.Hidden());
        Clicked += Flip;
    }

    /// <summary>Raised when the player changes it, not when a script does.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => onLook.Active;
        set => (onLook.Active, offLook.Active) = (value, !value);
    }

    /// <summary>Toggles that exclude one another, this one among them. A click then only ever turns it on.</summary>
    public IReadOnlyList<Toggle>? Group { get; set; }

    private void Flip()
    {
        if (Group != null && IsOn)
            return;
        var turnOn = !IsOn;
        foreach (var other in Group ?? [])
            other.IsOn = false;
        IsOn = turnOn;
        Changed?.Invoke(turnOn);
    }
}
