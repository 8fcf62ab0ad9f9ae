using Engine.Maths;

namespace Engine.Rendering.Particles;

/// <summary>The main settings of a particle system; shared by reference like the familiar module, so writes take effect at once.</summary>
public sealed class ParticleMainModule
{
    /// <summary>Seconds of one emission cycle.</summary>
    public float duration = 1f;

    public bool loop = true;

    /// <summary>Play whenever the system is enabled (shown).</summary>
    public bool playOnAwake = true;

    public MinMaxCurve startLifetime = new(1f);
    public MinMaxCurve startSpeed = new(2f);
    public MinMaxCurve startSize = new(0.3f);

    /// <summary>Colour of new particles; reading and writing it is how effects fade and restore.</summary>
    public Color startColor = Color.white;

    /// <summary>World units per second squared pulling particles down.</summary>
    public float gravityModifier;

    public int maxParticles = 200;

    public float simulationSpeed = 1f;

    /// <summary>Simulate on unscaled time (effects in menus).</summary>
    public bool useUnscaledTime;

    public ParticleMainModule Clone() => (ParticleMainModule)MemberwiseClone();
}
