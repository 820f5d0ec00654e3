using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>What the lobby's buttons can open over it.</summary>
public enum PanelKind { PrivateRoom, Missions, Tips, Profile, Settings, Language, FreeGold }

/// <summary>A popup of the lobby with rules of its own. A row in <see cref="Lobby"/>'s list of panels brings its button to life.</summary>
public abstract class LobbyPanel : UiScript
{
    public abstract PanelKind Kind { get; }

    public bool IsOpen => Object.Active;

    protected Lobby Lobby => (Lobby)App.Scenes.Controller!;

    /// <summary>Override it to fetch something first.</summary>
    public virtual void Open()
    {
        Object.BringToFront();
        Object.Show();
    }

    public virtual void Close() => Object.Hide();

    /// <summary>
    /// The layout, usually a <see cref="Kit.Popup"/>. The script is put on it afterwards, so the app is not at hand yet:
    /// fill in the player's data in <see cref="Open"/>.
    /// </summary>
    protected internal abstract SceneObject Build();
}
