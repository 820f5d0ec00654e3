/*
 * Builds the table's scene and wires its discs to the rules of play. BuildField fills the fields
 * that the rest of the class works with, so it has to run before Prepare, which hands the piece
 * array to the layout. Piece and Ball subscribe to their disc's events: a fall is shown, and for
 * pieces counted, as it begins, while the combo changes only once the fall is over.
 */
using EightSeats.Framework;
using static EightSeats.Games.Arcade.PushingTuning;

namespace EightSeats.Games.Arcade;

// A table seen from above, with nothing around it but water or the void. The backdrops draw it at the same place.
public sealed partial class Game_Action_Pushing
{
    private const float SparkUnitsPerSecond = 40;

    private Disc[] mButton_Pins = [];
    private Disc[] mButton_Balls = [];
    private FlickHint mObject_ArrowHand = null!;
    private Image backdrop = null!;
    private Image launchPad = null!;
    private Obstacles obstacles = null!;
    private Particles debris = null!;
    private Particles flames = null!;
    private Gauge gauge = null!;
    private AutoCombo combo = null!;

    protected override SceneObject BuildField() =>
        Group(
            Backdrop("pushout/pool").As(out backdrop),
            Group(
                Sprite("pushout/pad").At(0, LaunchY).As(out launchPad),
                Group(Many(MAX_PIN_PLAYERS, Piece, out mButton_Pins)),
                new Particles(PushingTheme.Flames).As(out flames),
                Group(Many(MAX_PIN_BALLS, Ball, out mButton_Balls)),
                Group(Many(ObstacleHomes.Count, _ => new Totem(), out var totems)).With(obstacles = new Obstacles(totems)),
                new Particles(Theme.Debris).As(out debris),
                new FlickHint().At(0, LaunchY).As(out mObject_ArrowHand)).Scaled(TableScale).At(0, -60),
            new Gauge().Scaled(0.8f).At(-375, 386).As(out gauge),
            new AutoCombo().Scaled(0.85f).At(40, 390).As(out combo));

    private Disc Piece(int index)
    {
        var piece = new Disc(Theme, PieceDrag);
        piece.Fell += ShowFall;
        piece.Fell += CountOut;
        piece.Vanished += () => combo.AddCombo();
        return piece;
    }

    private Disc Ball(int index)
    {
        // A ball starts at LaunchY, -720, which is already beyond the NearEdge of -700 that pieces
        // use. With its own limit of -721 it doesn't count as fallen the moment it is released.
        var ball = new Disc(Theme, BallDrag) { LowestY = LaunchY - 1 };
        ball.Fell += ShowFall;
        ball.Vanished += () => combo.Reset();
        ball.Body.Touched += contact =>
        {
            if (contact.Speed > SparkUnitsPerSecond)
                Flourish.Sparks(contact.Point, 3);
        };
        return ball;
    }
}
