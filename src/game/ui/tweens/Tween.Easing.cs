/*
 * Maps progress to a value between a start and an end, for tweens that take one of these functions
 * as their easing. The public families are thin: each hands a private curve to In, Out or InOut,
 * which place it between the two ends. To add a family, write one curve that is 0 at 0 and 1 at 1,
 * and the three forms follow. The families don't clamp their progress, and some curves leave the
 * range from 0 to 1 on purpose, so a caller with hard limits must clamp the result.
 */
namespace EightSeats.Ui;

// The easing functions. Each family is one curve from 0 to 1 that starts gently; its other two forms are mirrors of that.
public abstract partial class Tween
{
    /// <summary>
    /// Sets how far Back dips below 0: with this value about a tenth of the range, near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// The share of the progress that one full swing takes, both in punch and in Elastic.
    /// </summary>
    private const float ElasticPeriod = 0.3f;

    /// <summary>
    /// Progress outside 0 to 1 is held at the nearer end, so 1.5 gives exactly the end.
    /// </summary>
    public static float linear(float start, float end, float value) => float.Lerp(start, end, Math.Clamp(value, 0, 1));

    /// <summary>Between two angles in degrees, the shorter way round.</summary>
    public static float clerp(float start, float end, float value) => start + value * ((end - start) switch
    {
        < -180 and var step => step + 360,
        > 180 and var step => step - 360,
        var step => step,
    });

    /// <summary>Overshoots by more than a third, swings back and settles.</summary>
    public static float spring(float start, float end, float value)
    {
        var done = Math.Clamp(value, 0, 1);
        var left = 1 - done;
        // The angle grows with the fourth power of progress, so the swings quicken, while the
        // squared factor shrinks them to nothing at the end.
        var swing = MathF.Sin(MathF.PI * done * (0.15f + 3.3f * Cubic(done))) * Quad(1.4f * left);
        // At half time the swing is about 0.38, and (0.5 + 0.38) * 1.55 gives 1.36, which Lerp
        // carries past the end. At 1 both extras vanish and the result is the end itself.
        return float.Lerp(start, end, (done + swing) * (1 + 1.1f * left));
    }

    /// <summary>There and back: it reaches the end at half time.</summary>
    public static float easeParabola(float start, float end, float value) => float.Lerp(end, start, Quad(2 * value - 1));

    /// <summary>A shake around 0 that dies away.</summary>
    public static float punch(float amplitude, float value) =>
        value is 0 or 1 ? 0 : amplitude * MathF.Pow(2, -10 * value) * MathF.Sin(value * MathF.Tau / ElasticPeriod);

    public static float easeInQuad(float start, float end, float value) => In(Quad, start, end, value);
    public static float easeOutQuad(float start, float end, float value) => Out(Quad, start, end, value);
    public static float easeInOutQuad(float start, float end, float value) => InOut(Quad, start, end, value);

    public static float easeInCubic(float start, float end, float value) => In(Cubic, start, end, value);
    public static float easeOutCubic(float start, float end, float value) => Out(Cubic, start, end, value);
    public static float easeInOutCubic(float start, float end, float value) => InOut(Cubic, start, end, value);

    public static float easeInQuart(float start, float end, float value) => In(Quart, start, end, value);
    public static float easeOutQuart(float start, float end, float value) => Out(Quart, start, end, value);
    public static float easeInOutQuart(float start, float end, float value) => InOut(Quart, start, end, value);

    public static float easeInQuint(float start, float end, float value) => In(Quint, start, end, value);
    public static float easeOutQuint(float start, float end, float value) => Out(Quint, start, end, value);
    public static float easeInOutQuint(float start, float end, float value) => InOut(Quint, start, end, value);

    public static float easeInSine(float start, float end, float value) => In(Sine, start, end, value);
    public static float easeOutSine(float start, float end, float value) => Out(Sine, start, end, value);
    public static float easeInOutSine(float start, float end, float value) => InOut(Sine, start, end, value);

    public static float easeInExpo(float start, float end, float value) => In(Expo, start, end, value);
    public static float easeOutExpo(float start, float end, float value) => Out(Expo, start, end, value);
    public static float easeInOutExpo(float start, float end, float value) => InOut(Expo, start, end, value);

    public static float easeInCirc(float start, float end, float value) => In(Circ, start, end, value);
    public static float easeOutCirc(float start, float end, float value) => Out(Circ, start, end, value);
    public static float easeInOutCirc(float start, float end, float value) => InOut(Circ, start, end, value);

    public static float easeInBounce(float start, float end, float value) => In(Bounce, start, end, value);
    public static float easeOutBounce(float start, float end, float value) => Out(Bounce, start, end, value);
    public static float easeInOutBounce(float start, float end, float value) => InOut(Bounce, start, end, value);

    public static float easeInBack(float start, float end, float value) => In(Back, start, end, value);
    public static float easeOutBack(float start, float end, float value) => Out(Back, start, end, value);
    /// <summary>
    /// Takes WideBack, because each half of InOut covers just half the distance.
    /// </summary>
    public static float easeInOutBack(float start, float end, float value) => InOut(WideBack, start, end, value);

    public static float easeInElastic(float start, float end, float value) => In(Elastic, start, end, value);
    public static float easeOutElastic(float start, float end, float value) => Out(Elastic, start, end, value);
    public static float easeInOutElastic(float start, float end, float value) => InOut(Elastic, start, end, value);

    /// <summary>
    /// Lerp doesn't clamp, so a curve below 0 or above 1 leads outside start and end.
    /// </summary>
    private static float In(Func<float, float> curve, float start, float end, float t) => float.Lerp(start, end, curve(t));

    /// <summary>
    /// Runs the curve backwards from the end: for Quad from 0 to 100 at 0.25, it goes 0.5625 of the
    /// way from 100 to 0, which is 43.75.
    /// </summary>
    private static float Out(Func<float, float> curve, float start, float end, float t) => In(curve, end, start, 1 - t);

    /// <summary>
    /// Each half gets its own progress from 0 to 1 and they meet at the midpoint. Quad from 0 to
    /// 100 gives 12.5 at 0.25 and 87.5 at 0.75.
    /// </summary>
    private static float InOut(Func<float, float> curve, float start, float end, float t) =>
        t < 0.5f ? In(curve, start, (start + end) / 2, 2 * t) : Out(curve, (start + end) / 2, end, 2 * t - 1);

    private static float Quad(float t) => t * t;
    private static float Cubic(float t) => t * t * t;
    private static float Quart(float t) => Quad(Quad(t));
    private static float Quint(float t) => t * Quart(t);
    private static float Sine(float t) => 1 - MathF.Cos(t * MathF.PI / 2);
    /// <summary>
    /// Starts at 2^-10, about 0.001, and not at 0.
    /// </summary>
    private static float Expo(float t) => MathF.Pow(2, 10 * (t - 1));
    /// <summary>
    /// Needs t between -1 and 1, since beyond that the root is of a negative number and gives NaN.
    /// </summary>
    private static float Circ(float t) => 1 - MathF.Sqrt(1 - t * t);
    private static float Back(float t) => Cubic(t) + Overshoot * Quad(t) * (t - 1);
    /// <summary>
    /// The wider factor makes the dip about 0.2 of a half, and so a tenth of the whole way, as in
    /// Back.
    /// </summary>
    private static float WideBack(float t) => Cubic(t) + 1.525f * Overshoot * Quad(t) * (t - 1);
    /// <summary>
    /// The test for 0 is needed because the product would give about -0.0005 there. At 1 the cosine
    /// is 1, so the curve ends exactly on 1.
    /// </summary>
    private static float Elastic(float t) => t == 0 ? 0 : Expo(t) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod);

    // A fall and three hops, each a quarter as high as the one before, played backwards.
    private static float Bounce(float t) => (2.75f * (1 - t)) switch
    {
        < 1 and var x => 1 - Quad(x),
        < 2 and var x => 1 / 4f - Quad(x - 1.5f),
        < 2.5f and var x => 1 / 16f - Quad(x - 2.25f),
        var x => 1 / 64f - Quad(x - 2.625f),
    };
}
