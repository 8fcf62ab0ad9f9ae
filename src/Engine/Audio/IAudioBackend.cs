namespace Engine.Audio;

/// <summary>Plays clips as voices. A voice is a number: 0 means nothing was started.</summary>
/// <remarks>Every call is safe to make in any state (unknown voices are ignored); a backend never throws for a missing device or file.</remarks>
public interface IAudioBackend : IDisposable
{
    /// <summary>True when sound reaches a device; false for the silent backend.</summary>
    bool HasDevice { get; }

    /// <summary>Starts a clip from its beginning at <paramref name="volume"/> (0–1).</summary>
    int Play(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>True until a one-shot voice has played to its end or is stopped; looping voices play until stopped.</summary>
    bool IsPlaying(int voice);

    /// <summary>Moves playback on by real (unscaled) seconds; streams are refilled here.</summary>
    void Update(float unscaledDeltaSeconds);
}
