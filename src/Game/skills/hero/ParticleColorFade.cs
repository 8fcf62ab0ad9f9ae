using Engine.Maths;
using Engine.Rendering.Particles;

namespace Game.Skills.Hero;

/// <summary>
/// The fade of burning ground: remembers the start colours of its particle systems, and over a given time moves each
/// toward transparent white by a share that grows every frame; restoring puts the remembered colours back.
/// </summary>
public sealed class ParticleColorFade
{
    private static readonly Color FadedWhite = new(1f, 1f, 1f, 0f);

    private readonly ParticleMainModule[] _particleModules;
    private readonly Color[] _originalColor;
    private float _t;
    private float _duration;

    public ParticleColorFade(IReadOnlyList<ParticleSystem?> systems)
    {
        int n = 0;
        foreach (var system in systems)
            if (system != null) n++;
        _particleModules = new ParticleMainModule[n];
        _originalColor = new Color[n];
        int i = 0;
        foreach (var system in systems)
        {
            if (system == null) continue;
            _particleModules[i] = system.main;
            _originalColor[i] = system.main.startColor;
            i++;
        }
    }

    /// <summary>True between <see cref="Start"/> and <see cref="Restore"/>.</summary>
    public bool IsFading { get; private set; }

    /// <summary>Puts every remembered start colour back and stops a fade.</summary>
    public void Restore()
    {
        IsFading = false;
        for (int i = 0; i < _particleModules.Length; i++) _particleModules[i].startColor = _originalColor[i];
    }

    public void Start(float durationSeconds)
    {
        IsFading = true;
        _t = 0f;
        _duration = durationSeconds;
    }

    /// <summary>One frame of the fade.</summary>
    public void Step(float deltaSeconds)
    {
        if (!IsFading || _t >= 1f) return;
        _t += _duration > 0f ? deltaSeconds / _duration : 1f;
        float share = Math.Clamp(_t, 0f, 1f);
        for (int i = 0; i < _particleModules.Length; i++)
            _particleModules[i].startColor = Color.Lerp(_particleModules[i].startColor, FadedWhite, share);
    }
}
