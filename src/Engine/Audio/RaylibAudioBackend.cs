/*
 * Turns each accepted clip into a numbered voice, held in one of two tables: sound aliases for
 * short clips, music streams for streamed or looping ones. Both tables draw on one counter, so a
 * number is in at most one of them, and the other calls find a voice by looking there. Update has
 * to run regularly, because it refills the streams and frees the voices that have ended. Without a
 * device, playback calls go to a silent backend that only keeps time.
 */
using Engine.Logging;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Audio;

/// <summary>Plays through Raylib's audio device: short clips as shared sounds (one alias per voice so they overlap), music as streams.</summary>
/// <remarks>When no device opens it says so once and keeps time like <see cref="SilentAudioBackend"/>; nothing throws.</remarks>
public sealed class RaylibAudioBackend : IAudioBackend
{
    private readonly SilentAudioBackend silent = new();
    /// <summary>
    /// Keyed by full path. A null value records a failed load, so later plays of that path return 0
    /// without reading the file again.
    /// </summary>
    private readonly Dictionary<string, Sound?> sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Sound> soundVoices = new();
    private readonly Dictionary<int, (Music Music, bool Loop)> musicVoices = new();
    private readonly List<int> finished = new();
    private readonly HashSet<string> failed = new(StringComparer.Ordinal);
    private int nextVoice;
    private bool disposed;

    public RaylibAudioBackend()
    {
        try
        {
            RL.InitAudioDevice();
            HasDevice = RL.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A missing native library or entry point counts as having no device, so construction
            // still succeeds.
            HasDevice = false;
        }
        if (!HasDevice) Debug.Log("No audio device: sound is off for this run.");
    }

    public bool HasDevice { get; }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (!HasDevice) return silent.Play(clip, volume, loop);
        return clip.streamed ? PlayMusic(clip, volume, loop) : PlaySound(clip, volume, loop);
    }

    private int PlaySound(AudioClip clip, float volume, bool loop)
    {
        if (!sounds.TryGetValue(clip.FullPath, out var loaded))
        {
            var sound = RL.LoadSound(clip.FullPath);
            loaded = RL.IsSoundValid(sound) ? sound : null;
            if (loaded == null) Warn(clip);
            sounds[clip.FullPath] = loaded;
        }
        if (loaded is not { } shared) return 0;
        // Looping short clips are rare (ambience); they go through the stream path, which loops natively.
        if (loop) return PlayMusic(clip, volume, true);
        // The alias shares the cached sound's samples but has its own playback state and volume,
        // so the cached sound must outlive it.
        var alias = RL.LoadSoundAlias(shared);
        RL.SetSoundVolume(alias, volume);
        RL.PlaySound(alias);
        // Incrementing first makes the first voice 1 and leaves 0 free to mean nothing was
        // started.
        int id = ++nextVoice;
        soundVoices[id] = alias;
        return id;
    }

    private int PlayMusic(AudioClip clip, float volume, bool loop)
    {
        var music = RL.LoadMusicStream(clip.FullPath);
        if (!RL.IsMusicValid(music))
        {
            Warn(clip);
            return 0;
        }
        // Music is a struct, so the flag must be set before the copy is stored: Update passes that
        // stored copy to Raylib.
        music.Looping = loop;
        RL.SetMusicVolume(music, volume);
        RL.PlayMusicStream(music);
        int id = ++nextVoice;
        musicVoices[id] = (music, loop);
        return id;
    }

    public void Stop(int voice)
    {
        if (!HasDevice)
        {
            silent.Stop(voice);
            return;
        }
        // Removing the entry first means a second Stop with the same number finds nothing, so no
        // native handle is unloaded twice.
        if (soundVoices.Remove(voice, out var alias))
        {
            RL.StopSound(alias);
            RL.UnloadSoundAlias(alias);
        }
        else if (musicVoices.Remove(voice, out var m))
        {
            RL.StopMusicStream(m.Music);
            RL.UnloadMusicStream(m.Music);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (!HasDevice) silent.SetVolume(voice, volume);
        else if (soundVoices.TryGetValue(voice, out var alias)) RL.SetSoundVolume(alias, volume);
        else if (musicVoices.TryGetValue(voice, out var m)) RL.SetMusicVolume(m.Music, volume);
    }

    public bool IsPlaying(int voice)
    {
        if (!HasDevice) return silent.IsPlaying(voice);
        // A voice that has run out still counts as playing until the next Update removes it.
        return soundVoices.ContainsKey(voice) || musicVoices.ContainsKey(voice);
    }

    public void Update(float unscaledDeltaSeconds)
    {
        if (!HasDevice)
        {
            silent.Update(unscaledDeltaSeconds);
            return;
        }
        foreach (var (id, m) in musicVoices)
        {
            RL.UpdateMusicStream(m.Music);
            if (!m.Loop && !RL.IsMusicStreamPlaying(m.Music)) finished.Add(id);
        }
        foreach (var (id, alias) in soundVoices)
            if (!RL.IsSoundPlaying(alias)) finished.Add(id);
        // Stop changes the tables walked above, so ended voices are gathered first and stopped
        // after both loops.
        foreach (int id in finished) Stop(id);
        finished.Clear();
    }

    private void Warn(AudioClip clip)
    {
        if (failed.Add(clip.FullPath)) Debug.LogWarning($"The sound {clip.FullPath} could not be loaded for playing.");
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        if (!HasDevice) return;
        // The keys are copied because Stop removes entries. Aliases go before the sounds whose
        // samples they share, and the device closes last.
        foreach (var id in new List<int>(soundVoices.Keys)) Stop(id);
        foreach (var id in new List<int>(musicVoices.Keys)) Stop(id);
        foreach (var s in sounds.Values)
            if (s is { } sound) RL.UnloadSound(sound);
        sounds.Clear();
        RL.CloseAudioDevice();
    }
}
