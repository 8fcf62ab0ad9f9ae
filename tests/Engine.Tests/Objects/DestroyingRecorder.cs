using Engine.Objects;

namespace Engine.Tests.Objects;

/// <summary>Notes, in each disable hook, whether its object was being destroyed then.</summary>
public sealed class DestroyingRecorder : Behaviour
{
    public List<bool> SeenInDisable { get; } = new();

    protected override void OnDisable() => SeenInDisable.Add(gameObject.IsBeingDestroyed);
}
