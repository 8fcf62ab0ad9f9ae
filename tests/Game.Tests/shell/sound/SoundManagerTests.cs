/*
 * Tests SoundManager as a whole: its music source with fades, its shared effects source, and clip
 * loading by name or path. Each test gets a new host and an initialized manager, makes calls, lets
 * time pass with Seconds and then reads either the music source or the recording backend. Music
 * needs those waits because it fades in and out, while effects are in the started list as soon as
 * the call returns.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Game.Data.Config;
using Game.Shell.Sound;

namespace Game.Tests.Shell.Sound;

public sealed class SoundManagerTests : IDisposable
{
    private const string Menu = "Sounds/Music/main_menu", Battle = "Sounds/Music/battle_1";

    private readonly SoundHost t = new();

    public SoundManagerTests() => SoundManager.Initialize();

    public void Dispose() => t.Dispose();

    [Fact]
    public void BothSourcesLiveOnPersistentObjectsAndEveryShippedClipLoads()
    {
        Assert.Equal("MusicSource", SoundManager.MusicSource!.gameObject.name);
        Assert.Equal("SoundSource", SoundManager.SoundSource!.gameObject.name);
        foreach (var path in SoundConfigPaths.All(DataManager.SoundConfig)) Assert.NotNull(SoundManager.Clip(path));
        foreach (var sound in Enum.GetValues<Sounds>())
            if (sound != Sounds.None) Assert.NotNull(SoundManager.Clip(sound));
        // A clip that loads with a warning also fails the test, as does a warning logged during
        // start-up.
        Assert.Equal(0, t.Host.Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void MusicAtVolumeZeroLeavesTheSourceAndStartsOnceTheVolumeIsBack()
    {
        SoundManager.PlayMusic(SoundHost.Clip(Menu));
        t.Seconds(1.2f);
        SoundHost.Settings.SetMusicVolumne(0f);

        // At volume 0 this request is dropped and not queued: the menu tune stays on the source
        // and keeps playing, and battle music needs a second PlayMusic once the volume is up.
        SoundManager.PlayMusic(SoundHost.Clip(Battle));
        t.Seconds(1.2f);
        Assert.Equal(Menu, SoundHost.Music.clip!.name);
        Assert.True(SoundHost.Music.isPlaying);

        SoundHost.Settings.SetMusicVolumne(0.6f);
        SoundManager.PlayMusic(SoundHost.Clip(Battle));
        t.Seconds(1.2f);
        Assert.Equal(Battle, SoundHost.Music.clip!.name);
        Assert.Equal(0.6f, SoundHost.Music.volume, 3);
    }

    [Fact]
    public void MusicFadesFinishWhileTheGameIsPaused()
    {
        // With game time stopped, the waits below can only complete the fades if these run on real
        // time.
        t.Host.TimeScale = 0f;

        SoundManager.PlayMusic(SoundHost.Clip(Menu));
        t.Seconds(1.1f);
        Assert.True(SoundHost.Music.isPlaying);
        Assert.Equal(1f, SoundHost.Music.volume, 3);

        SoundManager.StopMusic();
        t.Seconds(0.6f);
        Assert.False(SoundHost.Music.isPlaying);
    }

    /// <summary>
    /// The clip is null where music must end stopped, since the clip left on the source does not
    /// matter then.
    /// </summary>
    [Theory]
    [InlineData("stop, play", true, Menu)]
    [InlineData("play, stop", false, null)]
    [InlineData("play battle, play menu", true, Menu)]
    [InlineData("play, missing clip", false, null)]
    public void TheLatestMusicCallWinsOverAFadeStillRunning(string calls, bool playing, string? clip)
    {
        // Battle music is playing in full before the listed calls start, so a leading "stop" has
        // something to fade out.
        SoundManager.PlayMusic(SoundHost.Clip(Battle));
        t.Seconds(1.2f);

        foreach (var call in calls.Split(", "))
        {
            switch (call)
            {
                case "stop": SoundManager.StopMusic(); break;
                case "play": SoundManager.PlayMusic(SoundHost.Clip(Menu)); break;
                case "play battle": SoundManager.PlayMusic(SoundHost.Clip(Battle)); break;
                case "play menu": SoundManager.PlayMusic(SoundHost.Clip(Menu)); break;
                // A path with no clip acts as a stop: the menu tune requested before it must not
                // go on playing.
                case "missing clip": SoundManager.PlayMusic("Sounds/Music/no_such_tune"); break;
            }
            // 0.2 s is shorter than a fade, so each call lands while the one before is still at
            // work.
            t.Seconds(0.2f);
        }
        // Long enough for a replaced fade to finish as well, so one that was not cancelled would
        // show in the result.
        t.Seconds(1.5f);

        Assert.Equal(playing, SoundHost.Music.isPlaying);
        if (clip != null) Assert.Equal(clip, SoundHost.Music.clip!.name);
    }

    [Fact]
    public void TwoEffectsInOneFrameBothPlayOnTheOneSharedSource()
    {
        SoundManager.PlaySound(Sounds.sfx_cannon_4_shot_1);
        SoundManager.PlaySound(Sounds.sfx_cannon_4_hit_2);

        Assert.Equal(new[] { "Sounds/sfx_cannon_4_shot_1", "Sounds/sfx_cannon_4_hit_2" }, t.Audio.Started);
        Assert.Equal(2, t.Audio.Playing);
        // One source is for music and one for effects; a third would mean that an effect had made
        // its own.
        Assert.Equal(2, EngineObject.FindObjectsOfType<AudioSource>().Count);
    }

    [Fact]
    public void EffectsPlayTheClipsLoadedAtStartUpOnTheTwoSourcesAlone()
    {
        // From here on no clip file can be found: whatever still plays was loaded when the sound system started.
        EngineContext.Current.Services.Set(new AudioClips(TempFolder.NewPath()));
        var paths = SoundConfigPaths.All(DataManager.SoundConfig);
        var effects = Enum.GetValues<Sounds>().Where(s => s != Sounds.None).ToList();

        foreach (var sound in effects) SoundManager.PlaySound(sound);
        foreach (var path in paths) SoundManager.PlaySound(path);
        var owner = new GameObject("Effects");
        // Kept inactive until both components are set up, so that one activation plays both.
        owner.SetActive(false);
        var play = owner.AddComponent<PlaySound>();
        play.sound = Sounds.sfx_cannon_4_hit_1;
        play.playOnEnable = true;
        var list = owner.AddComponent<SoundPlayController>();
        list._playOnEnable = true;
        list._soundList = new() { new SoundPlayModel { Sound = Sounds.sfx_cannon_4_shot_3 } };
        owner.SetActive(true);
        t.Seconds(0.1f);

        // The extra 2 are the sounds of the two components on the owner; a clip looked up on disk
        // again would be missing from the count.
        Assert.Equal(effects.Count + paths.Count + 2, t.Audio.Started.Count);
        Assert.Equal(0, t.Host.Log.Count(LogLevel.Warning));
        Assert.Equal(new[] { "MusicSource", "SoundSource" },
            EngineObject.FindObjectsOfType<AudioSource>().Select(s => s.gameObject.name).OrderBy(n => n, StringComparer.Ordinal));
    }

    [Fact]
    public void EffectsAreSilentAtVolumeZeroAndNoneNamesNoClip()
    {
        // Played before the volume goes to 0, so its silence comes from None itself, which must
        // not be looked up as a clip name either.
        SoundManager.PlaySound(Sounds.None);
        SoundManager.SetVolumeSoundSource(0f);
        SoundManager.PlaySound(Sounds.sfx_cannon_4_shot_1);
        SoundManager.PlaySound(DataManager.SoundConfig.RewardClaim);

        Assert.Empty(t.Audio.Started);
        Assert.False(t.Host.Log.Contains("Sounds/None"));
    }

    [Fact]
    public void ADestroyedEffectsSourceIsMadeAgainByTheNextEffect()
    {
        // Destroyed at once and not at the end of the frame, so the next call already finds its
        // source gone.
        EngineObject.DestroyImmediate(SoundManager.SoundSource!.gameObject);

        SoundManager.PlaySound(Sounds.sfx_cannon_4_hit_1);

        // A reference to a destroyed object need not be null, so the test asks whether the source
        // is alive.
        Assert.True(EngineObject.IsAliveRef(SoundManager.SoundSource));
        Assert.Equal(new[] { "Sounds/sfx_cannon_4_hit_1" }, t.Audio.Started);
    }

    /// <summary>
    /// The paths climb out at once, start from the root, or enter Sounds and then climb two levels,
    /// which ends one above the assets.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("Sounds/../../secret")]
    public void AClipPathOutsideTheAssetsIsRefusedWithALogLine(string path)
    {
        // Refusal means a null clip and a warning, not an exception, and playing by the same path
        // starts nothing.
        Assert.Null(SoundManager.Clip(path));
        SoundManager.PlaySound(path);

        Assert.Empty(t.Audio.Started);
        Assert.True(t.Host.Log.Contains("not a valid asset path", LogLevel.Warning));
    }
}
