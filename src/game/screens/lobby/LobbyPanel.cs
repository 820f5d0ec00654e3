using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>A popup of the lobby with rules of its own. The lobby holds one of each.</summary>
public abstract class LobbyPanel : UiScript
{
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
