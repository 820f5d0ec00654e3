using EightSeats.Core;
using EightSeats.Net;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Framework;

/// <summary>
/// The bar at the top of every screen and game: the three balances, the notice line and the way back. Lay it out with
/// <see cref="Bar"/> over the play field and under any popup; reach it with <c>App.Find&lt;GameTop&gt;()</c>.
/// </summary>
public sealed partial class GameTop : UiScript, ITopBar, IBackAction, IBackAfterAdvert
{
    private readonly BackRules back = new();
    private readonly NoticeLine notice = new();
    private readonly Balance coins = new();
    private readonly Balance diamonds = new();
    private readonly Balance keys = new();
    private LocalizeManager.Locale shownLocale;

    /// <summary>Only the lobby's bar has one.</summary>
    private PlayerRow? player;

    public void Update_Info()
    {
        var reword = shownLocale != LocalizeManager.SelectedLocale;
        shownLocale = LocalizeManager.SelectedLocale;
        coins.Show(GameManager.USER_COINS, LocalizeManager, reword);
        diamonds.Show(GameManager.USER_DIAMONDS, LocalizeManager, reword);
        keys.Show(GameManager.USER_KEYS, LocalizeManager, reword);
        player?.Refresh();
    }

    public void Update_Flag() => player?.Refresh();

    public void UpdatemTextWndMsgTop() => notice.UpdateText();

    public void SetmTextWndMsgTop() => notice.StartIfCurrent();

    /// <summary>The back button. Whatever else leaves a scene goes through here too, so that the same rules hold.</summary>
    public void OnButton_Prev() => back.OnButton_Prev();

    /// <summary>The back action for a call that may come late: a player who has reached a menu of games stays there.</summary>
    public void OnButton_Prev_Static()
    {
        if (GameManager.strCurrGameScene is not ("Special_Fortune" or "Games"))
            OnButton_Prev();
    }

    void IBackAfterAdvert.OnButton_Prev() => OnButton_Prev_Static();

    protected override void Start()
    {
        App.Get<RewardEffector>().SetCounters(coins.Icon, diamonds.Icon, keys.Icon);
        Update_Info();
    }

    // Nothing is redrawn unless it changed, so the bar can afford to look on every frame.
    protected override void LateUpdate() => Update_Info();

    private sealed class Balance
    {
        public Text Label = null!;
        private long? shown;

        public SceneObject Icon => Label.Parent!.Find("Icon")!;

        public void Show(long amount, LocalizeManager texts, bool reword)
        {
            if (amount == shown && !reword)
                return;
            if (amount > shown)
                Label.Punch(1.15f);
            shown = amount;
            Label.Value = texts.ParsingGoods(amount);
        }
    }
}
