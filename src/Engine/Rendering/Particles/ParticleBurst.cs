namespace Engine.Rendering.Particles;

/// <summary>Particles emitted all at once, <see cref="time"/> seconds into each cycle.</summary>
public readonly record struct ParticleBurst(float time, int count);
