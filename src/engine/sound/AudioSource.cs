namespace EightSeats.Engine;

/// <summary>Plays one clip at a time. Made by <see cref="Mixer.CreateSource"/> and used from the main loop only.</summary>
public sealed class AudioSource
{
    private readonly Mixer mixer;
    private float secondsLeft;

    internal AudioSource(Mixer mixer) => this.mixer = mixer;

    /// <summary>What <see cref="Play"/> starts. Changing it stops what was playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Switched off while playing, the clip runs to its end.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning, also when it is already playing.</summary>
    public void Play()
    {
        if (Clip is null)
            return;

        Stop();
        IsPlaying = true;
        secondsLeft = Clip.Length;
        mixer.Start(this, Clip);
    }

    public void Stop()
    {
        IsPlaying = false;
        mixer.Stop(this);
    }

    internal void Advance(float seconds)
    {
        secondsLeft -= seconds;
        if (secondsLeft > 0)
            return;

        if (Loop)
            secondsLeft += Clip!.Length;
        else
            IsPlaying = false;
    }
}
