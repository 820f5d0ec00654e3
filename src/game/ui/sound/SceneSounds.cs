namespace EightSeats.Ui;

/// <summary>A player of effects that belongs to one scene and falls silent with it.</summary>
public abstract class SceneSounds : Component
{
    protected List<AudioSource> Sources { get; } = [];

    protected override void OnDestroy() => Sources.ForEach(source => source.Stop());

    protected AudioClip? FindClip(string name)
    {
        var clip = ClipCatalogue.Find(name);
        if (clip is null)
            Log.Error($"There is no clip named \"{name}\".");
        return clip;
    }

    protected void PlayOn(AudioSource source, AudioClip? clip, bool loop)
    {
        if (clip is null || !App.Get<Sounds>().EffectsOn)
            return;

        source.Clip = clip;
        source.Loop = loop;
        source.Play();
    }
}
