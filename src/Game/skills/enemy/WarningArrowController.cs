using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Transforms;
using Game.Core.Time;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Enemy;

/// <summary>The ground arrow an enemy skill shows before it strikes: a stretched line that grows from its near end toward a point or a moving target, then hides itself.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A pooled object: every set-up drops what an earlier use left (target, growth, hide timer).</item>
/// <item>Growth and the hide timer count down in <see cref="UpdateMe"/> on scaled time, so a warning hidden early
/// drops both, and one taken again from the pool starts anew; nothing is allocated per use.</item>
/// <item>The picture is drawn sized: its width is the length, its pivot at the near end, so the arrow never shifts.</item>
/// </list>
/// </remarks>
public class WarningArrowController : Behaviour, IUpdateManager
{
    /// <summary>How an arrow is shown.</summary>
    public enum WarningTypes
    {
        ScaleToTarget = 0,
    }

    [NonSerialized] private float _duration;
    [NonSerialized] private bool _isUpdateDistance;
    [NonSerialized] private bool _isUpdateRotateToTarget;
    [NonSerialized] private Transform? _target;
    [NonSerialized] private Vector3 _targetPos;
    [NonSerialized] private SpriteRenderer? _thisRenderer;
    [NonSerialized] private WarningTypes _thisType;

    [NonSerialized] private bool _growing;
    [NonSerialized] private float _growT;
    [NonSerialized] private float _growRate;
    [NonSerialized] private Vector2 _growTo;
    [NonSerialized] private Action? _growCompletion;
    [NonSerialized] private float _hideLeft = -1f;
    [NonSerialized] private float _facingDegrees;

    /// <summary>The arrow's length now, in world units.</summary>
    public float Length => _thisRenderer != null ? _thisRenderer.size.X : 0f;

    /// <summary>The direction the arrow points, in degrees from +x.</summary>
    public float FacingDegrees => _facingDegrees;

    /// <summary>True while the arrow still grows.</summary>
    public bool IsGrowing => _growing;

    protected override void Awake() => _thisRenderer = GetComponent<SpriteRenderer>();

    protected override void OnEnable() => UpdateManager.Register(this);

    protected override void OnDisable()
    {
        UpdateManager.Unregister(this);
        _growing = false;
        _growCompletion = null;
        _hideLeft = -1f;
    }

    /// <summary>Grows toward a fixed point over <paramref name="duration"/> and hides <paramref name="delayTimeForHide"/> seconds after.</summary>
    public void InitData(WarningTypes type, Vector3 targetPos, float duration, bool isRotateToTarget, bool isUpdateDistance, float delayTimeForHide)
    {
        _target = null;
        _thisType = type;
        _targetPos = targetPos;
        Setup(duration, isRotateToTarget, isUpdateDistance, delayTimeForHide);
    }

    /// <summary>Grows toward a moving target over <paramref name="duration"/> and hides <paramref name="delayTimeForHide"/> seconds after.</summary>
    public void InitData(WarningTypes type, Transform target, float duration, bool isRotateToTarget, bool isUpdateDistance, float delayTimeForHide)
    {
        _target = target;
        _thisType = type;
        _targetPos = target != null ? target.position : _targetPos;
        Setup(duration, isRotateToTarget, isUpdateDistance, delayTimeForHide);
    }

    /// <summary>Shows the arrow at once at <paramref name="distance"/>, without growth or a turn; it hides after <paramref name="duration"/> only when that is above 0.</summary>
    public void InitData(float distance, Transform? target, float duration, bool isRotateToTarget, bool isUpdateDistance)
    {
        ClearData();
        _growing = false;
        _hideLeft = -1f;
        SetLength(distance);
        _target = target;
        _isUpdateRotateToTarget = isRotateToTarget;
        _isUpdateDistance = isUpdateDistance && target != null;
        _duration = duration;
        if (duration > 0f) StartHide(duration);
    }

    /// <summary>No target, no turning.</summary>
    public void ClearData()
    {
        _target = null;
        _isUpdateRotateToTarget = false;
    }

    /// <summary>Turns toward the target and starts the growth to its distance.</summary>
    public void ActiveWarning()
    {
        if (_thisType != WarningTypes.ScaleToTarget)
            throw new ArgumentOutOfRangeException(nameof(_thisType), _thisType, "An arrow knows only ScaleToTarget.");
        var aim = AimPoint();
        RotateToTarget(aim);
        UpdateSize(new Vector2(Distance2D(aim), 1f), null);
    }

    /// <summary>Points the arrow's +x axis at <paramref name="point"/>.</summary>
    public void RotateToTarget(Vector3 point)
    {
        var p = transform.position;
        float dx = point.X - p.X, dy = point.Y - p.Y;
        if (dx * dx + dy * dy > 1e-12f) _facingDegrees = MathF.Atan2(dy, dx) * (180f / MathF.PI);
        ApplyFacing();
    }

    /// <summary>Grows from (0, 1) to <paramref name="size"/> over the set duration, the first step now; then runs <paramref name="completion"/>.</summary>
    public void UpdateSize(Vector2 size, Action? completion)
    {
        _growTo = size;
        _growCompletion = completion;
        _growT = 0f;
        _growRate = _duration > 0f ? 1f / _duration : float.PositiveInfinity;
        _growing = true;
        StepGrowth(EngineTime.deltaTime);
    }

    public void UpdateMe()
    {
        float dt = EngineTime.deltaTime;
        AutoRotateToTarget();
        UpdateDistance();
        if (_growing) StepGrowth(dt);
        ApplyFacing();
        if (_hideLeft >= 0f)
        {
            _hideLeft -= dt;
            if (_hideLeft <= 0f) Hide();
        }
    }

    private void Setup(float duration, bool isRotateToTarget, bool isUpdateDistance, float delayTimeForHide)
    {
        _duration = duration;
        _isUpdateRotateToTarget = isRotateToTarget;
        // Tracking a distance needs a transform to measure to.
        _isUpdateDistance = isUpdateDistance && _target != null;
        _growing = false;
        StartHide(duration + delayTimeForHide);
        if (!gameObject.activeSelf) return;
        ActiveWarning();
    }

    private void StartHide(float seconds)
    {
        _hideLeft = -1f;
        if (seconds <= 0f)
        {
            Hide();
            return;
        }
        _hideLeft = seconds;
    }

    // A hidden arrow leaves its caster: a pooled enemy never carries old arrows into its next life.
    private void Hide()
    {
        _hideLeft = -1f;
        if (!gameObject.activeSelf) return;
        if (transform.parent != null) transform.SetParent(null, true);
        gameObject.SetActive(false);
    }

    // Each call advances first, so the first frame already shows growth, and a duration of 0 the full length.
    private void StepGrowth(float dt)
    {
        if (_growT >= 1f)
        {
            _growing = false;
            var done = _growCompletion;
            _growCompletion = null;
            done?.Invoke();
            return;
        }
        _growT = float.IsPositiveInfinity(_growRate) ? 1f : _growT + _growRate * dt;
        float s = Math.Clamp(_growT, 0f, 1f);
        var size = new Vector2(_growTo.X * s, 1f + (_growTo.Y - 1f) * s);
        if (_thisRenderer != null) _thisRenderer.size = size;
    }

    private void AutoRotateToTarget()
    {
        if (!_isUpdateRotateToTarget) return;
        RotateToTarget(AimPoint());
    }

    private void UpdateDistance()
    {
        if (!_isUpdateDistance || !IsTargetAlive()) return;
        SetLength(Distance2D(_target!.position));
    }

    private void SetLength(float length)
    {
        if (_thisRenderer != null) _thisRenderer.size = new Vector2(length, _thisRenderer.size.Y == 0f ? 1f : _thisRenderer.size.Y);
    }

    private Vector3 AimPoint() => IsTargetAlive() ? _target!.position : _targetPos;

    private bool IsTargetAlive() => _target != null && EngineObject.IsAliveRef(_target) && _target.gameObject.activeInHierarchy;

    private float Distance2D(Vector3 point)
    {
        var p = transform.position;
        float dx = point.X - p.X, dy = point.Y - p.Y;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    // The facing is world rotation: a parent that mirrors itself to face left does not turn the arrow.
    private void ApplyFacing() => transform.rotation = EulerAngles.ToQuaternion(0f, 0f, _facingDegrees);
}
