using Engine.Objects;
using Engine.Rendering.Particles;

namespace Game.Core.UI;

/// <summary>Plays the particle effect on its object every time the object is shown: pooled hit sparks, pick-up bursts.</summary>
public class PlayEffectOnenable : Behaviour
{
    [NonSerialized] private ParticleSystem? _particleSystem;

    protected override void Awake() => _particleSystem = GetComponent<ParticleSystem>();

    protected override void OnEnable()
    {
        // A template may add the effect after this component; look again rather than never playing.
        if (_particleSystem == null) _particleSystem = GetComponent<ParticleSystem>();
        if (_particleSystem != null) _particleSystem.Play();
    }
}
