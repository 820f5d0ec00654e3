/*
 * Runs a game in which the number of keys is settled before the first throw. OnButton_GameStart
 * checks the coins, clears the last game and gets the number from the house or a local draw, then
 * starts Play. Play turns it into dice faces and, for each one, waits for the player, spins the
 * die, walks the toad and collects what lies on its stone. The throws therefore show a result and
 * do not decide it. The running total in m_nKeyHitCount is what gets paid at the end.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>Three throws take a toad across the swamp, and the keys on the stones where it stops are the prize.</summary>
public sealed partial class Special_Fortune_Dice : LuckGame
{
    public const string Name = nameof(Special_Fortune_Dice);

    private const int Stake = GameManager.MIN_BETAMOUNT_DICE;
    private const float WildChanceSeconds = 4.8f;
    private const float ReminderSeconds = 3;
    private const float AutoThrowSeconds = 6;
    private const float TIME_TICK_DICE_SPIN = 1.5f;
    private const int FramesPerTurn = 30;
    private const int FewestTurns = 5;
    private const int FramesPerFace = 5;
    private const float PauseSeconds = 1;

    private bool m_bGoldDice;
    /// <summary>
    /// Links the button to the routine: DiceReady clears it and waits, and OnButton_DiceStart sets
    /// it to end the wait.
    /// </summary>
    private bool thrown;
    private float nextSpinSound;

    internal int m_nKeyHitCount { get; private set; }

    protected override int SceneCode => 303;
    protected override (string Clip, string Folder) Music => ("MP3_bgm_08", "");

    protected override void Start()
    {
        base.Start();
        Sounds.Play("OGG_v_start_01", "Special");
    }

    private void OnButton_GameStart()
    {
        Sounds.Play("MP3_ui_1step_01");
        if (GameManager.USER_COINS < Stake)
        {
            House.Refuse(LocalizeManager.GetString("GM_DICE_MIN") + "1000" + LocalizeManager.GetString("GM_GOLD"));
            return;
        }

        Sounds.Play("OGG_v_luck dice_01", "Special");
        GameManager.RACE_MODE = ENUM_RACE_MODE.SPINNING;
        // Stays disabled until Play ends, so that two games cannot run at once and share the die,
        // the toad and the total.
        startButton.Interactable = false;
        message.Hide();
        Swamp.Reset();
        CountThrow(0);
        CountKeys(0);
        if (GameManager.IS_NETWORK)
            House.Ask("dice", Stake, keys => Run(Play(keys)));
        else
            Run(Play(SwampPath.DrawKeys(Random)));
    }

    private void OnButton_DiceStart()
    {
        Sounds.Play("MP3_ui_1step_01");
        Sounds.Play("OGG_dice_01_add", "Special");
        // The click has just played its own dice sound, so the spinning sound waits one tick. An
        // automatic throw skips this, and the old time has long passed by then, so Spin sounds on
        // its first frame.
        nextSpinSound = Time.Now + TIME_TICK_DICE_SPIN;
        thrown = true;
    }

    private IEnumerable<Wait> Play(int keys)
    {
        GameManager.GetCoin(-Stake);
        box.Dress(SwampPath.ShowsLegendBox(keys, Random));
        yield return Wait.For(WildChance(keys));

        var faces = SwampPath.Calc_DiceNumber(keys, Random);
        for (var order = 1; order <= faces.Length; order++)
        {
            yield return Wait.For(DiceReady());
            CountThrow(order);
            yield return Wait.For(Spin(faces[order - 1]));
            yield return Wait.For(Swamp.Walk(die.Face, order));

            // A key may still be in the air at the next throw, but not at the result.
            var collecting = Collect(keys);
            if (order == faces.Length)
                yield return Wait.For(collecting);
            else
                Run(collecting);
        }

        yield return Wait.Seconds(PauseSeconds);
        // Pays the counted total, which is complete because the last collection was waited for.
        GameManager.GetKey(m_nKeyHitCount);
        House.Conclude();
        scoreWindow.Present(m_nKeyHitCount);
        fireworks.Active = m_nKeyHitCount > 0;
        yield return Wait.Seconds(PauseSeconds);

        fireworks.Hide();
        startButton.Interactable = true;
        Sounds.Play("OGG_v_start_01", "Special");
    }

    /// <summary>The more keys are coming, the likelier it is that the dice turn to gold first.</summary>
    private IEnumerable<Wait> WildChance(int keys)
    {
        var chance = (float)keys / SwampPath.JackpotKeys;
        // Squaring keeps small prizes from turning the dice gold often: half the jackpot gives
        // 0.25, the full jackpot 1 and no keys 0. The flag changes the look of the die and not its
        // faces.
        goldGlow.Active = m_bGoldDice = Random.Chance(chance * chance);
        die.Turn(die.Face, m_bGoldDice);
        if (!m_bGoldDice)
            yield break;
        Sounds.Play("MP3_Wid_Chance_01", "Special");
        wildChance.Show();
        yield return Wait.Seconds(WildChanceSeconds);
        wildChance.Hide();
    }

    private IEnumerable<Wait> DiceReady()
    {
        thrown = false;
        diceButton.Interactable = true;
        throwHint.Show();
        var reminder = After(ReminderSeconds, () => Sounds.Play("OGG_v_diceturn_01", "Special"));
        yield return Wait.SecondsOrWhile(AutoThrowSeconds, () => !thrown);
        // Without this a quick throw would still be followed by the spoken reminder.
        reminder.Stop();
        diceButton.Interactable = false;
        throwHint.Hide();
    }

    private IEnumerable<Wait> Spin(int face)
    {
        var turns = FewestTurns;
        // Adds a turn for each lucky flip, so half the spins last 5 turns, a quarter 6, and so on.
        while (Random.Chance(0.5f))
            turns++;
        for (var frame = 0; frame < turns * FramesPerTurn; frame++)
        {
            if (Time.Now >= nextSpinSound)
            {
                Sounds.Play("MP3_Dice_Spin_01", "Special");
                nextSpinSound = Time.Now + TIME_TICK_DICE_SPIN;
            }

            var turn = (float)frame / FramesPerTurn;
            (die.Y, die.Rotation) = (70 * Math.Abs(MathF.Sin(turn * MathF.PI)), -360 * turn);
            // These faces are for show and change every 5 frames: frame 12 gives 12 / 5 = 2, so
            // face 3.
            die.Turn(frame / FramesPerFace % Die.Faces + 1, m_bGoldDice);
            yield return Wait.Frame;
        }

        Sounds.Play("OGG_dice_end_01", "Special");
        // The loop stops one frame short of a full turn, with the die about 7 above its place and
        // 12 degrees off, so it is set straight here. The face set here is also the one that Play
        // reads for the walk.
        die.At(0, 0).Turned(0).Turn(face, m_bGoldDice);
        die.Punch(1.5f);
    }

    private IEnumerable<Wait> Collect(int jackpot)
    {
        var atBox = Swamp.ToadStone == SwampPath.BoxStone;
        // At the box the find is the number settled for the game; on other stones it is what the
        // path lays there.
        var found = atBox ? jackpot : SwampPath.KeysOn(Swamp.ToadStone);
        if (found == 0)
            yield break;
        Sounds.Play("MP3_Key_Win", "Special");
        // Adds to the total before the animation, so the counter moves while the keys are still
        // flying.
        CountKeys(m_nKeyHitCount + found);
        Swamp.Cheer();
        jackpotWord.Active = atBox;
        yield return Wait.For(atBox ? box.Open() : Swamp.TakeKeys());
        jackpotWord.Hide();
    }

    private void CountThrow(int order) => orderText.Value = $"{order}/{SwampPath.MAX_ORDERS}";

    private void CountKeys(int keys)
    {
        m_nKeyHitCount = keys;
        keyText.Value = $"{keys}";
        keyText.Punch(1.6f);
    }
}
