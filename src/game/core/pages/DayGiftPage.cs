namespace EightSeats.Core;

/// <summary>Greets the player once a run: with the attendance calendar if a gift waits, else with the more-games page.</summary>
public sealed class DayGiftPage : Script
{
    /// <summary>Stored as 1 when the calendar was opened by itself, so that it leads back to the lobby.</summary>
    public const string DailyOpenPopupKey = "DailyOpenPopup";

    /// <summary>Stored as 1 by the title, and as 0 once the more-games page has been shown.</summary>
    public const string ActiveWebViewKey = "ActiveWebView";

    private const string CalendarScene = "Special_Event_Attendance";
    private const int LobbyRetries = 30;
    private const float LobbyRetrySeconds = 0.1f;

    private int m_DailyBonus;

    public string MoreGamesAddress =>
        $"{GameManager.API_CALLS_HOME}{App.Get<Config>().MoreGamesPage}?lan={LocalizeManager.SelectedLocale}";

    public void Calls_DayGift() => Page.Keyed(App, "daygift.php").With("dummy", 0).Cacheable().Send(this, OnReply);

    /// <summary>For a run that is headed elsewhere: the calendar will not open by itself.</summary>
    public void ForgoCalendar() => m_DailyBonus++;

    internal void OnReply(Reply reply)
    {
        if (!reply.IsSuccess || !reply.Has("day_gift_check"))
            return;

        // Someone who asked for a scene on the command line is not to be led elsewhere.
        if (App.Get<LaunchSettings>().Scene != null)
            return;
        m_DailyBonus++;
        if (reply.Text("day_gift_check") != "open")
        {
            Run(CheckWebView());
        }
        else if (m_DailyBonus == 1)
        {
            Store.SetInt(DailyOpenPopupKey, 1);
            App.Scenes.Load(CalendarScene);
        }
    }

    private IEnumerable<Wait> CheckWebView()
    {
        for (var count = 0; count <= LobbyRetries && Store.GetInt(ActiveWebViewKey) == 1; count++)
        {
            if (App.Find<ILobby>() is { } lobby)
            {
                Store.SetInt(ActiveWebViewKey, 0);
                lobby.BtnToWebView(MoreGamesAddress);
                yield break;
            }

            yield return Wait.Seconds(LobbyRetrySeconds);
        }
    }
}
