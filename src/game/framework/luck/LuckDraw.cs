using EightSeats.Core;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>
/// A scene's dealings with the house: one bet at a time, and what goes with a refusal and with a result. The controller
/// carries one beside a <see cref="UIManager"/>, and hands it <see cref="Messages.OnMiniGame"/>.
/// </summary>
public sealed class LuckDraw : UiScript
{
    private Bet? open;

    public bool IsWaiting => open != null;

    /// <summary>Sends the bet, unless one is out already. The player cannot leave until <see cref="Conclude"/>.</summary>
    /// <param name="game">The game's name at the server.</param>
    /// <param name="stake">In coins, within the game's limits. The caller takes it from the balance.</param>
    /// <param name="answered">Gets the quantity won, 0 for a loss.</param>
    /// <param name="failed">Runs after the player has been told. Without it the scene starts afresh.</param>
    /// <param name="locked">Switched off until either of the two runs.</param>
    public void Ask(string game, int stake, Action<int> answered, Action? failed = null, params Control[] locked)
    {
        if (IsWaiting)
            return;
        open = new Bet(answered, failed ?? Reload, locked);
        foreach (var control in locked)
            control.Interactable = false;
        GameManager.RACE_MODE = ENUM_RACE_MODE.SPINNING;
        App.Get<MiniGamePage>().APICalls_MiniGame(game, stake);
    }

    /// <summary>An answer reaches whichever scene is current by then, so one that was not asked for here is dropped.</summary>
    public void OnMiniGame(string quantity)
    {
        if (open is not { } bet)
            return;
        open = null;
        foreach (var control in bet.Locked)
            control.Interactable = true;
        if (int.TryParse(quantity, out var won) && won >= 0)
        {
            bet.Answered(won);
            return;
        }

        GameManager.RACE_MODE = ENUM_RACE_MODE.START;
        Refuse(LocalizeManager.GetString("RPS_Wrong_Server"));
        bet.Failed();
    }

    /// <summary>Says no: a buzz and a shiver, and the reason as a toast if one is given.</summary>
    public void Refuse(string? reason = null)
    {
        if (reason != null)
            ToastManager.Message(reason);
        App.Get<Vibration>().Vibrate(GameManager.TIME_VIBRATION_SHORT);
        Sounds.Play("MP3_game_oops_01");
    }

    /// <summary>What follows every decided bet: the notices run again, and an advert falls due.</summary>
    public void NoteResult()
    {
        Store.SetInt(IronSourceManager.InterstitialDueKey, 1);
        App.Find<UIManager>()?.CheckMyInfo();
        App.Find<GameTop>()?.SetmTextWndMsgTop();
    }

    /// <summary>The prize has been credited: notes the result and lets the player leave.</summary>
    public void Conclude()
    {
        NoteResult();
        GameManager.RACE_MODE = ENUM_RACE_MODE.START;
    }

    private void Reload() => App.Scenes.Send(Messages.TransScene, GameManager.strCurrGameScene);

    private sealed record Bet(Action<int> Answered, Action Failed, Control[] Locked);
}
