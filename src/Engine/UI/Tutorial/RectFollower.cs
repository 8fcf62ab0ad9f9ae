using Engine.Objects;
using Engine.Transforms;

namespace Engine.UI.Tutorial;

/// <summary>Keeps this element over a target element every frame (a tutorial frame around a moving button).</summary>
public sealed class RectFollower : Behaviour
{
    public RectTransform? target;

    protected override void LateUpdate()
    {
        if (target != null && target.gameObject.activeInHierarchy) UiPlacement.MatchWorldRect((RectTransform)transform, target);
    }
}
