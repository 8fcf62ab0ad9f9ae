namespace Engine.Rendering.Particles;

/// <summary>How many particles a system emits: a steady rate and bursts.</summary>
public sealed class ParticleEmissionModule
{
    public bool enabled = true;

    /// <summary>Particles per second while playing.</summary>
    public float rateOverTime = 10f;

    public List<ParticleBurst> bursts = new();

    public ParticleEmissionModule Clone()
    {
        var copy = (ParticleEmissionModule)MemberwiseClone();
        copy.bursts = new List<ParticleBurst>(bursts);
        return copy;
    }
}
