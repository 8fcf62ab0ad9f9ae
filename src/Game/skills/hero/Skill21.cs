using System.Numerics;
using Engine.Transforms;
using Game.Skills.Framework;
using GameRandom = Engine.Randomness.Random;

namespace Game.Skills.Hero;

/// <summary>Volleys spread over distinct enemies: within one execution every projectile aimed at the nearest enemy takes one not yet taken.</summary>
/// <remarks>Surplus projectiles go to a random enemy already taken in the execution; with none taken and none in range the
/// answer is the "no target" point, which holds the loop back. The base of skills 19, 22, 41, 43 and 124.</remarks>
public class Skill21 : SkillBaseController
{
    private readonly List<Transform> _targetsList = new();
    private Action? _clearTargetCached;

    protected override void Awake()
    {
        base.Awake();
        _clearTargetCached = ClearTargetCached;
        RegisterEventTrigger(EventTypes.OnBeforeSpawnProjectile, _clearTargetCached);
    }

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
