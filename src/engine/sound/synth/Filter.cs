/*
 * Filters sound sample by sample: Tune sets the coefficients, and LowPass and BandPass both
 * advance the same two states, so call only one per sample.
 */
namespace EightSeats.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
internal sealed class Filter
{
    private float rate;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float resonance)
    {
        // Keep hertz below half the sample rate, 22050, where the tangent blows up.
        rate = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
        scale = 1 / (1 + rate * (rate + 1 / resonance));
    }

    public float LowPass(float input) => Step(input).Low;

    public float BandPass(float input) => Step(input).Band;

    private (float Band, float Low) Step(float input)
    {
        // Scale already solves for this sample's own low, so the feedback lags by no sample.
        float band = scale * (bandState + rate * (input - lowState));
        float low = lowState + rate * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (band, low);
    }
}
