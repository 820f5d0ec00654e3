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
    private SceneObject mObject_ArrowHand = null!;

    /// <param name="cannonHeight">Where the balls start, in field units.</param>
    private protected SceneObject Field(float cannonHeight, params IEnumerable<SceneObject> scenery) =>
        Group(scenery).Holding(
            new Gauge().At(-360, -826).As(out gauge),
            new PointsBoard().At(346, -842).As(out pointsBoard),
            new AutoCombo().Scaled(0.8f).At(-350, -560).As(out combo),
            new Cannon().At(CannonTuning.OnScreen(0, cannonHeight) * Design.PixelsPerUnit).As(out cannon),
            new Flock(OnTouch).As(out flock),
            SwipeHint().At(290, -520).Hidden().As(out mObject_ArrowHand));

    private static SceneObject SwipeHint()
    {
        var hand = Icon("hand", 140);
        var swipe = new Animator().Loop("swipe", 1, progress => hand.At(30, float.Lerp(-160, 50, Math.Min(1, 2 * progress))));
        return Group(Sprite("cannons/hint"), hand).With(swipe);
    }
}
