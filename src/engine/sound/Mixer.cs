namespace EightSeats.Engine;

/// <summary>
/// Everything that sounds in one app. The main loop keeps time with <see cref="Advance"/>, so a game behaves the same
/// with or without an audio device; a device, if there is one, pulls mono samples with <see cref="Fill"/>.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int VoiceCount = 48;
    private const float LongestKeptSeconds = 2.5f;

    /// <summary>The level up to which the limiter leaves the mix untouched.</summary>
    private const float LimiterKnee = 0.7f;

    private readonly List<AudioSource> playing = [];
    private readonly Dictionary<AudioClip, Rendering> keptRenderings = [];

    // The voices are all that the main loop and the device's thread share.
    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];

    /// <summary>Raised on the main loop whenever a clip is started.</summary>
    public event Action<AudioClip>? Played;

    /// <summary>The sources that are playing now.</summary>
    public IReadOnlyList<AudioSource> Playing => playing;

    public AudioSource CreateSource(AudioClip? clip = null) => new(this) { Clip = clip };

    public void Advance(float seconds)
    {
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            playing[i].Advance(seconds);
            if (!playing[i].IsPlaying)
                playing.RemoveAt(i);
        }

        lock (gate)
        {
            foreach (var voice in voices)
                voice.Wait(seconds);
        }
    }

    /// <summary>Overwrites the buffer with the next samples, from -1 to 1. Safe to call from the device's thread.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(buffer);
        }

        foreach (ref float sample in buffer)
            sample = Limit(sample);
    }

    internal void Start(AudioSource source, AudioClip clip)
    {
        playing.Add(source);
        var rendering = RenderingOf(clip);
        lock (gate)
        {
            // With every voice busy one more sound would not be heard anyway, but music must never be lost.
            var voice = Array.Find(voices, voice => voice.IsFree);
            if (voice is null && source.Loop)
                voice = Array.Find(voices, voice => !voice.Loops);
            voice?.Start(source, rendering);
        }

        Played?.Invoke(clip);
    }

    internal void Stop(AudioSource source)
    {
        playing.Remove(source);
        lock (gate)
        {
            foreach (var voice in voices)
                voice.StopIfFrom(source);
        }
    }

    // A short effect must answer at once, so it is kept. A tune takes megabytes and goes with its voice.
    private Rendering RenderingOf(AudioClip clip)
    {
        if (clip.Length > LongestKeptSeconds)
            return new Rendering(clip.Recipe);

        if (!keptRenderings.TryGetValue(clip, out var rendering))
            keptRenderings[clip] = rendering = new Rendering(clip.Recipe);
        return rendering;
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
