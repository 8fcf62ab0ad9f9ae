using System.Numerics;
using Engine.Transforms;
using Game.Skills.Framework;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Advanced;

/// <summary>Shots that fly out and come home: the volley spreads over distinct enemies, and the cooldown waits until every shot is back.</summary>
/// <remarks>Each rebuild of the shots' stats adds 0.01 to 0.1 s to the damage tick, so the ticks of one batch drift apart
/// from the last one's. A shot that never ends keeps the skill from cooling down. The base of 20, 33, 37 and 38.</remarks>
public class Skill19 : SkillBaseController
{
    private readonly List<Transform> _targetsList = new();
    private Action? _clearTargetCached;

    protected override void Awake()
    {
        base.Awake();
        _clearTargetCached = ClearTargetCached;
        RegisterEventTrigger(EventTypes.OnBeforeSpawnProjectile, _clearTargetCached);
    }

    public override void UpdateProjectileStat()
    {
        base.UpdateProjectileStat();
        _dotDelayTime += GameRandom.Range(0.01f, 0.1f);
    }

    /// <summary>True once every shot this skill has shown is off.</summary>
    public override bool WaitToStartCooldown()
    {
        var cache = ProjectileCache;
        for (int i = 0; i < cache.Count; i++)
            if (cache[i].GObject is { activeSelf: true }) return false;
        return true;
    }

    /// <summary>The nearest enemy not yet taken in this execution; past the last, a random taken one; none at all, the "no target" point.</summary>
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
        return _targetsList[1 + GameRandom.Range(0, taken)].position;
    }

    /// <summary>The enemies taken in the current execution, after the hero's own transform.</summary>
    public IReadOnlyList<Transform> GetTargetList() => _targetsList;

    public void AddTargetToList(Transform target) => _targetsList.Add(target);

    /// <summary>At the start of every execution: the list holds only the hero.</summary>
    public void ClearTargetCached()
    {
        _targetsList.Clear();
        if (CharacterTransform != null) _targetsList.Add(CharacterTransform);
    }
}
