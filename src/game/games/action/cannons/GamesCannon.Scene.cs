using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Arcade;

// The flock crosses the sky over the cannon, which has the gauge on its left and the points on its right.
public abstract partial class GamesCannon
{
    private Cannon cannon = null!;
    private Flock flock = null!;
    private Gauge gauge = null!;
    private AutoCombo combo = null!;
    private PointsBoard pointsBoard = null!;
    private FlickHint mObject_ArrowHand = null!;

    /// <summary>The barrel in its firing poses shows only for the frames of a shot.</summary>
    private protected virtual bool CannonRestsHidden => false;

    /// <param name="cannonHeight">Where the balls start, in field units.</param>
    private protected SceneObject Field(float cannonHeight, params IEnumerable<SceneObject> scenery) =>
        Group(scenery).Holding(
            new Gauge().At(-360, -826).As(out gauge),
            new PointsBoard().As(out pointsBoard),
            new AutoCombo().Scaled(0.8f).At(-350, -560).As(out combo),
            new Cannon(CannonRestsHidden).At(CannonTuning.OnScreen(0, cannonHeight) * Design.PixelsPerUnit).As(out cannon),
            new Flock(OnTouch).As(out flock),
            new FlickHint().At(290, -660).Hidden().As(out mObject_ArrowHand));

    // While the room waits, the round's own plates lie along the bottom, and the points are read above the tip.
    private void Arrange(bool isWaiting)
    {
        gauge.Active = !isWaiting;
        pointsBoard.LocalPosition = isWaiting ? new Vector2(0, 384) : new Vector2(346, -842);
    }
}
