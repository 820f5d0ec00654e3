using EightSeats.Ui;

namespace EightSeats.Tests;

public sealed class SoundsTests : IDisposable
{
    private const string Theme = "MP3_bgm_main";
    private const string Click = "MP3_ui_1step_01";
    private const string DrumRoll = "MP3_Drum_roll_01";

    private readonly BarePlatform platform = new();
    private readonly List<string> played = [];
    private readonly List<string> errors = [];
    private readonly App app;
    private readonly Sounds sounds;

    public SoundsTests()
    {
        app = new App(platform);
        app.Audio.Played += clip => played.Add(clip.Name);
        app.Log.Written += (level, line) => errors.AddRange(level == LogLevel.Error ? [line] : []);
        Open("Lobby");
        sounds = app.Get<Sounds>();
    }

    private IEnumerable<string> Playing => app.Audio.Playing.Select(source => source.Clip!.Name);

    public void Dispose()
    {
        app.Dispose();
        Directory.Delete(platform.DataFolder, recursive: true);
    }

    [Theory]
    [InlineData(Theme, "NewBGM")]
    [InlineData("ghost hunter_bgm", "NewBGM")]
    [InlineData("bgm_22", "Special")]
    public void ATuneFollowsTheMusicSwitchAlone(string tune, string folder)
    {
        sounds.SetEffect(false);
        sounds.SetBGM(false);
        sounds.Play(tune, folder);
        var source = Assert.Single(app.Audio.Playing);
        Assert.Equal(0, source.Volume);

        sounds.SetBGM(true);
        sounds.Play(tune, folder);

        Assert.Equal(0.5f, source.Volume);
        Assert.Equal([tune], played);
    }

    [Fact]
    public void EveryPlayerFollowsTheEffectsSwitch()
    {
        var simple = SimpleSound.Initialize(app, "boxopen_intro");
        var pool = app.Scenes.Root.Attach(new SoundManager());
        foreach (bool on in new[] { false, true, false })
        {
            sounds.SetEffect(on);
            sounds.Play(Click);
            simple.Play("boxopen_intro");
            pool.PlaySfx("shoot_02");
        }

        Assert.Equal([Click, "boxopen_intro", "shoot_02"], played);
    }

    [Fact]
    public void LoopsEndWithTheSceneUnlessBothScenesShareTheLobbysMusic()
    {
        sounds.Play(Theme, "NewBGM");
        Open("Special_Rank");
        Assert.Equal([Theme], Playing);

        sounds.SetLoop(DrumRoll, "Special", true);
        sounds.Play(DrumRoll, "Special");
        sounds.Play(Click);
        SimpleSound.Initialize(app, "boxopen_intro").Play("boxopen_intro");
        Open("Games");
        Assert.Equal([Click], Playing);

        sounds.Play(DrumRoll, "Special");
        app.Audio.Advance(10);
        Assert.Empty(Playing);
    }

    [Fact]
    public void ANewTuneReplacesTheOldOne()
    {
        sounds.Play("MP3_bgm_08");
        sounds.Play("MP3_bgm_08", "NewBGM");

        Assert.Same(ClipCatalogue.Find("MP3_bgm_08", "NewBGM"), Assert.Single(app.Audio.Playing).Clip);
    }

    [Fact]
    public void OnlyPlayingAnUnknownClipIsAnError()
    {
        sounds.Stop("MP3_bgm_07", "NewBGM");
        sounds.Play("MP3_water_drop", "Special");
        sounds.Play("no such clip");

        Assert.Contains("no such clip", Assert.Single(errors));
        Assert.Equal(["MP3_water_drop"], played);
    }

    [Fact]
    public void ABusyPoolCutsOffItsFirstSound()
    {
        var pool = app.Scenes.Root.Attach(new SoundManager(audioPoolSize: 3));
        foreach (string name in new[] { "Fireball", "bouncing_03", "bouncing_03", "shoot_02" })
            pool.PlaySfx(name);

        Assert.Equal(["bouncing_03", "bouncing_03", "shoot_02"], Playing);
    }

    private void Open(string scene)
    {
        app.Scenes.Register(scene, () => new EmptyScene());
        app.Scenes.Load(scene);
        app.Step();
    }

    private sealed class EmptyScene : SceneScript
    {
        protected override SceneObject Build() => new();
    }

    private sealed class BarePlatform : IPlatform
    {
        public string DataFolder { get; } = Directory.CreateTempSubdirectory("eight-seats-").FullName;
        public string SystemLanguage => "en";
        public TimeProvider Calendar => TimeProvider.System;
        public string Clipboard { get; set; } = "";
        public bool KeepAwake { get; set; }

        public void OpenUrl(string address) => throw new NotSupportedException();

        public void Quit() => throw new NotSupportedException();
    }
}
