/*
 * Builds the baseball field as one tree of scene objects and keeps hold of those that the game
 * drives during play. The pitched and the batted ball are separate objects, so contact hides one
 * and launches the other. The cut-in for a special home run is built once, hidden, and then only
 * switched on and off.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Sports;

// A ball park seen from behind home plate: the stands, the pitcher on the mound, and the batter beside the strike zone.
public sealed partial class Game_Action_Baseball
{
    private readonly ElectricSign MainElectricSign = new();
    private readonly Pitcher BallPitcher = new();
    private readonly Batter MainCharacter = new();
    private readonly PitchedBall ThrowBaseball = new();
    private readonly BattedBall Hitball = new();
    private readonly Butterfly mSceneObject_RandomBallPath = new();
    /// <summary>
    /// These three stay null until BuildField assigns them through As(out), so nothing may use them
    /// earlier.
    /// </summary>
    private Image Circle = null!;
    private Image StrikeCircle = null!;
    private SceneObject cutIn = null!;

    protected override SceneObject BuildField() =>
        Screen("baseball/park",
            Crowd.At(0, 395),
            Sprite("baseball/fence").At(0, 262),
            MainElectricSign.At(0, 408),
            BallPitcher.At(0, 125),
            mSceneObject_RandomBallPath,
            AutoCombo.Scaled(0.72f).At(315, 90),
            Sprite("baseball/zone").At(0, -350),
            Hitball,
            MainCharacter.At(-335, -470),
            ThrowBaseball,
            Sprite("baseball/marker#strike@berry").PopsIn().Hidden().As(out StrikeCircle),
            Sprite("baseball/marker#touch@sky").Hidden().As(out Circle),
            CutIn().Hidden().As(out cutIn));

    /// <summary>
    /// It has a bear of its own because the one at the plate is hidden meanwhile. Touches count
    /// again before it closes, so it must not catch the pointer.
    /// </summary>
    private static SceneObject CutIn() =>
        Cover(
            Sprite("effects/rays").Sized(1300).Tinted(Tone.Sun.Light).Spinning(60).At(0, -200),
            new Batter { Face = Batter.Mood.Happy }.Scaled(1.4f).At(0, -300).Swaying(5, 0.7f).PopsIn(),
            Banner(Loc("Baseball_SpecialHomeRun"), Tone.Sun, 900, 170).Turned(5).At(0, 250).PopsIn())
            .Set(it => it.CatchesPointer = false);
}
