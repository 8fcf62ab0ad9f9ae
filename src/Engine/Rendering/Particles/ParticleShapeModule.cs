using System.Numerics;

namespace Engine.Rendering.Particles;

/// <summary>Where particles start: inside a circle (or at a point), moved and scaled relative to the system.</summary>
public sealed class ParticleShapeModule
{
    /// <summary>False emits every particle from the centre.</summary>
    public bool enabled = true;

    public float radius = 0.5f;

    public Vector3 position;

    public Vector3 scale = Vector3.One;

    public ParticleShapeModule Clone() => (ParticleShapeModule)MemberwiseClone();
}
