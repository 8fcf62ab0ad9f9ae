using System.Collections;
using Game.Battle.Characters;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>The stronger lightning chain: as skill 117, keeping a list of enemies that every execution empties first.</summary>
public class Skill118 : SkillBaseController
{
    private readonly List<CharacterBaseController> _targetsList = new();

    public override IEnumerator ExecuteSkillAction()
    {
        _targetsList.Clear();
        return base.ExecuteSkillAction();
    }

    /// <summary>Stopping it also switches off the bolts still showing.</summary>
    public override void DeActiveSkill()
    {
        base.DeActiveSkill();
        ProjectileSkill117.HideBoltsOf(this);
    }

    public void AddTargetToList(CharacterBaseController enemy) => _targetsList.Add(enemy);

    public IReadOnlyList<CharacterBaseController> GetTargetList() => _targetsList;
}
