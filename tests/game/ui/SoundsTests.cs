/*
 * Checks which sounds are heard as switches, scenes and other sounds change. Two views are
 * compared: the played list gathers the name of each clip the audio reports as started, while
 * Playing reads what is sounding at this moment. The scenes are empty, so only their names can
 * influence the music. Time stands still unless a test advances the audio or a scene is opened.
 */
using EightSeats.Core;
using EightSeats.Ui;

namespace EightSeats.Tests;

public sealed class SoundsTests : IDisposable
{
    private const string Theme = "MP3_bgm_main";
    private const string Click = "MP3_ui_1step_01";
    private const string DrumRoll = "MP3_Drum_roll_01";

    private readonly Party party = new();
    private readonly List<string> played = [];
    private readonly Phone phone;
    private readonly App app;
    private readonly Sounds sounds;

    public SoundsTests()
    {
        phone = party.AddPhone();
        app = phone.App;
        app.Audio.Played += clip => played.Add(clip.Name);
        Open("Lobby");
        sounds = app.Get<Sounds>();
    }

    private IEnumerable<string> Playing => app.Audio.Playing.Select(source => source.Clip!.Name);

    public void Dispose() => party.Dispose();

    [Theory]
    [InlineData(Theme, "NewBGM")]
    [InlineData("ghost hunter_bgm", "NewBGM")]
    [InlineData("bgm_22", "Special")]
    public void ATuneFollowsTheMusicSwitchAlone(string tune, string folder)
    {
        app.Store.SetString(SettingInfo.EffectKey, "False");
        // The switches are stored as text and take effect when Initialize_Sound reads them.
        app.Store.SetString(SettingInfo.MusicKey, "False");
        app.Get<GameManager>().Initialize_Sound();
        sounds.Play(Click);
        sounds.Play(tune, folder);
        // With music off the tune still gets a source, at volume 0, while the click gets none at
        // all because effects are off.
        var source = Assert.Single(app.Audio.Playing);
        Assert.Equal(0, source.Volume);

        sounds.SetBGM(true);
        sounds.Play(tune, folder);

        // The same source has become audible, so switching on and playing again made no second
        // one.
        Assert.Equal(0.5f, source.Volume);
        // The tune is reported once despite two calls of Play, and the muted click not at all.
        Assert.Equal([tune], played);
    }

    [Fact]
    public void EveryPlayerFollowsTheEffectsSwitch()
    {
        var simple = SimpleSound.Initialize(app, "boxopen_intro");
        var pool = app.Scenes.Root.Attach(new SoundManager());
        // Only the middle round is audible, so each of the three players leaves exactly one name.
        // The last round shows that switching off works after a sound has played.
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
        // The theme carries on from the lobby into this scene, but not into "Games" below.
        Open("Special_Rank");
        Assert.Equal([Theme], Playing);

        sounds.SetLoop(DrumRoll, "Special", true);
        sounds.Play(DrumRoll, "Special");
        sounds.Play(Click);
        SimpleSound.Initialize(app, "boxopen_intro").Play("boxopen_intro");
        // Ends the theme, the looping drum roll and the SimpleSound clip. The plain click is left
        // to run out.
        Open("Games");
        Assert.Equal([Click], Playing);

        // The loop setting went with the old scene: played again, the drum roll ends by itself
        // within the ten seconds.
        sounds.Play(DrumRoll, "Special");
        app.Audio.Advance(10);
        Assert.Empty(Playing);
    }

    [Fact]
    public void ANewTuneReplacesTheOldOne()
    {
        sounds.Play("MP3_bgm_08");
        // The same name with a folder is a different clip, so the check compares the clip object
        // and not its name.
        sounds.Play("MP3_bgm_08", "NewBGM");

        Assert.Same(ClipCatalogue.Find("MP3_bgm_08", "NewBGM"), Assert.Single(app.Audio.Playing).Clip);
    }

    [Fact]
    public void OnlyPlayingAnUnknownClipIsAnError()
    {
        // Stopping a clip that is not playing is silently accepted. Only the unknown name passed
        // to Play is reported, and it does not throw.
        sounds.Stop("MP3_bgm_07", "NewBGM");
        sounds.Play("MP3_water_drop", "Special");
        sounds.Play("no such clip");

        Assert.Contains("no such clip", Assert.Single(phone.TakeErrors()));
        Assert.Equal(["MP3_water_drop"], played);
    }

    [Fact]
    public void ABusyPoolCutsOffItsFirstSound()
    {
        // Three places for four sounds: the last one takes the place of "Fireball", the oldest.
        var pool = app.Scenes.Root.Attach(new SoundManager(audioPoolSize: 3));
        foreach (string name in new[] { "Fireball", "bouncing_03", "bouncing_03", "shoot_02" })
            pool.PlaySfx(name);

        Assert.Equal(["bouncing_03", "bouncing_03", "shoot_02"], Playing);
    }

    private void Open(string scene)
    {
        app.Scenes.Register(scene, () => new EmptyScene());
        phone.Open(scene);
    }

    private sealed class EmptyScene : SceneScript
    {
        protected override SceneObject Build() => new();
    }
}
