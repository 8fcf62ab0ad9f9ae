using System.Numerics;
using Engine.Physics;
using Engine.Rendering.Particles;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;

namespace Game.Skills.Enemy;

/// <summary>The poison line: it turns toward its skill's far point and grows out of the caster to it in cv3 seconds; it hurts whoever stands in it every half second while it lasts and fades in 0.5 s.</summary>
/// <remarks>
/// The picture is drawn sized around its centre, so the line's middle (picture, particle shape and box) moves out as it grows.
/// Growth and fade are counted in <see cref="UpdateMe"/>: a line allocates nothing.
/// </remarks>
public class ProjectileSkill1004 : AttackBaseController
{
    public const float FadeSeconds = 0.5f;

    /// <summary>Seconds between two hurts of whoever stands in the line.</summary>
    public float _hurtEverySeconds = 0.5f;

    /// <summary>The line's thickness in world units.</summary>
    public float _heighImage = 0.6f;

    /// <summary>The particles that run along the line.</summary>
    public ParticleSystem? _poisonFx;

    [NonSerialized] private ParticleShapeModule? _shape;
    [NonSerialized] private ParticleMainModule? _main;
    [NonSerialized] private BoxCollider2D? _box;
    [NonSerialized] private bool _growing;
    [NonSerialized] private float _t;
    [NonSerialized] private float _rate;
    [NonSerialized] private float _length;
    [NonSerialized] private float _fadeLeft = -1f;
    [NonSerialized] private float _hurtLeft;
    [NonSerialized] private bool _reopen;

    /// <summary>The full length the line grows to.</summary>
    public float FullLength => _length;

    /// <summary>The length it has now.</summary>
    public float CurrentLength => SpriteRendererComponent != null ? SpriteRendererComponent.size.X : 0f;

    protected override void Awake()
    {
        base.Awake();
        _box = ThisCollider2D as BoxCollider2D;
        if (_poisonFx != null)
        {
            _shape = _poisonFx.shape;
            _main = _poisonFx.main;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _growing = false;
        _fadeLeft = -1f;
        if (AttackData == null) return;
        var picture = SpriteRendererComponent;
        if (picture != null)
        {
            picture.transform.localPosition = Vector3.Zero;
            var c = picture.color;
            picture.color = new Engine.Maths.Color(c.r, c.g, c.b, 1f);
        }
        if (_main != null) _main.startLifetime = new MinMaxCurve(1f, MathF.Max(1f, First(MechanicTypes.duration)));
        if (_shape != null)
        {
            _shape.scale = new Vector3(1f, _heighImage, 0f);
            _shape.position = Vector3.Zero;
        }
        if (_box != null)
        {
            _box.offset = Vector2.Zero;
            _box.size = new Vector2(1f, _heighImage);
        }
        _hurtLeft = _hurtEverySeconds;
        _reopen = false;
        _length = Aim();
        UpdateSize(_length);
    }

    /// <summary>Turns the line and returns its full length: toward its skill's far point, the 2D distance to it.</summary>
    protected virtual float Aim()
    {
        if (SkillController is not Skill1004 skill) return 0f;
        var far = skill.GetTargetPos();
        RotateToTarget(far);
        var p = transform.position;
        return MathF.Sqrt((far.X - p.X) * (far.X - p.X) + (far.Y - p.Y) * (far.Y - p.Y));
    }

    /// <summary>Starts the growth to <paramref name="length"/> over cv3 seconds; the first step is now.</summary>
    public void UpdateSize(float length)
    {
        _length = length;
        float seconds = First(MechanicTypes.custom_values_3);
        _rate = seconds > 0f ? 1f / seconds : float.PositiveInfinity;
        _t = 0f;
        _growing = true;
        StepSize(EngineTime.deltaTime);
    }

    public override void UpdateMe()
    {
        if (_fadeLeft >= 0f)
        {
            _fadeLeft -= EngineTime.deltaTime;
            SetAlpha(MathF.Max(0f, _fadeLeft / FadeSeconds));
            if (_fadeLeft <= 0f) gameObject.SetActive(false);
            return;
        }
        base.UpdateMe();
        if (!gameObject.activeSelf || _fadeLeft >= 0f) return;
        if (_growing) StepSize(EngineTime.deltaTime);
        StepHurt(EngineTime.deltaTime);
    }

    // PERF: the line hurts again by closing its box for a frame, counted here rather than in a routine per line.
    private void StepHurt(float dt)
    {
        if (ThisCollider2D == null || _hurtEverySeconds <= 0f || AttackData == null) return;
        if (_reopen)
        {
            _reopen = false;
            ThisCollider2D.enabled = true;
            return;
        }
        _hurtLeft -= dt;
        if (_hurtLeft > 0f) return;
        _hurtLeft = _hurtEverySeconds;
        ThisCollider2D.enabled = false;
        _reopen = true;
    }

    /// <summary>An end fades the line out over <see cref="FadeSeconds"/> with its collider off; a start is the base step.</summary>
    public override void SetActive(bool isActive)
    {
        if (isActive || !gameObject.activeSelf)
        {
            base.SetActive(isActive);
            return;
        }
        if (_fadeLeft >= 0f) return;
        RaiseEvent(EventTypes.OnDisable);
        if (ThisCollider2D != null) ThisCollider2D.enabled = false;
        _growing = false;
        _fadeLeft = FadeSeconds;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _fadeLeft = -1f;
    }

    private void StepSize(float dt)
    {
        if (_t >= 1f)
        {
            _growing = false;
            return;
        }
        _t = float.IsPositiveInfinity(_rate) ? 1f : _t + _rate * dt;
        float s = Math.Clamp(_t, 0f, 1f);
        float length = _length * s;
        var size = new Vector2(length, _heighImage);
        var offset = new Vector2(length * 0.5f, 0f);
        if (SpriteRendererComponent != null)
        {
            SpriteRendererComponent.size = size;
            SpriteRendererComponent.transform.localPosition = new Vector3(offset.X, 0f, 0f);
        }
        if (_box != null)
        {
            _box.size = size;
            _box.offset = offset;
        }
        if (_shape != null)
        {
            // The particles spawn in world space: the middle of the line lies along its facing.
            _shape.position = Vector3.Transform(new Vector3(offset.X, 0f, 0f), transform.rotation);
            _shape.scale = new Vector3(size.X, size.Y, 0f);
        }
    }

    private void SetAlpha(float alpha)
    {
        if (SpriteRendererComponent == null) return;
        var c = SpriteRendererComponent.color;
        SpriteRendererComponent.color = new Engine.Maths.Color(c.r, c.g, c.b, alpha);
    }

    protected float First(MechanicTypes key) =>
        MechanicData != null && MechanicData.TryGetValue(key, out var row) && row.Length > 0 ? row[0] : 0f;
}
