using System.Numerics;
using Engine.Objects;
using Game.Core.Objects;
using Game.Core.UI;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using EngineTime = Engine.Timing.Time;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Hero;

/// <summary>A mini bomb: arcs to a random point within <c>range</c> of where it starts, at a speed between the two <c>custom_values_3</c>, and bursts there.</summary>
/// <remarks>
/// PERF: it flies its arc in the frame step (the same curve a <see cref="BezierMove"/> flies: the midpoint raised by half
/// the distance) rather than in a routine per flight, so a scatter allocates nothing.
/// </remarks>
public class ProjectileSkill106_MiniBoom : AttackBaseController
{
    // Template state.
    public GameObject? _miniExplodeTemplate;

    [NonSerialized] private Vector2 _from;
    [NonSerialized] private Vector2 _control;
    [NonSerialized] private Vector2 _to;
    [NonSerialized] private float _flightSeconds;
    [NonSerialized] private float _elapsed;
    [NonSerialized] private bool _isFlying;

    /// <summary>Where the flight under way ends.</summary>
    public Vector2 Destination => _to;

    protected override void OnEnable()
    {
        base.OnEnable();
        SetCanMove(false);
        _isFlying = false;
        if (AttackData != null) SetScale(1f);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _isFlying = false;
    }

    /// <summary>A mini bomb ends by landing, not by the skill's duration, which times its explosion.</summary>
    public override void EndWithDuration() { }

    public void StartMoveProjectile()
    {
        float speed = GameRandom.Range(Element(MechanicTypes.custom_values_3, 0), Element(MechanicTypes.custom_values_3, 1));
        float range = Element(MechanicTypes.range, 0);
        float angle = GameRandom.Range(0f, MathF.PI * 2f);
        float distance = GameRandom.Range(-range, range);
        var p = transform.position;
        _from = new Vector2(p.X, p.Y);
        _to = _from + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance;
        float length = Vector2.Distance(_from, _to);
        _control = (_from + _to) * 0.5f + new Vector2(0f, length * 0.5f);
        _flightSeconds = speed > 0f ? length / speed : 0f;
        _elapsed = 0f;
        _isFlying = true;
    }

    public override void UpdateMe()
    {
        base.UpdateMe();
        if (!_isFlying || !gameObject.activeSelf) return;
        _elapsed += EngineTime.deltaTime;
        if (_elapsed >= _flightSeconds)
        {
            _isFlying = false;
            ActiveSmallExplode();
            return;
        }
        var point = BezierMove.CalculatorPos(_from, _control, _to, _elapsed / _flightSeconds);
        transform.position = new Vector3(point.X, point.Y, 0f);
    }

    public void ActiveSmallExplode()
    {
        if (_miniExplodeTemplate != null)
        {
            var small = PoolingManager.Instance.ShowWithModel<AttackBaseController>(_miniExplodeTemplate, transform.position, Quaternion.Identity, null, isShowObject: false).Controller;
            small?.SetSubData(this);
        }
        SetActive(false);
    }

    private float Element(MechanicTypes row, int index) =>
        MechanicData != null && MechanicData.TryGetValue(row, out var values) && values.Length > index ? values[index] : 0f;
}
