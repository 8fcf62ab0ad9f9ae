namespace Engine.Tweens;

/// <summary>Easing of a tween's progress; <see cref="Unset"/> means the default, <see cref="OutQuad"/>.</summary>
public enum Ease
{
    /// <summary>The default ease (<see cref="OutQuad"/>); the value a template field starts with.</summary>
    Unset,
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,
}
