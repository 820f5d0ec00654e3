namespace EightSeats.Engine;

/// <summary>Turns a recipe into samples, levelled so that no clip stands out from the others.</summary>
public static class Synthesiser
{
    /// <summary>The <see cref="Loudness"/> of an ordinary effect. Two or three fit under the mixer's limiter.</summary>
    public const float EffectLoudness = 0.18f;

    private const float HighestPeak = 0.85f;

    /// <summary>About the time over which the ear sums up loudness.</summary>
    private const int WindowSamples = Mixer.SampleRate / 12;

    public static float[] Render(Recipe recipe)
    {
        var samples = new float[(int)MathF.Ceiling(recipe.Length * Mixer.SampleRate) + (recipe.LoopSeconds is null ? 1 : 0)];

        // A tune plays the same few notes over and over.
        foreach (var equalNotes in recipe.Notes.GroupBy(placed => placed.Note))
        {
            float[] note = new Oscillator(equalNotes.Key).Render();
            foreach (var placed in equalNotes)
                AddWrapping(note, placed.Gain, samples, (int)(placed.Start * Mixer.SampleRate));
        }

        float gain = Math.Min(EffectLoudness * recipe.Level / Loudness(samples), HighestPeak / Peak(samples));
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }

    /// <summary>The root mean square of the loudest moment.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= WindowSamples)
                energy -= samples[i - WindowSamples] * samples[i - WindowSamples];
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / WindowSamples);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    private static void AddWrapping(float[] note, float gain, float[] samples, int start)
    {
        int position = start % samples.Length;
        foreach (float sample in note)
        {
            samples[position] += sample * gain;
            if (++position == samples.Length)
                position = 0;
        }
    }
}
