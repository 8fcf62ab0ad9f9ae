using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Transforms;
using Game.Core.Time;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Enemy;

/// <summary>The ground circle an enemy skill shows where something is about to arrive: it pops up to its size, may follow a target, and hides itself.</summary>
/// <remarks>The pop-in and the hide timer count down in <see cref="UpdateMe"/>, so a circle hidden early drops both and nothing is allocated per use.</remarks>
public class WarningCircleController : Behaviour, IUpdateManager
{
    /// <summary>Seconds the circle takes to pop up to its size.</summary>
    public const float PopSeconds = 0.3f;

    [NonSerialized] private bool _isFollowTarget;
    [NonSerialized] private Transform? _target;
    [NonSerialized] private SpriteRenderer? _thisRenderer;

    [NonSerialized] private float _size;
    [NonSerialized] private float _popElapsed = -1f;
    [NonSerialized] private float _hideLeft = -1f;

    protected override void Awake() => _thisRenderer = GetComponent<SpriteRenderer>();

    protected override void OnEnable() => UpdateManager.Register(this);

    protected override void OnDisable()
    {
        UpdateManager.Unregister(this);
        _popElapsed = -1f;
        _hideLeft = -1f;
    }

    /// <summary>Pops up to <paramref name="size"/> where it stands and hides after <paramref name="duration"/> seconds.</summary>
    public void InitData(float size, float duration)
    {
        ClearData();
        _size = size;
        transform.localScale = new Vector3(0f, 0f, 1f);
        if (_thisRenderer != null) _thisRenderer.enabled = true;
        _popElapsed = 0f;
        _hideLeft = -1f;
        if (duration <= 0f)
        {
            if (gameObject.activeSelf) gameObject.SetActive(false);
            return;
        }
        _hideLeft = duration;
    }

    /// <summary>As above; with <paramref name="isFollowTarget"/> it stays on <paramref name="target"/> while that exists.</summary>
    public void InitData(float size, Transform? target, float duration, bool isFollowTarget)
    {
        InitData(size, duration);
        _target = target;
        _isFollowTarget = isFollowTarget;
    }

    /// <summary>No target, no following.</summary>
    public void ClearData()
    {
        _target = null;
        _isFollowTarget = false;
    }

    public void UpdateMe()
    {
        float dt = EngineTime.deltaTime;
        if (_isFollowTarget && _target != null && EngineObject.IsAliveRef(_target)) transform.position = _target.position;
        if (_popElapsed >= 0f)
        {
            _popElapsed += dt;
            float s = _size * Math.Clamp(_popElapsed / PopSeconds, 0f, 1f);
            transform.localScale = new Vector3(s, s, 1f);
            if (_popElapsed >= PopSeconds) _popElapsed = -1f;
        }
        if (_hideLeft >= 0f)
        {
            _hideLeft -= dt;
            if (_hideLeft <= 0f)
            {
                _hideLeft = -1f;
                gameObject.SetActive(false);
            }
        }
    }
}
