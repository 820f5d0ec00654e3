using EightSeats.Framework;
using EightSeats.Ui;
using static EightSeats.Games.Brain.SumTuning;

namespace EightSeats.Games.Brain;

/// <summary>Numbers on a blackboard: pick two that add up to the round's target, and two new ones take their places.</summary>
public sealed partial class Game_Brain_Made : SelectionBoard
{
    private int failedDraws;

    /// <summary>The target.</summary>
    internal int m_nCategoryWhatSum { get; private set; }

    protected internal override RoundRules Rules => SumTuning.Rules;
    protected override int MAX_ANSWER => MostAnswers;
    protected override string CountText => $"{failedDraws}";
    protected override float ClockBeforePlay => Rules.TIME_GAME_COUNTDOWN + Rules.TIME_GAME_LIMIT;

    /// <summary>Sets another target for the rest of the round.</summary>
    /// <param name="choice">How far below ten it lies.</param>
    internal void OnDropDown_What_ValueChanged(int choice)
    {
        var target = m_nCategoryWhatSum = Math.Max(SmallestTarget, LargestTarget - choice);
        ShowCount(target <= 8 ? $"Sum = {target}/{target + 10}" : $"Sum = {target}");
    }

    // Each phone counts its own rounds, so a latecomer starts with the ten.
    protected override void NumberInit()
    {
        m_nCategoryWhatSum = m_nActionCount > 0 && m_nActionCount % 2 == 0 ? LargestTarget - 1 : LargestTarget;
        targetLabel.Value = $"{m_nCategoryWhatSum}";
        targetLabel.Punch(1.6f);
        MakeGame(mButton_Items);
    }

    // A small target is also met by a sum that ends in it.
    private protected override bool BelongTogether(IReadOnlyList<Tile> tiles)
    {
        var sum = tiles.Sum(tile => tile.Number);
        return sum == m_nCategoryWhatSum || sum % 10 == m_nCategoryWhatSum;
    }

    private protected override void Refill(IReadOnlyList<Tile> match) => MakeGame(match);

    /// <summary>Draws numbers for these tiles until some two on the board add up to the target.</summary>
    private void MakeGame(IReadOnlyList<Tile> tiles)
    {
        for (failedDraws = 0; failedDraws < MostDraws; failedDraws++)
        {
            foreach (var tile in tiles)
            {
                var number = Random.Range(1, m_nCategoryWhatSum);
                tile.Deal(number, $"brain/sum/beads#{number}");
            }

            if (HasSolution())
                return;
        }
    }

    private bool HasSolution() =>
        mButton_Items.Any(one => mButton_Items.Any(other => other != one && one.Number + other.Number == m_nCategoryWhatSum));
}
