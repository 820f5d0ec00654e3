using EightSeats.Core;

namespace EightSeats.Ui;

/// <summary>The two popups that can come up in any scene. Each call makes a new one, which goes away with the scene.</summary>
public sealed class CommonPopup : Script, ICommonPopups
{
    private const string LobbyScene = "Lobby";

    /// <summary>Raised when the player agrees to leave the room, so that the link to the matchmaker gets closed too.</summary>
    public event Action? LeavingRoom;

    /// <summary>Tells the player that the room is lost.</summary>
    public void BackToLobby() => Show(Loc("CommonPopup_Lost_Title"), "warning", Loc("CommonPopup_Lost"), LobbyButton(LeaveRoom));

    /// <summary>Offers a fresh start after a long time in the background.</summary>
    public void TurnOnRestart() =>
        Show(Loc("CommonPopup_Away_Title"), "clock", Loc("CommonPopup_Away"),
            Choice("door", Loc("CommonPopup_Quit"), Tone.Coral, App.Platform.Quit),
            LobbyButton(() => App.Scenes.Load(LobbyScene)));

    private static Button LobbyButton(Action action) =>
        Choice("home", Loc("CommonPopup_ToLobby"), Tone.Mint, action).Named(InputManager.ClosePopupButton);

    private static Button Choice(string icon, Caption caption, Tone tone, Action action) =>
        PushButton(icon, caption, tone, width: 400).OnClick(action);

    private void Show(Caption title, string icon, Caption message, params Button[] buttons)
    {
        var popup = Notice.Sheet(title, icon, message, buttons);
        foreach (var button in buttons)
            button.Clicked += popup.Destroy;
        App.Scenes.Root.Add(popup).Show();
    }

    private void LeaveRoom()
    {
        GameManager.SetConnected(false);
        App.GetIfPresent<IRelayLink>()?.Close();
        LeavingRoom?.Invoke();
        App.Scenes.Send(Messages.TransScene, LobbyScene);
    }
}
