namespace EightSeats.Core;

/// <summary>Offers a restart to a player who left a menu alone for long, as what it shows will be out of date.</summary>
internal sealed class AbsenceTimer : Script
{
    private const string LeftAtKey = "StartBackGround";
    private static readonly TimeSpan LongAbsence = TimeSpan.FromSeconds(120);

    private bool bPaused;

    // Games have a rule of their own, in the match overlay. From the title the popup would lead past the sign-in.
    private bool CountsAbsence =>
        GameManager.strCurrGameScene is not ("Title" or "Lobby" or "Special_Event_Attendance")
        && !GameManager.strCurrGameScene.Contains("Game_")
        && App.GetIfPresent<IAdvertStatus>() is not { IsWatchingAd: true };

    protected override void OnPause(bool paused)
    {
        var now = App.Calendar.GetLocalNow();
        var wasLong = DateTimeOffset.TryParse(Store.GetString(LeftAtKey), out var leftAt) && now - leftAt >= LongAbsence;
        if (!paused && bPaused && wasLong)
            App.GetIfPresent<ICommonPopups>()?.TurnOnRestart();
        bPaused = paused && CountsAbsence;
        Store.SetString(LeftAtKey, bPaused ? now.ToString("O") : "");
    }
}
