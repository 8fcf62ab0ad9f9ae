using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Forge;

/// <summary>Its main skill fires <see cref="_numberProjectileBonus"/> more projectiles than its level configures.</summary>
/// <remarks>
/// The bonus is added to the configured number, not to a number already raised by stats or a double-shot roll, and set
/// again after every rebuild, so it counts once whatever rebuilds the skill.
/// </remarks>
public sealed class Passive257 : PassiveSkillForgeController
{
    private readonly Action _bonusProjectile;

    public Passive257() => _bonusProjectile = BonusProjectile;

    public int _numberProjectileBonus => CustomValues is { Length: > 0 } cv ? (int)cv[0] : 0;

    public override void Active()
    {
        InitCustomValue();
        base.Active();
    }

    public override void RegisterMainSkillEvent()
    {
        MainSkill!.RegisterEventTrigger(SkillBaseController.EventTypes.OnLevelChange, _bonusProjectile);
        MainSkill.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterUpdateProjectileStats, _bonusProjectile);
        BonusProjectile();
    }

    public void BonusProjectile()
    {
        if (MainSkill?.SkillDataValues is not { } values) return;
        int configured = values.TryGetValue(MechanicTypes.projectile_number, out var row) && row.Length > 0 ? (int)row[0] : 1;
        MainSkill.SetProjectileNumber(configured + _numberProjectileBonus);
    }
}
