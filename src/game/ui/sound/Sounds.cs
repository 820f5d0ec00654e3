using EightSeats.Core;

namespace EightSeats.Ui;

/// <summary>The app's player of music and effects. Each clip has one source, so playing it again starts it over.</summary>
public sealed class Sounds : Script, ISoundSwitches
{
    /// <summary>
    /// One level for every tune, whatever its folder: the tunes are made by recipes that are balanced against each other,
    /// so none needs lifting or lowering to sit with the rest.
    /// </summary>
    private const float MusicVolume = 0.5f;

    /// <summary>The lobby's music plays on while the player moves between these scenes.</summary>
    private static readonly IReadOnlyList<string> mShareBgmList =
    [
        "Lobby", "Special_Club", "Special_Mail", "Special_Mail_Reward", "Special_Rank", "Special_Shop",
        "Special_Event", "Special_Event_Attendance", "Special_Fortune",
    ];

    private readonly Dictionary<AudioClip, AudioSource> sources = [];
    private string mExSceneName = "";

    public bool EffectsOn => GameManager.IS_SOUND && GameManager.infoSetting.bSoundEffect;

    /// <summary>Starts a clip. One that loops and is already playing goes on undisturbed.</summary>
    public void Play(string soundName, string dirName = "")
    {
        if (FindSource(soundName, dirName) is not { Clip: { } clip } source)
        {
            Log.Error($"--- Sounds...Play...Error... {soundName} ---");
            return;
        }

        if (!GameManager.IS_SOUND || (source.Loop && source.IsPlaying))
            return;

        if (clip.Recipe.IsMusic)
            StopMusic();
        if (clip.Recipe.IsMusic || EffectsOn)
            source.Play();
    }

    /// <summary>With the sound off nothing plays, so there is nothing to stop.</summary>
    public void Stop(string soundName, string dirName = "")
    {
        if (!GameManager.IS_SOUND)
            return;
        if (FindSource(soundName, dirName) is { } source)
            source.Stop();
        else
            Log.Debug($"--- Sounds...Stop...Error... {soundName} ---");
    }

    /// <summary>Stops whichever tune is playing.</summary>
    public void StopMusic()
    {
        foreach (var (clip, source) in sources)
        {
            if (clip.Recipe.IsMusic)
                source.Stop();
        }
    }

    /// <summary>Makes an effect loop, or no longer, until the next scene.</summary>
    public void SetLoop(string soundName, string dirName, bool loop)
    {
        if (!GameManager.IS_SOUND || (!GameManager.infoSetting.bSoundEffect && !IsMusic(soundName, dirName)))
            return;
        if (FindSource(soundName, dirName) is { } source)
            source.Loop = loop;
        else
            Log.Error($"--- Sounds...loop...Error... {soundName} ---");
    }

    /// <summary>Effects that are already sounding are left to finish.</summary>
    public void SetEffect(bool on) => GameManager.infoSetting.bSoundEffect = on;

    /// <summary>Music that is switched off plays on in silence, so that it is there again when switched on.</summary>
    public void SetBGM(bool on)
    {
        GameManager.infoSetting.bSoundBGM = on;
        foreach (var (clip, source) in sources)
            source.Volume = VolumeOf(clip);
    }

    protected override void Awake()
    {
        // Both are on until the title restores what the player chose.
        SetEffect(true);
        SetBGM(true);
        App.Scenes.Loaded += ClearBGM;
    }

    private static bool IsMusic(string soundName, string dirName) =>
        ClipCatalogue.Find(soundName, dirName) is { Recipe.IsMusic: true };

    private static bool LoopsByItself(AudioClip clip) => clip.Recipe.LoopSeconds != null;

    private void ClearBGM(string sceneName)
    {
        bool shared = mShareBgmList.Contains(mExSceneName) && mShareBgmList.Contains(sceneName);
        mExSceneName = sceneName;
        if (shared)
            return;

        foreach (var (clip, source) in sources)
        {
            if (source.Loop)
                source.Stop();
            source.Loop = LoopsByItself(clip);
        }
    }

    private float VolumeOf(AudioClip clip) => !clip.Recipe.IsMusic ? 1 : GameManager.infoSetting.bSoundBGM ? MusicVolume : 0;

    private AudioSource? FindSource(string soundName, string dirName)
    {
        if (ClipCatalogue.Find(soundName, dirName) is not { } clip)
            return null;

        if (!sources.TryGetValue(clip, out var source))
        {
            source = sources[clip] = App.Audio.CreateSource(clip);
            source.Loop = LoopsByItself(clip);
            source.Volume = VolumeOf(clip);
        }

        return source;
    }
}
