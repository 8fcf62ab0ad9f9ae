using Game.Battle;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>An area on the hero with a damage box and a knock-back box on its own rhythm, fired on every cooldown.</summary>
/// <remarks>A level change or the evolution clears the area at once; the next execution brings one with the new values.</remarks>
public class Skill107 : SkillBaseController
{
    private Action? _hideAll;

    protected override void Awake()
    {
        base.Awake();
        _hideAll = HideAll;
        RegisterEventTrigger(EventTypes.OnLevelChange, _hideAll);
        RegisterEventTrigger(EventTypes.OnEvol, _hideAll);
    }

    public override bool CheckCondition() => true;

    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = BattleManager.PlayerTransform;
    }

    private void HideAll() => HeroAreaRules.HideAllAtOnce(this);
}
