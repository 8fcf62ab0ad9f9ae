using System.Numerics;
using Engine.Objects;
using Engine.Tweens;
using Game.Battle.Feedback;
using Game.Core.Objects;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// A bomb thrown at a point on a fake arc: it moves in a straight line at the config <c>projectile_speed</c> while its scale
/// follows a height curve, with a landing marker the size of its blast; on landing it leaves its explosion and goes.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Any switch-off hides the marker, stops the flight (the base kills the bomb's tweens) and drops the attack
/// data, so a bomb hidden in flight never lands and a reused one flies only its new flight.</item>
/// <item>The pool's warm-up enable has no attack data and shows nothing.</item>
/// </list>
/// </remarks>
public abstract class LobbedBomb : AttackBaseController
{
    // Template state.
    public Engine.Tweens.AnimationCurve? _hightSizeCurve;
    public GameObject? _indicatorObjectTemplate;
    public GameObject? _explodeObjectTemplate;

    [NonSerialized] protected GameObject? _indicatorObject;
    [NonSerialized] private Action? _onGround;

    /// <summary>Seconds of the flight now under way.</summary>
    public float FlightSeconds { get; private set; }

    /// <summary>The landing marker now shown; null when none.</summary>
    public GameObject? Marker => _indicatorObject;

    protected abstract Ease MoveEase { get; }

    protected abstract float ShakePower { get; }

    protected abstract float ShakeSeconds { get; }

    protected override void Awake()
    {
        base.Awake();
        _onGround = OnGround;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData == null) return;
        BeforeFlight();
        float size = ProjectileScale;
        if (_indicatorObjectTemplate != null)
        {
            _indicatorObject = PoolingManager.Instance.Show(_indicatorObjectTemplate, TargetPos);
            _indicatorObject.transform.localScale = new Vector3(size, size, 0f);
        }
        SetScale(1f);
        SetCanMove(false);
        var p = transform.position;
        float distance = MathF.Sqrt((TargetPos.X - p.X) * (TargetPos.X - p.X) + (TargetPos.Y - p.Y) * (TargetPos.Y - p.Y));
        float speed = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.projectile_speed, out var row) && row.Length > 0 ? row[0] : 0f;
        FlightSeconds = speed > 0f ? distance / speed : 0f;
        var move = transform.DOMove(TargetPos, FlightSeconds).OnComplete(_onGround);
        if (MoveEase != Ease.Unset) move.SetEase(MoveEase);
        transform.localScale = new Vector3(0.5f, 0.5f, 0f);
        transform.DOScale(Vector3.One, FlightSeconds).SetEase(_hightSizeCurve);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HideMarker();
        AttackData = null;
    }

    /// <summary>A bomb ends by landing, not by the skill's duration, which times its explosion.</summary>
    public override void EndWithDuration() { }

    /// <summary>Empty hook before the marker shows: flips, spins.</summary>
    protected virtual void BeforeFlight() { }

    /// <summary>Empty hook after landing, once the bomb is off.</summary>
    protected virtual void AfterLanding() { }

    /// <summary>The landing: the explosion takes the bomb's data, the landing sound plays, the marker and the bomb go, the camera shakes.</summary>
    public void OnGround()
    {
        if (AttackData == null || !gameObject.activeSelf) return;
        if (_explodeObjectTemplate != null)
        {
            var explosion = PoolingManager.Instance.ShowWithModel<AttackBaseController>(_explodeObjectTemplate, transform.position,
                Quaternion.Identity, null, isShowObject: false).Controller;
            explosion?.SetSubData(this);
        }
        if (SoundsController is Skill105SoundController sounds) sounds.PlaySound(sounds.OnGroundSound, this);
        HideMarker();
        gameObject.SetActive(false);
        AfterLanding();
        CameraShakeManager.Shake(ShakePower, ShakeSeconds, true);
    }

    private void HideMarker()
    {
        if (_indicatorObject != null && _indicatorObject.activeSelf) _indicatorObject.SetActive(false);
        _indicatorObject = null;
    }
}
