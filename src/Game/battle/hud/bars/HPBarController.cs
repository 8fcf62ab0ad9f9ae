using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;

namespace Game.Battle.Hud.Bars;

/// <summary>A bar over a character: the fill's X scale is the share of the maximum; an optional trailing fill catches up behind it.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Nothing runs per frame: the fill is redrawn only when a value is given, and the trailing fill is one tween.</item>
/// <item>The trailing fill moves on real time, so a paused battle still shows the loss settle.</item>
/// </list>
/// </remarks>
public class HPBarController : Behaviour
{
    /// <summary>Seconds of real time the trailing fill takes to reach the fill.</summary>
    public const float TrailSeconds = 2f;

    // Template state
    public Transform? _fillImage;
    public Transform? _fillImageTemp;

    [NonSerialized] protected float _currentValue;
    [NonSerialized] protected float _maxValue;
    [NonSerialized] protected bool _userAnim;
    [NonSerialized] private Tween _trail;

    public float CurrentValue => _currentValue;
    public float MaxValue => _maxValue;

    /// <summary>The share of the maximum the fill shows now.</summary>
    public float FillShare => _fillImage != null ? _fillImage.localScale.X : 0f;

    /// <summary>The share the trailing fill shows now.</summary>
    public float TrailShare => _fillImageTemp != null ? _fillImageTemp.localScale.X : 0f;

    /// <summary>Full at <paramref name="max"/>; with <paramref name="useAnim"/> the trailing fill is shown and follows every change.</summary>
    public void InitData(float max, bool useAnim)
    {
        _currentValue = _maxValue = max;
        _userAnim = useAnim;
        if (_fillImageTemp != null)
        {
            _fillImageTemp.gameObject.SetActive(useAnim);
            _trail.Kill();
            SetScaleX(_fillImageTemp, 1f);
        }
        UpdateValue(max);
    }

    public void UpdateValue(float current)
    {
        _currentValue = current;
        if (_fillImage == null) return;
        // A bar with no maximum yet reads as empty rather than dividing by zero.
        float share = _maxValue != 0f ? MathF.Abs(current / _maxValue) : 0f;
        if (share == _fillImage.localScale.X) return;
        SetScaleX(_fillImage, share);
        if (!_userAnim || _fillImageTemp == null) return;
        _trail.Kill();
        _trail = _fillImageTemp.DOScaleX(share, TrailSeconds).SetUpdate(true);
    }

    public void SetMaxValue(float max, bool refresh)
    {
        _maxValue = max;
        if (refresh) UpdateValue(_currentValue);
    }

    public void UpdateValue(float current, float max)
    {
        _maxValue = max;
        UpdateValue(current);
    }

    /// <summary>Shows or hides the whole bar.</summary>
    public void ShowBar(bool isShow) => gameObject.SetActive(isShow);

    protected override void OnDestroy() => _trail.Kill();

    protected static void SetScaleX(Transform target, float x)
    {
        var s = target.localScale;
        s.X = x;
        target.localScale = s;
    }

    protected static void SetScale(Transform target, Vector3 scale) => target.localScale = scale;
}
