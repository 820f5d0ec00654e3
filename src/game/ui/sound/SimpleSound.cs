namespace EightSeats.Ui;

/// <summary>The few effects of a reward screen, each on a source of its own.</summary>
public sealed class SimpleSound : SceneSounds
{
    private SimpleSound()
    {
    }

    /// <summary>Adds a player of these clips to the current scene.</summary>
    public static SimpleSound Initialize(App app, params IEnumerable<string> names)
    {
        var player = app.Scenes.Root.Add(new SceneObject { Name = nameof(SimpleSound) }).Attach(new SimpleSound());
        player.Sources.AddRange(names.Select(name => app.Audio.CreateSource(player.FindClip(name))));
        return player;
    }

    /// <summary>Starts one of the player's clips from its beginning.</summary>
    public void Play(string name, bool loop = false)
    {
        if (Sources.Find(source => source.Clip?.Name == name) is { } source)
            PlayOn(source, source.Clip, loop);
    }
}
