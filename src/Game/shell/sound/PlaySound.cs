using Engine.Audio;
using Engine.Objects;

namespace Game.Shell.Sound;

/// <summary>Plays one effect when its object is shown: a named effect, or its own clip in place of it.</summary>
/// <remarks><see cref="stopOnDisable"/> stops the shared effects source, so it also cuts effects that others started.</remarks>
public class PlaySound : Behaviour
{
    public Sounds sound;
    public AudioClip? audio;
    public bool playOnEnable;
    public bool stopOnDisable;

    /// <summary>Read by nothing; kept for templates that name their effect's kind.</summary>
    public string? soundType;

    [NonSerialized] public bool isPlayed;

    protected override void OnEnable()
    {
        if (!playOnEnable || isPlayed) return;
        isPlayed = true;
        Play();
    }

    /// <summary>Plays <see cref="audio"/>, or the clip of <see cref="sound"/>; nothing while <see cref="sound"/> is <see cref="Sounds.None"/>.</summary>
    public void Play()
    {
        if (sound == Sounds.None) return;
        if (audio != null) SoundManager.PlaySound(audio);
        else SoundManager.PlaySound(sound);
    }

    protected override void OnDisable()
    {
        isPlayed = false;
        if (stopOnDisable) SoundManager.StopSound();
    }
}
