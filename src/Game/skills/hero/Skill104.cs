using Game.Battle;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A pulsing damage area on the hero, fired on every cooldown; <c>custom_values_1</c> caps the projectile size.</summary>
/// <remarks>A level change clears the area at once. Its area is also the base of other skills' pulses.</remarks>
public class Skill104 : SkillBaseController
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

    public override float? GetCustomLimitStat(RPGStatType type) => type == RPGStatType.ProjectileSize ? _bulletSizeLimit : null;

    private void ReadSizeLimit() => _bulletSizeLimit = HeroAreaRules.First(SkillDataValues, MechanicTypes.custom_values_1);

    private void HideAll() => HeroAreaRules.HideAllAtOnce(this);
}
