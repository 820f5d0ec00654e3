using EightSeats.Core;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>The small rules that room games and luck games share. Each such scene carries one.</summary>
public sealed class UIManager : UiScript, IMatchOverlay, IGoAfterAdvert
{
    /// <summary>Someone who is away from a running round for this long has lost it, and is led out.</summary>
    private static readonly TimeSpan LongestAbsence = TimeSpan.FromSeconds(10);

    private DateTimeOffset? saveDateTime;

    /// <summary>A luck game's Go, raised when the advert that it had to wait for has closed.</summary>
    public event Action? OnButton_Go;

    public bool bBackToLobby { get; set; }

    public void AniScore() => App.Find<GamesBattle>()?.Hud.ScoreItem.Celebrate();

    public void AniSkill() => App.Find<GamesBattle>()?.Hud.SkillItem.Celebrate();

    public void OnButton_GO() => OnButton_Go?.Invoke();

    public void OnButton_ResultExit()
    {
        Sounds.Play("MP3_ui_1step_01");
        App.Find<GameTop>()?.OnButton_Prev_Static();
    }

    /// <summary>The player chose to go on, so an advert that comes now leads to Go rather than out of the game.</summary>
    public void OnButton_ResultConfirm()
    {
        Store.SetInt(IronSourceManager.ResultConfirmedKey, 1);
        Sounds.Play("MP3_ui_1step_01");
    }

    /// <summary>Fetches the account again when the day has changed, since the daily counts start afresh.</summary>
    public void CheckMyInfo()
    {
        if (GameManager.m_CurrentDateTime.Day == GameManager.LocalNow.Day)
            return;
        GameManager.m_CurrentDateTime = GameManager.LocalNow;
        App.Get<AccountPage>().APICalls_MyInfo();
    }

    protected override void Awake() => GameManager.m_CurrentDateTime = GameManager.LocalNow;

    protected override void OnPause(bool paused)
    {
        var since = saveDateTime;
        var isRunning = GameManager.RACE_MODE is ENUM_RACE_MODE.COUNTDOWN or ENUM_RACE_MODE.SPINNING
            && !GameManager.strCurrGameScene.StartsWith("Special_", StringComparison.Ordinal);
        saveDateTime = paused && isRunning ? App.Calendar.GetUtcNow() : null;
        if (paused || !isRunning || bBackToLobby || !(App.Calendar.GetUtcNow() - since >= LongestAbsence))
            return;
        bBackToLobby = true;
        App.Get<CommonPopup>().BackToLobby();
    }
}
