using Game.Battle;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>As skill 107, with both boxes of its area hurting and pushing on their own ticks; only a level change clears the area at once.</summary>
public class Skill108 : SkillBaseController
{
    private Action? _hideAll;

    protected override void Awake()
    {
        base.Awake();
        _hideAll = HideAll;
        RegisterEventTrigger(EventTypes.OnLevelChange, _hideAll);
    }

    public override bool CheckCondition() => true;

    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = BattleManager.PlayerTransform;
    }

    private void HideAll() => HeroAreaRules.HideAllAtOnce(this);
}
