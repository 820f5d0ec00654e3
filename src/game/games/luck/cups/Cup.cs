using EightSeats.Framework;
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>A die and the cup over it. Until the first game the die lies there bare.</summary>
internal sealed class Cup : SceneObject
{
    private const float RestY = 50;
    private const float LiftPixels = 200;
    private const float LiftSeconds = 0.25f;
    private const float RattlesPerSecond = 6;

    /// <summary>The die can be read once the cup is this far up.</summary>
    private const float RevealingLift = 0.6f;

    public readonly Die Die;

    private readonly Image beaker;
    private readonly Text number;
    private float lift = 1;
    private float liftPerSecond;
    private bool rattling;

    public Cup(int face) =>
        this.Holding(
            new Die(130, face).As(out Die),
            Headline("", 72).Tinted(Tone.Sun.Light).At(0, -112).Hidden().PopsIn().As(out number),
            Sprite("luck/cups/cup").Hidden().As(out beaker));

    public void Lower()
    {
        beaker.Show();
        number.Hide();
        liftPerSecond = -1 / LiftSeconds;
    }

    public void Rattle(int face)
    {
        rattling = true;
        Die.Turn(face);
    }

    /// <param name="pace">A share of the usual speed.</param>
    public void Lift(float pace = 1)
    {
        rattling = false;
        number.Value = $"{Die.Face}";
        liftPerSecond = pace / LiftSeconds;
    }

    protected override void Animate()
    {
        lift = Math.Clamp(lift + liftPerSecond * App.Time.Delta, 0, 1);
        var swing = rattling ? MathF.Sin(App.Time.Now * RattlesPerSecond * MathF.Tau + X) : 0;
        beaker.LocalPosition = new Vector2(22 * swing, RestY + LiftPixels * lift);
        beaker.Rotation = 5 * swing + 10 * lift;
        Die.Active = lift > 0;
        number.Active = liftPerSecond > 0 && lift > RevealingLift;
    }
}
