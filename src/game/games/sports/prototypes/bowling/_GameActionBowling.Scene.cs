/*
 * Builds the bowling lane and the objects that the play code drives: pins, ball, sweep, aiming
 * arrow and frame boxes. The ball and sweep bodies are kept in fields of their own because play
 * pushes them by force, while their images are used to place, show and hide them. The ball's name
 * matters as well, since a pin knows the ball by it.
 */
using EightSeats.Ui;
using static EightSeats.Games.Sports.BowlingTuning;

namespace EightSeats.Games.Sports;

// A lane between two bumpers, seen from above. Five frames stand on either side, and a hood hides the pit.
public sealed partial class _GameActionBowling
{
    private const float BumperWidth = 200;

    private readonly Body ball = new(Collider.Circle(BallRadius)) { Mass = BallMass, Continuous = true };
    /// <summary>
    /// 600 wide in a lane of 620, which leaves 10 free on each side.
    /// </summary>
    private readonly Body sweep = new(Collider.Box(2 * LaneHalfWidth - 20, 70)) { Mass = SweepMass, FixedRotation = true };
    private GameActionBowlingPlayer[] mButton_Pins = [];
    private FrameBox[] mButton_Scores = [];
    private Image mButton_Ball = null!;
    private Image mButton_Sweep = null!;
    private Image aim = null!;

    protected override Caption Title => Loc("Bowling_Title");
    protected override Caption Tip => Loc("Bowling_Tip");
    protected override string Emblem => "races/pin#emblem";

    protected override SceneObject BuildField(Box clock, Box score) =>
        Screen("races/alley",
            Bumper(side: -1),
            Bumper(side: 1),
            Icon("arrow", 130).Turned(90).Tinted(Tone.Sun.Light).With(new HintBlink()).Hidden().As(out aim),
            Group(Many(MAX_PIN_PLAYERS, pin => new GameActionBowlingPlayer(Rack[pin]), out mButton_Pins)),
            Sprite("races/ball").Named(BallName).With(ball).Hidden().As(out mButton_Ball),
            Sprite("races/sweep").With(sweep).Hidden().As(out mButton_Sweep),
            Sprite("races/hood").At(0, 870),
            Group(Many(MAX_THROW_BALLS, Frame, out mButton_Scores)),
            clock.Scaled(0.6f).At(-436, 700),
            score.Scaled(0.6f).At(436, 700));

    /// <summary>
    /// The centre lies at 310 + 100 = 410, so the inner face stands exactly on the lane's edge at
    /// 310.
    /// </summary>
    private static SceneObject Bumper(int side) =>
        Group().At(side * (LaneHalfWidth + BumperWidth / 2), 0)
            .With(new Body(Collider.Box(BumperWidth, 2 * Design.Height)) { Kind = BodyKind.Static, Bounce = 0.5f, Friction = 0 });

    private static FrameBox Frame(int frame)
    {
        // Frames 0 to 4 go down the left side and 5 to 9 down the right. Frame 7 gives column 1,
        // row 2, and so lands at (446, 38).
        var (column, row) = Math.DivRem(frame, MAX_THROW_BALLS / 2);
        return new FrameBox(frame).At(column == 0 ? -446 : 446, 490 - 226 * row);
    }
}
