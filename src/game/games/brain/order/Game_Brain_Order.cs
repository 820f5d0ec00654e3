/*
 * Deals the blocks asleep, wakes them when play begins and checks each click against the next
 * block due. m_nAnswerCurr is both the number of blocks taken and the index of the next one. The
 * twelfth correct click ends the round.
 */
using EightSeats.Core;
using EightSeats.Framework;
using EightSeats.Ui;
using static EightSeats.Games.Brain.OrderTuning;

namespace EightSeats.Games.Brain;

/// <summary>Twelve numbered blocks, to be clicked from the smallest to the largest. Time left over is a bonus.</summary>
public sealed partial class Game_Brain_Order : GamesBrain
{
    protected internal override RoundRules Rules => OrderTuning.Rules;

    protected override void Prepare() => MakeGame();

    protected override void GameStart() => MakeGame();

    protected override void PlayBegins()
    {
        foreach (var block in mButton_Items)
            block.WakeUp();
    }

    // Each phone counts its own rounds, so a latecomer starts with the easy board.
    private void MakeGame()
    {
        // Wraps the round count into 1 to 9: round 1 gives step 1, round 9 gives 9 and round 10
        // gives 1 again.
        var step = (m_nActionCount + LargestStep - 1) % LargestStep + 1;
        // OnButton takes array order as click order, so the numbers must rise with the index.
        foreach (var (index, block) in mButton_Items.Index())
            block.Deal((index + 1) * step, Random.Pick(Tone.Six));
        SwapPlaces(mButton_Items);
        gauge.Point(0, MAX_ITEMS);
    }

    private void OnButton(NumberBlock block)
    {
        if (!IsPlaying)
            return;
        SoundPick();
        // A taken or still hurting block ignores the click, with no mistake counted.
        if (!block.IsPlayable)
            return;
        if (block == mButton_Items[m_nAnswerCurr])
        {
            Take(block);
            return;
        }

        block.Refuse();
        SoundMistake();
    }

    private void Take(NumberBlock block)
    {
        block.Take();
        Flourish.Sparks(block.Position);
        Flourish.Say($"+{LocalizeManager.ParsingNumber(Rules.PointsPerAnswer)}", block.Position, Tone.Sun, fontSize: 56);
        gauge.Point(++m_nAnswerCurr, MAX_ITEMS);
        Broadcast_ScoreInfo();
        if (m_nAnswerCurr < MAX_ITEMS)
            return;
        Flourish.Confetti(gauge.Position);
        GameOver_Battles();
    }
}
