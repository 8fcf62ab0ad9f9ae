using Engine.Tweens;

namespace Game.Core.UI;

/// <summary>Settings of a tweened move kept in templates; nothing reads them yet.</summary>
[Serializable]
public sealed class UI_TweenMove
{
    /// <summary>Eases by <see cref="_animCurve"/> rather than by <see cref="_easeAnim"/>.</summary>
    public bool _useCurve;

    public AnimationCurve? _animCurve;

    public Ease _easeAnim;

    public float _speed;

    public bool _playOnAwake;

    public bool _isLoop;
}
