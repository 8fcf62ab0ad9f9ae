using Game.Battle;
using Game.Battle.Characters;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Beams from the hero to the healthiest enemies in range that no other beam holds; each execution tops up the beams still open.</summary>
public class Skill111 : SkillBaseController, IHeldTargets
{
    private readonly List<CharacterBaseController> _targetsList = new();

    public override int GetProjectileNumberModify() => BeamSkillRules.NewBeams(this);

    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = BattleManager.PlayerTransform;
    }

    public void AddTargetToList(CharacterBaseController target) => _targetsList.Add(target);

    public void RemoveTargetInList(CharacterBaseController target) => _targetsList.Remove(target);

    public IReadOnlyList<CharacterBaseController> GetTargetList() => _targetsList;
}
