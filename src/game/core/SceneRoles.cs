namespace EightSeats.Core;

// What the core asks of scripts that live with a scene. It looks each up with App.Find, so implementing one is enough.

public interface IMatchOverlay
{
    /// <summary>The back-to-lobby popup has been opened in this scene, by the overlay's own pause rule or by the core.</summary>
    bool bBackToLobby { get; set; }

    /// <summary>Plays the effect of a used score item.</summary>
    void AniScore();

    /// <summary>Plays the effect of a used gold ball.</summary>
    void AniSkill();
}

public interface ITopBar
{
    void Update_Info();

    void Update_Flag();

    /// <summary>Puts <see cref="GameManager.m_TextWndMsg"/> into the notice line.</summary>
    void UpdatemTextWndMsgTop();

    /// <summary>Starts the notice line if the first notice is current.</summary>
    void SetmTextWndMsgTop();
}

/// <summary>The lobby's controller.</summary>
public interface ILobby
{
    /// <summary>Shows the web-view panel with that page in it.</summary>
    void BtnToWebView(string url);

    /// <summary>The account could not be loaded: plays the menu click and shows the restart popup.</summary>
    void ShowRestartPopup();

    /// <summary>The server will not have this id from this device: the player has to choose another.</summary>
    void OnSignInRefused();
}

/// <summary>A room game whose rounds are logged.</summary>
public interface ILoggedGame
{
    /// <summary>Shares <see cref="GameManager.m_GameIdKey"/> with the room.</summary>
    void SendGameId();
}
