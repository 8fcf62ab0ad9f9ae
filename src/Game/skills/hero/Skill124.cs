using System.Numerics;
using Engine.Transforms;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Hero;

/// <summary>Spreading volleys: within one execution every projectile aimed at the nearest enemy takes one not yet taken.</summary>
/// <remarks>
/// The level's <c>custom_values_1</c> caps the projectile size. Surplus projectiles of a volley go to a random enemy
/// already taken in it; with no enemy in range every one gets the "no target" point.
/// </remarks>
public class Skill124 : SkillBaseController
{
    private readonly List<Transform> _targetsList = new();
    private float? _bulletSizeLimit;
    private Action? _readSizeLimit;
    private Action? _clearTargetCached;

    protected override void Awake()
    {
        base.Awake();
        _readSizeLimit = ReadSizeLimit;
        _clearTargetCached = ClearTargetCached;
        RegisterEventTrigger(EventTypes.OnBeforeUpdateProjectileStats, _readSizeLimit);
        RegisterEventTrigger(EventTypes.OnBeforeSpawnProjectile, _clearTargetCached);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        GetCustomValueOrZero(MechanicTypes.custom_values_1); // a level without its cap is logged once here; the size is not capped
    }

    public override float? GetCustomLimitStat(RPGStatType type) => type == RPGStatType.ProjectileSize ? _bulletSizeLimit : null;

    /// <summary>The nearest enemy in range not yet taken in this volley; once all are taken, a random taken one; none at all, the zero vector.</summary>
    public override Vector3 GetTargetToNearest(float range)
    {
        var found = CharacterController?.GetNearestTarget(range, _targetsList);
        if (found != null)
        {
            _targetsList.Add(found);
            return found.position;
        }
        int taken = _targetsList.Count - 1; // the first entry is the hero itself
        if (taken <= 0) return Vector3.Zero;
        // PERF: a random index instead of ordering the list by random keys; the same uniform pick, nothing allocated.
        return _targetsList[1 + GameRandom.Range(0, taken)].position;
    }

    /// <summary>The enemies taken in the current volley, after the hero's own transform.</summary>
    public IReadOnlyList<Transform> GetTargetList() => _targetsList;

    public void AddTargetToList(Transform target) => _targetsList.Add(target);

    /// <summary>Before each execution's volley: the list holds only the hero.</summary>
    public void ClearTargetCached()
    {
        _targetsList.Clear();
        if (CharacterTransform != null) _targetsList.Add(CharacterTransform);
    }

    private void ReadSizeLimit() =>
        _bulletSizeLimit = SkillDataValues != null && SkillDataValues.TryGetValue(MechanicTypes.custom_values_1, out var row) && row.Length > 0
            ? row[0]
            : null;
}
