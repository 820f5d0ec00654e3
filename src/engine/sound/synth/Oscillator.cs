namespace EightSeats.Engine;

/// <summary>Renders a single note: its wave through a filter, its overtones and its envelope.</summary>
internal sealed class Oscillator(Note note)
{
    private const float SampleSeconds = 1f / Mixer.SampleRate;
    private const float HighestHertz = 15000;
    private const float BendSeconds = 0.018f;

    /// <summary>Pitch, filter and envelope change slowly, so they are worked out once for this many samples.</summary>
    private const int BlockSamples = 16;

    private readonly Instrument instrument = note.Instrument;
    private readonly Filter filter = new();
    private double phase;
    private uint noise = BitConverter.SingleToUInt32Bits(note.FromHertz) | 1;

    public float[] Render()
    {
        var samples = new float[(int)(note.RingingSeconds * Mixer.SampleRate)];
        for (int start = 0; start < samples.Length; start += BlockSamples)
            RenderBlock(samples.AsSpan(start, Math.Min(BlockSamples, samples.Length - start)), start * SampleSeconds);
        return samples;
    }

    private void RenderBlock(Span<float> block, float time)
    {
        float hertz = PitchAt(time);
        float step = hertz * SampleSeconds;
        float brightness = instrument.Brightness * float.Lerp(1, instrument.Bite, MathF.Exp(-time / instrument.Decay));
        filter.Tune(Math.Min(instrument.Wave == Wave.Noise ? hertz : hertz * brightness, HighestHertz), instrument.Resonance);

        for (int i = 0; i < block.Length; i++)
            block[i] = WaveAt(Fraction(phase + i * step), step);

        for (int index = 0; index < instrument.Overtones.Count; index++)
        {
            var overtone = instrument.Overtones[index];
            if (hertz * overtone.Ratio > HighestHertz)
                continue;

            float gain = overtone.Gain * MathF.Exp(-time / overtone.Decay);
            for (int i = 0; i < block.Length; i++)
                block[i] += gain * MathF.Sin(MathF.Tau * Fraction((phase + i * step) * overtone.Ratio));
        }

        float from = LevelAt(time);
        float to = LevelAt(time + block.Length * SampleSeconds);
        for (int i = 0; i < block.Length; i++)
            block[i] *= float.Lerp(from, to, (float)i / block.Length);
        phase += block.Length * step;
    }

    private float PitchAt(float time)
    {
        float slide = MathF.Pow(note.ToHertz / note.FromHertz, Math.Min(time / note.Seconds, 1));
        float bend = instrument.Bend * MathF.Exp(-time / BendSeconds);
        float vibrato = instrument.Vibrato.Semitones * MathF.Sin(MathF.Tau * instrument.Vibrato.Hertz * time);
        return Math.Min(note.FromHertz * slide * MathF.Pow(2, (bend + vibrato) / 12), HighestHertz);
    }

    private float LevelAt(float time)
    {
        float attack = Math.Min(time / instrument.Attack, 1);
        float decay = float.Lerp(instrument.Sustain, 1, MathF.Exp(-time / instrument.Decay));
        float release = Math.Clamp((note.RingingSeconds - time) / instrument.Release, 0, 1);
        float tremolo = 1 - instrument.Tremolo.Depth * (1 - MathF.Cos(MathF.Tau * instrument.Tremolo.Hertz * time)) / 2;
        return attack * decay * release * release * tremolo;
    }

    // The factors bring the waves to about the loudness of the sine, so that a recipe's gains mean what they say.
    private float WaveAt(float turn, float step) => instrument.Wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * turn),
        Wave.Triangle => 1.2f * (1 - 4 * MathF.Abs(turn - 0.5f)),
        Wave.Square => 0.7f * filter.LowPass(Saw(turn, step) - Saw(Fraction(turn + 0.5), step)),
        Wave.Saw => 1.2f * filter.LowPass(Saw(turn, step)),
        _ => 0.5f * filter.BandPass(NextNoise()) / MathF.Sqrt(step * instrument.Resonance),
    };

    // The jump is rounded over one sample on either side; a sharp one would alias into a harsh whine.
    private static float Saw(float turn, float step)
    {
        float after = Math.Max(1 - turn / step, 0);
        float before = Math.Max(1 - (1 - turn) / step, 0);
        return 2 * turn - 1 + after * after - before * before;
    }

    // A generator of its own keeps a clip the same on every run and leaves the game's random numbers alone.
    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }

    private static float Fraction(double turns) => (float)(turns - Math.Floor(turns));
}
