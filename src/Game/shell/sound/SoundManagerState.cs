using Engine.Audio;
using Engine.Tweens;

namespace Game.Shell.Sound;

/// <summary>The sound service's state, one per engine host so each test and soft restart starts silent.</summary>
internal sealed class SoundManagerState
{
    public AudioSource? MusicSource;
    public AudioSource? SoundSource;
    public Dictionary<Sounds, AudioClip?>? SoundStorage;

    /// <summary>Clips of the sound config by path, loaded with the named effects.</summary>
    public readonly Dictionary<string, AudioClip?> ConfigClips = new(StringComparer.Ordinal);

    /// <summary>The music fade running now; a new music call kills it so the latest call decides.</summary>
    public Tween MusicFade;

    public bool ReportedSilence;
}
