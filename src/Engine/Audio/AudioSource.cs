using Engine.Maths;
using Engine.Objects;

namespace Engine.Audio;

/// <summary>Plays a clip (music, a loop) and any number of overlapping one-shots (effects) at one volume.</summary>
/// <remarks>
/// <see cref="Stop"/> cuts the clip and every one-shot. At volume 0 one-shots are not started at all; the
/// main clip still starts (silent), so a fade-in from 0 works. Disabling the source stops it.
/// </remarks>
public sealed class AudioSource : Behaviour
{
    public AudioClip? clip;

    public bool loop;

    /// <summary>Starts <see cref="clip"/> whenever the source is enabled.</summary>
    public bool playOnAwake;

    [TemplateField] private float volumeValue = 1f;
    [TemplateField] private bool muteValue;
    [NonSerialized] private int mainVoice;
    [NonSerialized] private readonly List<(int Voice, float Scale)> oneShots = new();

    /// <summary>0 to 1; changes reach what is playing at once (tweens drive it for fades).</summary>
    public float volume
    {
        get => volumeValue;
        set
        {
            volumeValue = Mathf.Clamp01(float.IsNaN(value) ? 0f : value);
            ApplyVolume();
        }
    }

    public bool mute
    {
        get => muteValue;
        set
        {
            muteValue = value;
            ApplyVolume();
        }
    }

    /// <summary>True while the clip or any one-shot plays.</summary>
    public bool isPlaying
    {
        get
        {
            var backend = AudioSystem.Current.Backend;
            if (mainVoice != 0 && !backend.IsPlaying(mainVoice)) mainVoice = 0;
            Prune(backend);
            return mainVoice != 0 || oneShots.Count > 0;
        }
    }

    private float Effective => muteValue ? 0f : volumeValue;

    /// <summary>Plays <see cref="clip"/> from its start, replacing the clip already playing (one-shots go on).</summary>
    public void Play()
    {
        var backend = AudioSystem.Current.Backend;
        if (mainVoice != 0) backend.Stop(mainVoice);
        mainVoice = clip == null ? 0 : backend.Play(clip, Effective, loop);
    }

    /// <summary>Plays a clip once over whatever is playing, at <paramref name="volumeScale"/> times the source volume.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null) return;
        float scale = Mathf.Clamp01(volumeScale);
        if (Effective * scale <= 0f) return;
        var backend = AudioSystem.Current.Backend;
        Prune(backend);
        int voice = backend.Play(oneShot, Effective * scale, false);
        if (voice != 0) oneShots.Add((voice, scale));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        var backend = AudioSystem.Current.Backend;
        if (mainVoice != 0) backend.Stop(mainVoice);
        mainVoice = 0;
        foreach (var shot in oneShots) backend.Stop(shot.Voice);
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (playOnAwake && clip != null) Play();
    }

    protected override void OnDisable() => Stop();

    private void ApplyVolume()
    {
        if (mainVoice == 0 && oneShots.Count == 0) return;
        var backend = AudioSystem.Current.Backend;
        if (mainVoice != 0) backend.SetVolume(mainVoice, Effective);
        foreach (var shot in oneShots) backend.SetVolume(shot.Voice, Effective * shot.Scale);
    }

    private void Prune(IAudioBackend backend)
    {
        for (int i = oneShots.Count - 1; i >= 0; i--)
            if (!backend.IsPlaying(oneShots[i].Voice)) oneShots.RemoveAt(i);
    }
}
