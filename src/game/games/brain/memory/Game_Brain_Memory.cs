using EightSeats.Framework;

namespace EightSeats.Games.Brain;

/// <summary>Six pairs of cards on a magician's table, shown briefly and then turned down. Time left over is a bonus.</summary>
public sealed class Game_Brain_Memory : SelectionBoard
{
    protected internal override RoundRules Rules => MemoryTuning.Rules;
    protected override int MAX_ANSWER => BoardTuning.MAX_ITEMS;

    protected override SceneObject BuildField() => Board("brain/memory", () => new MemoryCard(TallTile), MatchSizeChoice());

    protected override void NumberInit()
    {
        foreach (var (index, card) in mButton_Items.Index())
            card.Deal(index / Max_Check_Items, $"brain/memory/prop#{index / Max_Check_Items}");
        SwapPlaces(mButton_Items);
    }

    protected override void UpdateField()
    {
        var isShowingTime = Phase == RoundPhase.Countdown && PlaySeconds >= -MemoryTuning.ShowingSeconds;
        foreach (var card in mButton_Items)
            ((MemoryCard)card).IsOnShow = isShowingTime;
    }
}
