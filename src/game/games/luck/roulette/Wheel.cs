/*
 * Draws a prize wheel and plays its spin as a sequence that yields once a frame. The stop is
 * settled beforehand, since Spin is given its target angle. While it runs, the wheel turns one way
 * and the light the other, and UnderPointer works out the cell from the wheel's rotation alone. At
 * rest, the light is lined up with that cell and its prize pulses.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Luck;

/// <summary>The wheel with its pointer, and the light that runs round against it and comes to rest on the winner.</summary>
internal sealed class Wheel : SceneObject
{
    // Speeds are in degrees a second, braking in degrees a second squared.
    private const float mfloat_initSpeed = 720;
    private const float mfloat_brakeSpeed = 260;
    private const float LightSpeed = 1000;
    private const float LightBraking = 230;
    private const float CoastingSpeed = 100;
    private const float CoastingBraking = 3;
    private const float StoppingSpeed = 90;

    private const float FullSpeedSeconds = 1;
    private const float StopWindowDegrees = 5;
    private const float PrizeRadius = 275;
    private const float RimRadius = 398;

    private readonly Image mRect_Wheel;
    private readonly Image highlight;
    private readonly Image pointer;
    private readonly SceneObject[] prizes;

    public Wheel() =>
        this.Holding(
            Sprite("luck/roulette/frame"),
            Sprite("luck/roulette/wheel").As(out mRect_Wheel).Holding(Many(WheelCells.MAX_WHEEL_CELLS, Prize, out prizes)),
            Sprite("luck/roulette/highlight").Pivoted(0.5f, 0).Hidden().As(out highlight),
            new Bulbs(24, index => RimRadius * Angles.Direction(15 * index)),
            Sprite("luck/roulette/hub"),
            Sprite("luck/roulette/pointer").At(0, 420).As(out pointer));

    /// <summary>
    /// Rounding gives a cell 15 degrees either side of its centre, and the remainder wraps the end
    /// of the circle: 353 / 30 rounds to 12, which becomes 0, the jackpot.
    /// </summary>
    public ENUM_WHEEL_CELLS UnderPointer =>
        (ENUM_WHEEL_CELLS)((int)MathF.Round(mRect_Wheel.Rotation / WheelCells.CellDegrees) % WheelCells.MAX_WHEEL_CELLS);

    /// <summary>Turns clockwise from where it stands, and stops close to that angle.</summary>
    public IEnumerable<Wait> Spin(int angle)
    {
        var (speed, lightSpeed) = (mfloat_initSpeed, LightSpeed);
        var delta = App.Time.Delta;
        highlight.Show();
        var brakesAt = App.Time.Now + FullSpeedSeconds;
        // A wheel that is slow enough still coasts on until the target comes round. The difference
        // does not wrap at 360, so the angle must keep clear of both ends by the window.
        while (speed > StoppingSpeed || Math.Abs(mRect_Wheel.Rotation - angle) > StopWindowDegrees)
        {
            if (App.Time.Now >= brakesAt)
            {
                speed -= delta * (speed >= CoastingSpeed ? mfloat_brakeSpeed : CoastingBraking);
                lightSpeed -= delta * (lightSpeed >= CoastingSpeed ? LightBraking : CoastingBraking);
            }

            var before = UnderPointer;
            mRect_Wheel.Rotation = (mRect_Wheel.Rotation - speed * delta + 360) % 360;
            highlight.Rotation += lightSpeed * delta;

            // Each peg knocks the pointer aside.
            pointer.Rotation = UnderPointer != before ? 24 : pointer.Rotation * 0.8f;
            yield return Wait.Frame;
        }

        pointer.Rotation = 0;
        pointer.Punch();
        // What remains is how far the winner stopped from the pointer: 64 degrees with cell 2
        // leaves 4.
        highlight.Rotation = mRect_Wheel.Rotation - WheelCells.CellDegrees * (int)UnderPointer;
        prizes[(int)UnderPointer].AddTween(Pulse(Pulse(Pulse())));
    }

    private static Tween Pulse(params Tween[] next) => new TweenScale(1.5f, 0.25f).Next(new TweenScale(1, 0.25f).Next(next));

    private static SceneObject Prize(int index)
    {
        var cell = (ENUM_WHEEL_CELLS)index;
        // JACKPOT and ONEMORE must come before the test for 0, because Multiple gives 0 for them
        // too and they would be drawn as bombs.
        var look = cell switch
        {
            ENUM_WHEEL_CELLS.JACKPOT => Group(Icon("crown", 120).At(0, 20), Icon("diamond", 66).At(0, -66)),
            ENUM_WHEEL_CELLS.ONEMORE => Icon("refresh", 100),
            _ when cell.Multiple() == 0 => Sprite("luck/roulette/bomb"),
            _ => Group(Headline($"×{cell.Multiple()}", 68).At(0, 36), Icon("diamond", 78).At(0, -48)),
        };
        var degrees = -WheelCells.CellDegrees * index;
        return look.At(PrizeRadius * Angles.Direction(90 + degrees)).Turned(degrees);
    }
}
