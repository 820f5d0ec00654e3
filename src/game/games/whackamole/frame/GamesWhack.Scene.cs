using EightSeats.Framework;
using static EightSeats.Games.WhackAMole.WhackTuning;

namespace EightSeats.Games.WhackAMole;

// Three rows of holes on the ground. The gauge and the combo hang in the sky above them.
public abstract partial class GamesWhack
{
    private Hole[] mObject_Holes = [];
    private Image mImageBackGround = null!;
    private Gauge gauge = null!;
    private AutoCombo combo = null!;

    private protected IReadOnlyList<Hole> Holes => mObject_Holes;
    private protected AutoCombo Combo => combo;

    /// <param name="overHoles">What lies between the critters and the hammers.</param>
    private protected SceneObject Field(params IEnumerable<SceneObject> overHoles) =>
        Group(
            Backdrop($"whack/{Place}").As(out mImageBackGround),
            new Gauge().Scaled(0.74f).At(-394, 384).As(out gauge),
            Cells(Columns, HolePitch.X, HolePitch.Y, Many(MAX_BUGS, _ => NewHole(), out mObject_Holes)).At(0, -452),
            Group(overHoles),
            Group(mObject_Holes.Select(hole => hole.Hammer)),
            new AutoCombo().At(20, 340).As(out combo));

    private protected void ShowPlace()
    {
        mImageBackGround.Sprite = $"whack/{Place}";
        foreach (var hole in mObject_Holes)
            hole.Dress(Place);
    }

    private Hole NewHole()
    {
        var hole = new Hole();
        hole.Button.Pressed += () => OnButton(hole);
        return hole;
    }
}
