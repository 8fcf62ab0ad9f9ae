namespace Engine.Audio;

/// <summary>The backend without a device (tests, CI, Xvfb): plays nothing but keeps time, so voices end when their clip would.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, Voice> voices = new();
    private readonly List<int> finished = new();
    private int nextVoice;

    public bool HasDevice => false;

    public int VoiceCount => voices.Count;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        int id = ++nextVoice;
        voices[id] = new Voice(clip.length, loop, volume);
        return id;
    }

    public void Stop(int voice) => voices.Remove(voice);

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v)) voices[voice] = v with { Volume = volume };
    }

    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    /// <summary>The volume a voice plays at; 0 for voices that are not playing.</summary>
    public float VolumeOf(int voice) => voices.TryGetValue(voice, out var v) ? v.Volume : 0f;

    public void Update(float unscaledDeltaSeconds)
    {
        foreach (var (id, v) in voices)
        {
            if (v.Loop) continue;
            float elapsed = v.Elapsed + unscaledDeltaSeconds;
            if (elapsed >= v.Length) finished.Add(id);
            else voices[id] = v with { Elapsed = elapsed };
        }
        foreach (int id in finished) voices.Remove(id);
        finished.Clear();
    }

    public void Dispose() => voices.Clear();

    private readonly record struct Voice(float Length, bool Loop, float Volume, float Elapsed = 0f);
}
