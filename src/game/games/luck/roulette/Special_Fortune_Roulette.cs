/*
 * Runs the wheel from stake to payout. Chips raise the stake, and StartRolling checks it and gets
 * an outcome, from the house when there is a network and by a local draw otherwise. Both ways end
 * in Roll, which takes the coins, locks the buttons and spins to a cell chosen beforehand. React
 * then shows the result and Pay settles it, clears the stake and unlocks the buttons; a one-more
 * cell skips both and goes back to StartRolling. The stake in m_nInsertCoin must hold still until
 * Pay, as Millions is worked out from it.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>The dragon's wheel: coins go in by the million, and each million wins what the wheel stops on in diamonds.</summary>
public sealed partial class Special_Fortune_Roulette : LuckGame
{
    public const string Name = nameof(Special_Fortune_Roulette);

    private const int Million = GameManager.MIN_BETAMOUNT_ROULETTE;
    private const int MAX_INSERT_COINS = GameManager.MAX_BETAMOUNT_ROULETTE;
    private const float OneMoreSeconds = 2;
    private const float ResultSeconds = 2.5f;
    private const float FireworksSeconds = 2;

    private int m_nInsertCoin;

    internal int Millions => m_nInsertCoin / Million;

    protected override int SceneCode => 302;
    protected override (string Clip, string Folder) Music => ("MP3_bgm_02", "NewBGM");

    protected override void Start()
    {
        base.Start();
        SetStake(0);
        // The top tier is on show before the first spin. With no stake yet, ShowJackpot counts one
        // million, so that the sign doesn't read zero.
        ShowJackpot(WheelCells.JackpotTiers - 1);
    }

    private void OnButton_Coin(int coins)
    {
        if (m_nInsertCoin + coins > MAX_INSERT_COINS)
            House.Refuse(LocalizeManager.GetString("Gemgame_toast"));
        else
            Sounds.Play("MP3_Special_Chip", "Special");
        // A chip that would go over the limit is refused by sound or message, yet still fills the
        // stake up to the limit.
        SetStake(Math.Min(m_nInsertCoin + coins, MAX_INSERT_COINS));
        mText_InsertCoin.Punch();
        flourish.Sparks(mText_InsertCoin.Position, 5);
    }

    private void SetStake(int coins)
    {
        m_nInsertCoin = coins;
        mText_InsertCoin.Value = LocalizeManager.ParsingNumber(coins);
    }

    /// <summary>Only a spin changes the jackpot on show, which then stays as it was through the result and the next stake.</summary>
    private void ShowJackpot(int tier)
    {
        mImage_Jackpot.Sprite = $"luck/roulette/hoard@{Tone.Six[tier]}";
        // The tier counts from 0, so tier 2 with five million staked shows JackpotStep times 3
        // times 5.
        mText_Jackpot.Value = $"{WheelCells.JackpotStep * (tier + 1) * Math.Max(1, Millions)}";
    }

    private void Allow(bool allowed)
    {
        foreach (var button in buttons)
            button.Interactable = allowed;
    }

    // The click is heard even when the spin or a refusal makes a sound of its own in the same frame.
    private void OnButton_Start()
    {
        Sounds.Play("MP3_ui_1step_01");
        StartRolling();
    }

    /// <summary>
    /// Reached from the start button and, after a one-more cell, from a timer, so the coins are
    /// checked again before each spin.
    /// </summary>
    private void StartRolling()
    {
        fireworks.Hide();
        if (GameManager.USER_COINS < m_nInsertCoin || m_nInsertCoin == 0)
        {
            // The buttons are still locked if this refusal follows a one-more spin, and without
            // this the player couldn't change the stake.
            Allow(true);
            GameManager.RACE_MODE = ENUM_RACE_MODE.START;
            House.Refuse(m_nInsertCoin == 0
                ? LocalizeManager.GetString("Gemgame_Setbet")
                : LocalizeManager.GetString("ROU_Less_Gold"));
        }
        else if (GameManager.IS_NETWORK)
        {
            // A stake of zero has been turned away by now, which matters because OnOutcome divides
            // by Millions.
            House.Ask("roulette", m_nInsertCoin, OnOutcome, failed: () => dragon.Shake(), buttons);
        }
        else
        {
            // Each cell is equally likely here, and the jackpot is drawn as a whole number of
            // steps whether or not the cell turns out to use it.
            var cell = (ENUM_WHEEL_CELLS)Random.Range(0, WheelCells.MAX_WHEEL_CELLS);
            Run(Roll(cell, jackpot: WheelCells.JackpotStep * Random.Range(1, WheelCells.JackpotTiers + 1)));
        }
    }

    /// <summary>
    /// The answer is for the whole stake, while Roll wants the win per million: 15 diamonds on five
    /// million become 3, which Roll multiplies by five again if the cell is the jackpot.
    /// </summary>
    private void OnOutcome(int diamonds) => Run(Roll(WheelCells.Showing(diamonds / Millions, Random), diamonds / Millions));

    /// <param name="cell">Where the wheel is to stop.</param>
    /// <param name="jackpot">What each million wins if that is the jackpot.</param>
    private IEnumerable<Wait> Roll(ENUM_WHEEL_CELLS cell, int jackpot)
    {
        var isJackpot = cell == ENUM_WHEEL_CELLS.JACKPOT;
        var diamonds = Millions * (isJackpot ? jackpot : cell.Multiple());
        GameManager.RACE_MODE = ENUM_RACE_MODE.SPINNING;
        GameManager.GetCoin(-m_nInsertCoin);
        Allow(false);
        // A jackpot of two steps belongs to tier 1, and one above the top tier is shown as the
        // top. On other cells the sign just gets a tier at random.
        ShowJackpot(isJackpot
            ? Math.Min(jackpot / WheelCells.JackpotStep, WheelCells.JackpotTiers) - 1
            : Random.Range(0, WheelCells.JackpotTiers));
        Sounds.Play("MP3_Special_Spin", "Special");
        dragon.Mood = Mood.Playing;
        yield return Wait.For(Wheel.Spin(cell.StoppingAngle(Random)));

        if (cell == ENUM_WHEEL_CELLS.ONEMORE)
        {
            After(OneMoreSeconds, StartRolling);
            // Leaves before React and Pay, so the stake stays in place and the buttons stay locked
            // until the next spin.
            yield break;
        }

        React(diamonds, isJackpot);
        yield return Wait.Seconds(ResultSeconds);
        Pay(diamonds, isJackpot);
    }

    private void React(int diamonds, bool isJackpot)
    {
        var cell = Wheel.LocalToWorld(new Vector2(0, 280));
        dragon.Mood = diamonds > 0 ? Mood.Cheering : Mood.Sorry;
        if (diamonds == 0)
        {
            Sounds.Play("MP3_ag_cannon_shot_01", "GameAction");
            flourish.Puff(cell, 12);
            flourish.Hit(cell, 380);
            Wheel.Shake(26);
            return;
        }

        Sounds.Play("MP3_Special_Result", "Special");
        flourish.Sparks(cell, 16);
        var amount = $"{LocalizeManager.GetString("Shop_gem").Trim()} {diamonds}";
        mText_rubyText.Value = isJackpot ? amount : amount + LocalizeManager.GetString("RPS_Win");
        winBanner.Show();
        mObject_jacpot_Popup.Active = isJackpot;
        // Five diamonds throw 16 gems; from 27 diamonds on the burst stays at 60.
        gems.Burst(Math.Min(60, 6 + 2 * diamonds));
    }

    private void Pay(int diamonds, bool isJackpot)
    {
        if (diamonds > 0)
            Sounds.Play("MP3_Special_Popup", "Special");
        if (isJackpot)
            Sounds.Play("MP3_Jackpot_01", "Special");
        winBanner.Hide();
        mObject_jacpot_Popup.Hide();
        dragon.Mood = Mood.Greeting;
        // The winnings were worked out in Roll and passed in, so clearing the stake here doesn't
        // change what is paid below.
        SetStake(0);
        Allow(true);
        GameManager.GetDia(diamonds);
        House.Conclude();
        scoreWindow.Present(diamonds);
        fireworks.Active = diamonds > 0;
        // Hides the fireworks after a loss too, where they are already off. A new spin started
        // sooner hides them itself.
        After(FireworksSeconds, fireworks.Hide);
    }
}
