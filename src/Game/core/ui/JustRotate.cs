using Engine.Objects;
using EngineTime = Engine.Timing.Time;

namespace Game.Core.UI;

/// <summary>Spins its object about the depth axis every frame while enabled: spinning bombs, blades, glows in the world.</summary>
/// <remarks>Unlike <see cref="UI_JustRotator"/> it reads <see cref="speed"/> each frame, so a new speed takes effect at once.</remarks>
public class JustRotate : Behaviour
{
    /// <summary>Off: the object stands still.</summary>
    public bool canRotate = true;

    /// <summary>Degrees per second; positive turns counter-clockwise.</summary>
    public float speed = 90f;

    /// <summary>Spins on unscaled time, so a paused game keeps spinning.</summary>
    public bool unscaleTime;

    protected override void Update()
    {
        if (!canRotate || speed == 0f || !float.IsFinite(speed)) return;
        float dt = unscaleTime ? EngineTime.unscaledDeltaTime : EngineTime.deltaTime;
        transform.Rotate(speed * dt);
    }
}
