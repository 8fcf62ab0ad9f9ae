using Engine.Audio;
using Engine.Hosting;
using Engine.Logging;
using Engine.Objects;
using Engine.Tweens;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Core.Services;

namespace Game.Shell.Sound;

/// <summary>The only way the game plays sound: one music source with fades and one shared source for every effect.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Both sources live on persistent objects ("MusicSource", "SoundSource"); an effect played after the effects
/// source was destroyed makes both anew.</item>
/// <item>Music fades run on unscaled time, so they finish while the game is paused. A music call kills the fade
/// still running, so overlapping <see cref="PlayMusic"/> and <see cref="StopMusic"/> end as the latest call asked.</item>
/// <item>Effects are one-shots on the shared source: they never create sources, and nothing plays at volume 0.</item>
/// </list>
/// </remarks>
public static class SoundManager
{
    public const float MusicFadeSeconds = 0.5f;
    public const string SoundsFolder = "Sounds/";

    private static SoundManagerState State => HostServices.State<SoundManagerState>();

    public static AudioSource? MusicSource => State.MusicSource;

    public static AudioSource? SoundSource => State.SoundSource;

    /// <summary>Creates the two persistent sources, loads the clips once and applies the stored volumes.</summary>
    public static void Initialize()
    {
        var state = State;
        state.MusicFade.Kill();
        state.MusicSource = NewSource("MusicSource");
        state.SoundSource = NewSource("SoundSource");
        LoadSound();
        UpdateVolumes();
        ReportSilence(state);
    }

    /// <summary>Adopts two given sources instead of creating them (no clip loading).</summary>
    public static void Initialize(AudioSource musicSource, AudioSource soundSource)
    {
        var state = State;
        state.MusicFade.Kill();
        state.MusicSource = musicSource;
        state.SoundSource = soundSource;
    }

    /// <summary>Loads the clip of every named effect and of every path of the sound config, unless that was done before.</summary>
    /// <remarks>"Sounds/None" names no clip and is not looked for, so it is never reported as missing.</remarks>
    public static void LoadSound()
    {
        var state = State;
        if (state.SoundStorage != null) return;
        var storage = new Dictionary<Sounds, AudioClip?>();
        foreach (var sound in Enum.GetValues<Sounds>())
            storage[sound] = sound == Sounds.None ? null : AudioClips.Load(SoundsFolder + sound);
        state.SoundStorage = storage;
        var config = DataManager.SoundConfig;
        if (config == null) return;
        foreach (var path in SoundConfigPaths.All(config))
            if (!state.ConfigClips.ContainsKey(path)) state.ConfigClips[path] = AudioClips.Load(path);
    }

    /// <summary>The clip of a sound-config path, loaded at boot; null for an empty or missing path.</summary>
    public static AudioClip? Clip(string? path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var clips = State.ConfigClips;
        if (!clips.TryGetValue(path, out var clip)) clips[path] = clip = AudioClips.Load(path);
        return clip;
    }

    /// <summary>The loaded clip of a named effect; null for <see cref="Sounds.None"/> or a missing file.</summary>
    public static AudioClip? Clip(Sounds sound)
    {
        LoadSound();
        return State.SoundStorage!.GetValueOrDefault(sound);
    }

    public static void SetVolumeMusicSource(float volume)
    {
        if (EngineObject.IsAliveRef(State.MusicSource)) State.MusicSource.volume = volume;
    }

    public static void SetVolumeSoundSource(float volume)
    {
        if (EngineObject.IsAliveRef(State.SoundSource)) State.SoundSource.volume = volume;
    }

    /// <summary>Applies the stored music and effect volumes to the two sources.</summary>
    public static void UpdateVolumes()
    {
        var settings = PlayerDataManager.Settings;
        SetVolumeMusicSource(settings.GetMusic());
        SetVolumeSoundSource(settings.GetSound());
    }

    /// <summary>Fades the music out, switches to <paramref name="clip"/> from its start and fades in to the music volume.</summary>
    /// <remarks>Nothing happens while the music volume is 0. A missing clip plays nothing: the music fades out and stops.</remarks>
    public static void PlayMusic(AudioClip? clip, bool isLoop = true)
    {
        float target = PlayerDataManager.Settings.GetMusic();
        if (target <= 0f) return;
        var source = EnsureMusicSource();
        var state = State;
        state.MusicFade.Kill();
        if (clip == null)
        {
            StopMusic();
            return;
        }
        source.loop = isLoop;
        state.MusicFade = Fade(source, 0f).OnComplete(() =>
        {
            if (!EngineObject.IsAliveRef(source)) return;
            source.clip = clip;
            source.Play();
            State.MusicFade = Fade(source, target);
        });
    }

    /// <summary>Plays the clip at a sound-config path as music.</summary>
    public static void PlayMusic(string? path, bool isLoop = true) => PlayMusic(Clip(path), isLoop);

    /// <summary>Fades the music out over 0.5 s of unscaled time, then stops it.</summary>
    public static void StopMusic()
    {
        var state = State;
        state.MusicFade.Kill();
        var source = state.MusicSource;
        if (!EngineObject.IsAliveRef(source)) return;
        state.MusicFade = Fade(source, 0f).OnComplete(() =>
        {
            if (EngineObject.IsAliveRef(source)) source.Stop();
        });
    }

    /// <summary>Plays the clip once on the shared effects source, over whatever plays; nothing at volume 0 or for no clip.</summary>
    public static void PlaySound(AudioClip? clip)
    {
        var source = EnsureSoundSource();
        if (clip == null || source.volume <= 0f) return;
        source.PlayOneShot(clip);
    }

    /// <summary>Plays the loaded clip of a named effect once; <see cref="Sounds.None"/> plays nothing.</summary>
    public static void PlaySound(Sounds sound)
    {
        var source = EnsureSoundSource();
        if (sound == Sounds.None || source.volume <= 0f) return;
        PlaySound(Clip(sound));
    }

    /// <summary>Plays the clip at a sound-config path once (<c>SoundConfig.RewardClaim</c> and the like).</summary>
    public static void PlaySound(string? path) => PlaySound(Clip(path));

    /// <summary>Stops the effects source: every one-shot playing on it ends.</summary>
    public static void StopSound()
    {
        if (EngineObject.IsAliveRef(State.SoundSource)) State.SoundSource.Stop();
    }

    public static void PlaySoundUIButtonSelect() => PlaySound(DataManager.SoundConfig?.UiButtonSelect);

    private static AudioSource EnsureSoundSource()
    {
        if (!EngineObject.IsAliveRef(State.SoundSource)) Initialize();
        return State.SoundSource!;
    }

    private static AudioSource EnsureMusicSource()
    {
        if (!EngineObject.IsAliveRef(State.MusicSource)) Initialize();
        return State.MusicSource!;
    }

    private static Tween Fade(AudioSource source, float volume) =>
        DOTween.To(source, static s => ((AudioSource)s).volume, static (s, v) => ((AudioSource)s).volume = v, volume, MusicFadeSeconds)
            .SetUpdate(true);

    private static AudioSource NewSource(string name)
    {
        var owner = new GameObject(name);
        EngineObject.DontDestroyOnLoad(owner);
        return owner.AddComponent<AudioSource>();
    }

    private static void ReportSilence(SoundManagerState state)
    {
        if (state.ReportedSilence || AudioSystem.Current.Backend.HasDevice) return;
        state.ReportedSilence = true;
        // A device backend that failed to open says so itself; only the plain silent backend is announced here.
        if (AudioSystem.Current.Backend is SilentAudioBackend) Debug.Log("Sound runs silent: this host has no audio device.");
    }
}
