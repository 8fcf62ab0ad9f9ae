/*
 * Forwards each voice call to a silent backend, which decides when a voice ends, and logs clip
 * names on the way, so tests can tell what was started from what is still playing.
 */
using Engine.Audio;

namespace Game.Tests.Shell.Sound;

/// <summary>A device-less backend that keeps time like the silent one and counts what was started.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly SilentAudioBackend silent = new();

    /// <summary>
    /// Holds one name per Play call, in call order; stopping a voice does not remove its name.
    /// </summary>
    public List<string> Started { get; } = new();

    public int Playing => silent.VoiceCount;

    public bool HasDevice => false;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        Started.Add(clip.name);
        return silent.Play(clip, volume, loop);
    }

    public void Stop(int voice) => silent.Stop(voice);

    public void SetVolume(int voice, float volume) => silent.SetVolume(voice, volume);

    public bool IsPlaying(int voice) => silent.IsPlaying(voice);

    public void Update(float unscaledDeltaSeconds) => silent.Update(unscaledDeltaSeconds);

    public void Dispose() => silent.Dispose();
}
