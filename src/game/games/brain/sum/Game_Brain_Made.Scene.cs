using EightSeats.Ui;

namespace EightSeats.Games.Brain;

// A classroom: the numbers are notes on the blackboard, and the owl's slate above it asks the question.
public sealed partial class Game_Brain_Made
{
    private Text targetLabel = null!;

    protected override SceneObject BuildField() =>
        Board("brain/sum", () => new SumNote(WideTile),
            Sprite("brain/sum/slate").At(-4, 336).Holding(
                Label("", 150).Tinted(Tone.Sun.Light).At(44, -34).As(out targetLabel)),
            TargetChoice().Hidden());

    private Dropdown TargetChoice() =>
        Choice([.. Enumerable.Sequence(SumTuning.LargestTarget, SumTuning.SmallestTarget, -1).Select(target => $"{target}")])
            .Set(it => it.Changed += OnDropDown_What_ValueChanged);
}
