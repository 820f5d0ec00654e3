namespace EightSeats.Engine;

/// <summary>
/// Plays one clip at a time. A clip is a function that poses some objects for a progress from 0 to 1; named parameters
/// choose the clip. The first clip added is the one it starts in. It stands still while its object is hidden.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Clip> clips = [];
    private readonly Dictionary<(string Parameter, int Value), string> rules = [];
    private readonly Dictionary<string, int> parameters = [];
    private Clip? playing;
    private float elapsed;

    /// <summary>The name of the clip that plays, or that played last.</summary>
    public string Current { get; private set; } = "";

    public bool IsPlaying => playing != null;
    public float Speed { get; set; } = 1;

    public Animator Loop(string name, float seconds, Action<float> pose) => Add(name, new Clip(seconds, pose, name, null));

    /// <param name="then">The clip that follows; without one the last pose stays.</param>
    /// <param name="ended">Called at the end of the clip, unless another one cut it short.</param>
    public Animator Once(string name, float seconds, Action<float> pose, string? then = null, Action? ended = null) =>
        Add(name, new Clip(seconds, pose, then, ended));

    /// <summary>Plays the clip whenever the parameter changes to this value.</summary>
    public Animator When(string parameter, int value, string clip)
    {
        rules[(parameter, value)] = clip;
        return this;
    }

    public Animator When(string parameter, bool value, string clip) => When(parameter, value ? 1 : 0, clip);

    /// <summary>Plays the clip of that name from its start.</summary>
    public void SetTrigger(string clip)
    {
        playing = clips[clip];
        Current = clip;
        elapsed = 0;
        playing.Pose(0);
    }

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    public void SetInteger(string parameter, int value)
    {
        if (GetInteger(parameter) == value)
            return;
        parameters[parameter] = value;
        if (rules.TryGetValue((parameter, value), out var clip))
            SetTrigger(clip);
    }

    public int GetInteger(string parameter) => parameters.GetValueOrDefault(parameter);

    protected override void Update()
    {
        if (playing is not { } clip)
            return;
        elapsed += Time.Delta * Speed;
        var finished = elapsed >= clip.Seconds - GameClock.StepSeconds / 10;
        clip.Pose(finished ? 1 : elapsed / clip.Seconds);
        if (!finished)
            return;
        playing = null;
        if (clip.Next != null)
            SetTrigger(clip.Next);
        clip.Ended?.Invoke();
    }

    private Animator Add(string name, Clip clip)
    {
        if (clips.Count == 0)
            (playing, Current) = (clip, name);
        clips[name] = clip;
        return this;
    }

    private sealed record Clip(float Seconds, Action<float> Pose, string? Next, Action? Ended);
}
