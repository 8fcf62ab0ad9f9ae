using Engine.Objects;

namespace Game.Core.Objects;

/// <summary>Sits on every pooled object and hands it back to its pool whenever the object is deactivated.</summary>
/// <remarks>
/// Users never return pooled objects: they deactivate them. The hooks are run-time state, so a copy of a
/// pooled object starts without them and belongs to no pool.
/// </remarks>
public class PoolingComponent : Behaviour, IPoolingModule
{
    [NonSerialized] private Action? returnPool;
    [NonSerialized] internal Action? Forget;
    [NonSerialized] internal GameObject? PoolTemplate;

    public virtual Action? ReturnPool
    {
        get => returnPool;
        set => returnPool = value;
    }

    protected override void OnDisable() => returnPool?.Invoke();

    // Destroying an object disables it first, which queues it; this takes it out again so that a destroyed
    // object is never handed out.
    protected override void OnDestroy() => Forget?.Invoke();
}
