namespace EightSeats.Core;

/// <summary>A component of the game, with the app's shared state at hand under its class's name.</summary>
public abstract class Script : Component
{
    protected GameManager GameManager => App.Get<GameManager>();
    protected LocalizeManager LocalizeManager => App.Get<LocalizeManager>();
}
