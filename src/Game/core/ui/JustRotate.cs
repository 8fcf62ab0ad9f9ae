using Engine.Objects;
using EngineTime = Engine.Timing.Time;

namespace Game.Core.UI;

/// <summary>Spins its object about the view axis every frame while it is enabled: battle effects, markers, glows.</summary>
/// <remarks>Unlike <see cref="UI_JustRotator"/> it runs no tween: the turn is a per-frame step, so a speed set at any time takes effect on the next frame.</remarks>
public class JustRotate : Behaviour
{
    /// <summary>Whether the object spins at all.</summary>
    public bool canRotate = true;

    /// <summary>Degrees per second; positive turns counter-clockwise.</summary>
    public float speed = 90f;

    /// <summary>Spins on unscaled time, so pause and slow motion leave it turning.</summary>
    public bool unscaleTime;

    protected override void Update()
    {
        if (!canRotate || speed == 0f || !float.IsFinite(speed)) return;
        float dt = unscaleTime ? EngineTime.unscaledDeltaTime : EngineTime.deltaTime;
        transform.Rotate(speed * dt);
    }
}
