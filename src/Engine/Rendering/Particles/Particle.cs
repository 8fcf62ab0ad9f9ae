using System.Numerics;
using Engine.Maths;

namespace Engine.Rendering.Particles;

/// <summary>One live particle, kept in the system's preallocated array.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;
    public int SpriteIndex;
}
