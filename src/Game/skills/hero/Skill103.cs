using Game.Battle;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A ring of bullets around the hero: one ring per execution, a child of the hero, fired on every cooldown.</summary>
/// <remarks><c>custom_values_1</c> sizes the ring and <c>custom_values_2</c> caps the projectile size; a level change clears the ring at once.</remarks>
public class Skill103 : SkillBaseController
{
    private float? _bulletSizeLimit;
    private Action? _readSizeLimit;
    private Action? _hideAll;

    protected override void Awake()
    {
        base.Awake();
        _readSizeLimit = ReadSizeLimit;
        _hideAll = HideAll;
        RegisterEventTrigger(EventTypes.OnBeforeUpdateProjectileStats, _readSizeLimit);
        RegisterEventTrigger(EventTypes.OnLevelChange, _hideAll);
    }

    public override bool CheckCondition() => true;

    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = BattleManager.PlayerTransform;
    }

    public override int GetProjectileNumberModify() => 1;

    public override float? GetCustomLimitStat(RPGStatType type) => type == RPGStatType.ProjectileSize ? _bulletSizeLimit : null;

    private void ReadSizeLimit() => _bulletSizeLimit = HeroAreaRules.First(SkillDataValues, MechanicTypes.custom_values_2);

    private void HideAll() => HeroAreaRules.HideAllAtOnce(this);
}
