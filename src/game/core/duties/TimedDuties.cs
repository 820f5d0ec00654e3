namespace EightSeats.Core;

/// <summary>Every few seconds: leads a player whose room link dropped back to the lobby, and polls the notice.</summary>
internal sealed class TimedDuties : Script
{
    private const float TICK_CHECK_GAME_SERVER = 3;
    private const float NoticePollSeconds = 3;
    private const int OverlayTries = 10;
    private const float OverlayRetrySeconds = 0.1f;
    private const string LobbyScene = "Lobby";

    private float m_fTime_CheckGameServer;
    private float m_fTime_NotiSend;

    protected override void Awake()
    {
        m_fTime_CheckGameServer = Time.Now;
        m_fTime_NotiSend = Time.Now + NoticePollSeconds;
    }

    protected override void Update()
    {
        if (IsDue(ref m_fTime_CheckGameServer, TICK_CHECK_GAME_SERVER) && GameManager.IS_NETWORK)
            CheckGameServer();
        if (IsDue(ref m_fTime_NotiSend, NoticePollSeconds) && GameManager.IS_NETWORK)
            App.Get<NoticePages>().APICalls_UpdateNoti();
    }

    /// <summary>Has the next frame look at the room link, which may have just been taken away.</summary>
    internal void CheckGameServerSoon() => m_fTime_CheckGameServer = Time.Now - 1;

    private bool IsDue(ref float dueTime, float interval)
    {
        if (Time.Now < dueTime)
            return false;
        dueTime += interval;
        return true;
    }

    private void CheckGameServer()
    {
        if (App.GetIfPresent<IRelayLink>() is not { } link)
            return;
        var wasConnected = GameManager.m_bConnected;
        GameManager.SetConnected(link.IsConnected);
        if (!wasConnected || GameManager.m_bConnected)
            return;

        Log.Warning("The link to the room was lost.");
        link.Close();
        if (GameManager.ROOM_TYPE == ENUM_ROOM_TYPE.MEETING)
            App.Scenes.Send(Messages.TransScene, LobbyScene);
        else if (App.Find<IMatchOverlay>() is not { bBackToLobby: true })
            Run(InvokePopupOfBackToLobby());
    }

    // A game that is still loading gets a moment to bring its overlay; any other scene goes straight to the lobby.
    private IEnumerable<Wait> InvokePopupOfBackToLobby()
    {
        for (var tries = 1; tries < OverlayTries && App.Find<IMatchOverlay>() == null; tries++)
            yield return Wait.Seconds(OverlayRetrySeconds);

        if (App.Find<IMatchOverlay>() is { } overlay)
        {
            overlay.bBackToLobby = true;
            App.GetIfPresent<ICommonPopups>()?.BackToLobby();
        }
        else
        {
            App.Scenes.Send(Messages.TransScene, LobbyScene);
        }
    }
}
