using EightSeats.Framework;

namespace EightSeats.Games.Brain;

// A playroom: the blocks stand on the four shelves of a toy cupboard, with the gauge on top of it.
public sealed partial class Game_Brain_Order
{
    private NumberBlock[] mButton_Items = [];
    private Gauge gauge = null!;

    protected override SceneObject BuildField() =>
        Screen("brain/playroom",
            new Gauge().Scaled(0.8f).At(0, 392).As(out gauge),
            Cells(columns: 3, pitchX: 292, pitchY: 292, Many(OrderTuning.MAX_ITEMS, Block, out mButton_Items))
                .Set(it => it.KeepsOrder = false).At(0, -328));

    private NumberBlock Block(int index)
    {
        var block = new NumberBlock().Named($"Button_{index:00}");
        block.Pressed += () => OnButton(block);
        return block;
    }
}
