/*
 * Spins a wheel and a bottle in opposite directions and records where the bottle ends up.
 * Initialize starts both rotors, then StepSpin advances them each frame until the bottle stops,
 * which alone ends the spin.
 */
using EightSeats.Ui;

namespace EightSeats.Games.Drinking;

/// <summary>A wheel and the bottle on it spin against each other. The strip keeps where the bottle pointed.</summary>
public sealed class GameSpinBottle2 : Spinner
{
    private const float BottleSoundSeconds = 2.5f;

    private readonly Rotor circle = new(startSpeed: 2048, lossPerFrame: 6);
    /// <summary>
    /// Has to outlast the wheel. With a stop speed of 100 the bottle takes 493 steps and the wheel
    /// 325, and the random spread is too small to reverse that.
    /// </summary>
    private readonly Rotor bottle = new(startSpeed: 2560, lossPerFrame: 5);
    private readonly Image mImage_Circle = Sprite("drinking/wheel");
    private readonly Bottle mImage_Bottle = new();
    private readonly RecordStrip<Image> strip = new(pitch: 132, () => Sprite("drinking/bottle").Sized(116).Named("Record"));

    protected override Caption Title => Loc("GameTitle_Spin");
    protected override Caption Tip => Loc("Spinner_Wheel_Tip");

    protected override SceneObject BuildField() =>
        Screen("drinking/bar",
            mImage_Circle.At(0, BoozeHud.TableY),
            mImage_Bottle.Scaled(1.5f).At(0, BoozeHud.TableY),
            strip.At(0, -700));

    protected override void Initialize()
    {
        circle.Begin(Random);
        bottle.Begin(Random);
        mImage_Bottle.Whirl();
        Sounds.Play("MP3_Circle_Spin");
        After(BottleSoundSeconds, () => Sounds.Play("MP3_Bottle_Spin"));
    }

    protected override bool StepSpin()
    {
        if (circle.IsTurning)
            mImage_Circle.Rotation = Step(circle, "MP3_Circle_Stop");
        mImage_Bottle.Rotation = -Step(bottle, "MP3_Bottle_Stop");
        if (bottle.IsTurning)
            return true;
        mImage_Bottle.Peer();
        // Copied after the last step, so the card shows the final angle.
        strip.Record().Rotation = mImage_Bottle.Rotation;
        return false;
    }

    private float Step(Rotor rotor, string slowingClip)
    {
        // HasJustSlowed describes the latest step, so it is read after stepping, and the clip
        // plays once.
        rotor.Step();
        if (rotor.HasJustSlowed)
            Sounds.Play(slowingClip);
        return rotor.Angle;
    }
}
