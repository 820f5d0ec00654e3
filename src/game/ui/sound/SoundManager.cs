namespace EightSeats.Ui;

/// <summary>Plays a scene's effects on a fixed pool of sources, so that one clip can sound several times at once.</summary>
public sealed class SoundManager(int audioPoolSize = 8) : SceneSounds
{
    /// <summary>When the whole pool is busy, the sound on its first source is cut off.</summary>
    public void PlaySfx(string clipName, bool isLoop = false) =>
        PlayOn(Sources.Find(source => !source.IsPlaying) ?? Sources[0], FindClip(clipName), isLoop);

    protected override void Awake() => Sources.AddRange(Enumerable.Range(0, audioPoolSize).Select(_ => App.Audio.CreateSource()));
}
