using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>
/// A chain of up to five bets against a dealer, each for twice the last. The house decides a step before the player
/// chooses; a game only has to play out a hand that ends that way.
/// </summary>
public abstract partial class DoubleUpGame : LuckGame
{
    private const int CountFrom = 3;
    private const float ReplaySeconds = 3;
    private const float ChainEndSeconds = 3;
    private const float WarningSeconds = 3;

    private Routine? warningTimer;

    internal DoubleUpChain Chain { get; } = new();

    protected override int SceneCode => 301;

    /// <summary>The game's name at the server.</summary>
    protected abstract string Operation { get; }

    /// <summary>How long a decided hand stays on the table.</summary>
    protected abstract float LingerSeconds { get; }

    private bool IsKorean => LocalizeManager.SelectedLocale == LocalizeManager.Locale.KR;

    /// <summary>Makes the table ready for a hand.</summary>
    protected abstract void SetTable();

    /// <summary>Plays a hand from the end of the count-down to its reveal.</summary>
    /// <param name="won">What the house decided.</param>
    /// <param name="attempt">1, and one more after each draw.</param>
    protected abstract IEnumerable<Wait> PlayHand(bool won, int attempt);

    /// <summary>What the hand on the table comes to.</summary>
    private protected abstract StepResult GetGoResult();

    protected abstract void ClearTable();

    /// <summary>Chooses for the player.</summary>
    protected abstract void OnButton_Random();

    protected override void Awake()
    {
        base.Awake();
        UIManager.OnButton_Go += OnButton_Go;

        // It forgets any advert that is due when it is first made, which must not happen in the middle of a Go.
        App.Get<IronSourceManager>();
    }

    protected override void Start()
    {
        base.Start();
        WriteStakes();
        Allow(true);
        Cards.Gather();
        welcome.Show();
    }

    /// <summary>Picks for a player who has not chosen by now.</summary>
    protected void LastCall()
    {
        Dealer.Mood = Mood.Playing;
        if (Cards.Chosen == null)
            OnButton_Random();
    }

    private void MoveAnte(int rungs, string limitKey)
    {
        Sounds.Play("MP3_ui_1step_01");
        if (!Chain.TryMoveAnte(rungs))
            ToastManager.Localize(limitKey);
        WriteStakes();
        mText_Result.Punch();
    }

    private void WriteStakes()
    {
        stakes.Write(Chain, IsKorean);
        mText_Result.Value = $"{StakeBoard.Amount(Chain.Ante, IsKorean, LocalizeManager.Culture)} {StakeBoard.Unit(IsKorean)}";
    }

    private void Allow(bool allowed)
    {
        mButton_Go.Interactable = mButton_Stop.Interactable = allowed;
        mButton_Up.Interactable = mButton_Down.Interactable = allowed && Chain.Steps == 0;
    }

    private void OnButton_Go()
    {
        if (Store.GetInt(IronSourceManager.InterstitialDueKey) == 1 && Store.GetInt(IronSourceManager.ResultConfirmedKey) == 1)
        {
            // The advert presses Go again when it is over.
            Allow(false);
            Store.SetInt(IronSourceManager.InterstitialDueKey, 0);
            App.Get<IronSourceManager>().Show_InterstitialAd();
            return;
        }

        if (Chain.IsComplete)
            return;
        var stake = Chain.StakeOf(Chain.Steps + 1);
        if (GameManager.USER_COINS < stake)
        {
            Sounds.Play("MP3_ui_2step_01");
            Allow(true);
            WarnOf(stake);
            return;
        }

        Chain.BeginStep();
        BeginHand();
        GameManager.GetCoin(-stake);
        if (GameManager.IS_NETWORK)
            House.Ask(Operation, stake, prize => Run(PlayStep(prize > 0)));
        else
            Run(PlayStep(Random.Chance(0.5f)));
    }

    private void WarnOf(int stake)
    {
        Enter_PopupText.Value = LocalizeManager.GetString("Doublegold_Warning_1") + (Chain.Steps + 1)
            + LocalizeManager.GetString("Doublegold_Warning_2") + point2_amtstr(stake)
            + LocalizeManager.GetString("Doublegold_Warning_3");
        warning.Show();
        warningTimer?.Stop();
        warningTimer = After(WarningSeconds, warning.Hide);
        House.Refuse();
    }

    private string point2_amtstr(int coins)
    {
        var korean = IsKorean && Store.GetString(LocalizeManager.LanguageKey) is null or "";
        return StakeBoard.Amount(coins, korean, LocalizeManager.Culture) + StakeBoard.Unit(korean);
    }

    private void BeginHand()
    {
        GameManager.RACE_MODE = ENUM_RACE_MODE.SPINNING;
        Sounds.Play("MP3_ui_2step_01");
        Sounds.Play("MP3_CountDown");
        Allow(false);
        lastNet.Hide();
        warning.Hide();
        verdict.Hide();
        stakes.Frame(Chain.Steps);
        Dealer.Mood = Mood.Idle;
        Cards.Deal();
        SetTable();
    }

    private IEnumerable<Wait> PlayStep(bool won)
    {
        for (var attempt = 1; ; attempt++)
        {
            yield return Wait.For(CountDown());
            yield return Wait.For(PlayHand(won, attempt));
            var result = GetGoResult();
            ShowVerdict(result);
            if (result != StepResult.Draw)
            {
                Settle(result == StepResult.Won);
                break;
            }

            Sounds.Play("MP3_RPS_Draw", "Special");
            Sounds.Play("OGG_v_draw_01", "Special");
            yield return Wait.Seconds(ReplaySeconds);
            BeginHand();
        }

        yield return Wait.Seconds(LingerSeconds);
        verdict.Hide();
        Dealer.Mood = Mood.Greeting;
        Cards.Gather();
        ClearTable();
        Allow(true);
        GameManager.RACE_MODE = ENUM_RACE_MODE.START;
    }

    private IEnumerable<Wait> CountDown()
    {
        counter.Show();
        for (var left = CountFrom; left > 0; left--)
        {
            count.Value = $"{left}";
            count.Punch(1.6f);
            yield return Wait.Seconds(1);
        }

        counter.Hide();
    }

    private void Settle(bool won)
    {
        var prize = Chain.Settle(won);
        GameManager.GetCoin(prize);
        House.NoteResult();
        LuckResult.PlayFanfare(Sounds, won);
        Sounds.Play(won ? "OGG_v_win_01" : "OGG_v_lose_01", "Special");
        Dealer.Mood = won ? Mood.Cheering : Mood.Sorry;
        if (won)
            flourish.Confetti(verdict.Position);
        else
            verdict.Shake();
        if (!Chain.IsComplete)
            return;

        AnnounceNet();
        fireworks.Active = won;
        After(ChainEndSeconds, () =>
        {
            fireworks.Hide();
            EndChain();
        });
    }

    private void OnButton_Stop()
    {
        Sounds.Play("MP3_ui_2step_01");
        if (Chain.Steps == 0)
            House.Refuse(LocalizeManager.GetString("RPS_Noinfo"));
        else
            stopQuestion.Show();
    }

    private void OnButtonStop_Confirm()
    {
        Sounds.Play("MP3_ui_1step_01");
        stopQuestion.Hide();
        AnnounceNet();
        EndChain();
    }

    private void AnnounceNet()
    {
        Sounds.Play("MP3_game_score");
        resultPanel.Announce(Chain.Net);
    }

    // Every prize has been paid by now, so the window can be left at once even while the last hand is still on show.
    private void EndChain()
    {
        GameManager.RACE_MODE = ENUM_RACE_MODE.START;
        resultPanel.Show();
    }

    private void OnButton_ResultConfirm()
    {
        UIManager.OnButton_ResultConfirm();
        Sounds.Play("MP3_ui_2step_01");
        mText_CoinResult.Value = LocalizeManager.ParsingNumber(Chain.Net);
        lastNet.Show();
        Chain.Reset();
        stakes.Clear();
        Allow(mButton_Go.Interactable);
    }
}
