using System.Numerics;
using Engine.Objects;
using Game.Battle.Enemies;
using Game.Core.Objects;
using Game.Core.Util;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>Summon circle: red circles mark spots on a ring around the caster, and an enemy arrives at each spot half a second after it was chosen.</summary>
/// <remarks>
/// Summons take the caster's level, drop nothing and join the moving, counted enemies. Pending arrivals belong to the
/// cast: the caster's death drops them. <see cref="SummonedThisCall"/> lists every enemy the last call brought, with the
/// spawn it came in, whether the pool made the object anew or handed out an old one.
/// </remarks>
public class Skill1002 : EnemySkillBaseControllerNew
{
    public const float ArriveDelaySeconds = 0.5f;
    public const float CircleSeconds = 0.5f;

    [NonSerialized] protected GameObject? _enemySummoned;
    [NonSerialized] protected int _enemyIdForSummond;
    [NonSerialized] protected int _enemyPowerIdSummond;
    [NonSerialized] protected int _rangeSummond;
    [NonSerialized] protected readonly List<EnemyBaseController> _enemySummonedList = new();
    [NonSerialized] private readonly List<int> _summonSpawnIds = new();
    [NonSerialized] private readonly List<Vector3> _pendingSpots = new();
    [NonSerialized] private readonly List<float> _pendingLeft = new();
    [NonSerialized] private bool _templateLogged;
    [NonSerialized] private bool _spotWaiting;
    [NonSerialized] private float _spotWaitLeft;
    [NonSerialized] private int _spotIndex;
    [NonSerialized] private int _spotCount;
    [NonSerialized] private int _spotStep;
    [NonSerialized] private float _spotDelay;
    [NonSerialized] private Vector3 _currentSpot;
    [NonSerialized] private Action? _startWarning;
    [NonSerialized] private Action? _endSkill;

    /// <summary>The enemies the last call summoned so far.</summary>
    public IReadOnlyList<EnemyBaseController> SummonedThisCall => _enemySummonedList;

    protected override void Awake()
    {
        base.Awake();
        _startWarning = StartWarning;
        _endSkill = EndSkillAction;
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _enemyIdForSummond = (int)GetCustomValueOrZero(MechanicTypes.custom_values_1);
        _enemyPowerIdSummond = (int)GetCustomValueOrZero(MechanicTypes.custom_values_2);
        _rangeSummond = (int)GetCustomValueOrZero(MechanicTypes.custom_values_3);
    }

    public override void GetSkillAnim()
    {
        base.GetSkillAnim();
        RegisterPhaseCallbacks();
    }

    /// <summary>The action event of phase 0 starts the circle; its end closes the cast.</summary>
    protected virtual void RegisterPhaseCallbacks()
    {
        if (PhaseCount == 0) return;
        RegisterAnimAction(AnimActions![0].Anim, ActionOf(0), _startWarning!);
        RegisterAnimEnd(AnimActions[0].Anim, _endSkill!);
    }

    protected override void StartCast() => Active();

    public override void DeActiveSkill()
    {
        _pendingSpots.Clear();
        _pendingLeft.Clear();
        _spotWaiting = false;
        base.DeActiveSkill();
    }

    /// <summary>The cast: phase 0, whose action event starts the circle; without phases the circle starts at once.</summary>
    public virtual void Active()
    {
        if (!OwnerAlive) return;
        Prioritize();
        if (PhaseCount > 0) PlayPhase(0, OwnSpeed(0));
        else StartWarning();
    }

    /// <summary>Chooses the spots one by one, <paramref name="delay"/> seconds before each enemy arrives; each circle shows one wait between shots later.</summary>
    public void ShowWarning(float delay)
    {
        InitTarget();
        _enemySummonedList.Clear();
        _summonSpawnIds.Clear();
        _spotCount = NumberProjectile;
        if (_spotCount <= 0)
        {
            // No spots: nothing comes, and the cast still ends.
            EndSkill();
            return;
        }
        _spotStep = 360 / _spotCount;
        _spotDelay = delay;
        _spotIndex = 0;
        BeginSpot();
        SetStepping(true);
    }

    /// <summary>What follows the last spot: the cast ends while the caster lives.</summary>
    public virtual void EndSkill()
    {
        if (OwnerAlive) EndSkillAction();
    }

    /// <summary>Enemy <see cref="_enemyIdForSummond"/> arrives at <paramref name="position"/> after <paramref name="delay"/> seconds; a missing template brings none.</summary>
    public void SummonEnemy(float delay, Vector3 position)
    {
        _enemySummoned ??= EnemySummoning.LoadTemplate(_enemyIdForSummond, Id, ref _templateLogged);
        if (_enemySummoned == null) return;
        _pendingSpots.Add(position);
        _pendingLeft.Add(delay);
    }

    /// <summary>Whether the cast still has timed steps: spots to mark or enemies on their way.</summary>
    protected virtual bool HasStepsLeft => _spotWaiting || _pendingSpots.Count > 0;

    protected override void StepCast(float dt)
    {
        for (int i = _pendingLeft.Count - 1; i >= 0; i--)
        {
            _pendingLeft[i] -= dt;
            if (_pendingLeft[i] > 0f) continue;
            var spot = _pendingSpots[i];
            _pendingSpots.RemoveAt(i);
            _pendingLeft.RemoveAt(i);
            Arrive(spot);
        }
        if (_spotWaiting)
        {
            _spotWaitLeft -= dt;
            if (_spotWaitLeft <= 0f)
            {
                var circle = ShowPiece<WarningCircleController>(WarningObjects[0], _currentSpot, null);
                circle?.InitData(1f, CircleSeconds);
                _spotIndex++;
                if (_spotIndex < _spotCount) BeginSpot();
                else
                {
                    _spotWaiting = false;
                    EndSkill();
                }
            }
        }
        if (!HasStepsLeft) SetStepping(false);
    }

    /// <summary>Enemies of the last call still on their way.</summary>
    protected int PendingArrivals => _pendingSpots.Count;

    /// <summary>True while any enemy of the last call is still the living object it came as.</summary>
    protected bool AnySummonAlive()
    {
        for (int i = 0; i < _enemySummonedList.Count; i++)
            if (EnemySummoning.IsSameLivingSpawn(_enemySummonedList[i], _summonSpawnIds[i])) return true;
        return false;
    }

    private void StartWarning() => ShowWarning(ArriveDelaySeconds);

    private void BeginSpot()
    {
        var center = CharacterTransform != null ? CharacterTransform.position : transform.position;
        _currentSpot = Utils.GetPosInCircle(center, _rangeSummond, _spotStep * (_spotIndex + 1));
        SummonEnemy(_spotDelay, _currentSpot);
        _spotWaitLeft = AttackSpeed > 0f ? 1f / AttackSpeed : 0f;
        _spotWaiting = true;
    }

    private void Arrive(Vector3 spot)
    {
        if (_enemySummoned == null || !OwnerAlive) return;
        var enemy = EnemySummoning.Summon(_enemySummoned, _enemyIdForSummond, CharacterController!.Level, _enemyPowerIdSummond, spot, out _);
        if (enemy == null) return;
        _enemySummonedList.Add(enemy);
        _summonSpawnIds.Add(enemy.ObjectId);
    }
}
