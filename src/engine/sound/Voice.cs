namespace EightSeats.Engine;

/// <summary>One playing of a clip as the device hears it. It outlives a stop by a short fade, so nothing clicks.</summary>
internal sealed class Voice
{
    private const float FadeSeconds = 0.015f;
    private const float GainPerSample = 1 / (FadeSeconds * Mixer.SampleRate);

    /// <summary>An effect that no device has taken up after this long has missed its moment.</summary>
    private const float PatienceSeconds = 0.5f;

    private AudioSource? source;
    private Rendering? rendering;
    private int position;
    private float gain;
    private float waitedSeconds;
    private bool heard;
    private bool stopping;

    public bool IsFree => source is null;

    public bool Loops => source is { Loop: true };

    public void Start(AudioSource from, Rendering samples)
    {
        source = from;
        rendering = samples;
        position = 0;
        gain = from.Volume;
        waitedSeconds = 0;
        heard = false;
        stopping = false;
    }

    public void StopIfFrom(AudioSource from)
    {
        if (source != from)
            return;

        stopping = true;
        if (!heard)
            Free();
    }

    public void Wait(float seconds)
    {
        if (IsFree || heard || Loops)
            return;

        waitedSeconds += seconds;
        if (waitedSeconds > PatienceSeconds)
            Free();
    }

    public void MixInto(Span<float> buffer)
    {
        if (source is null || rendering?.Request() is not { } samples)
            return;

        // A loop may begin in mid-wave, where the tails of its last notes ring on.
        if (!heard && samples[0] != 0)
            gain = 0;
        heard = true;

        float target = stopping ? 0 : source.Volume;
        foreach (ref float sample in buffer)
        {
            gain += Math.Clamp(target - gain, -GainPerSample, GainPerSample);
            sample += samples[position] * gain;
            position = (position + 1) % samples.Length;
            if (position > 0 || source.Loop)
                continue;

            Free();
            return;
        }

        if (stopping && gain <= 0)
            Free();
    }

    private void Free()
    {
        source = null;
        rendering = null;
    }
}
