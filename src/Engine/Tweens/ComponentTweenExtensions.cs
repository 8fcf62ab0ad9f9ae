using Engine.Objects;

namespace Engine.Tweens;

/// <summary>Kills and completes the tweens that belong to a component (its transform, image, text...).</summary>
public static class ComponentTweenExtensions
{
    /// <summary>Kills every tween whose target is this component; with <paramref name="complete"/> each jumps to its end first. Returns how many.</summary>
    public static int DOKill(this Component target, bool complete = false) => DOTween.Kill(target, complete);

    /// <summary>Completes every tween whose target is this component; returns how many.</summary>
    public static int DOComplete(this Component target) => DOTween.Complete(target);
}
