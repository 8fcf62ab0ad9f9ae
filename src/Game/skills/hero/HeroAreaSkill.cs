using Game.Battle;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>
/// The base of the areas and rings that sit on the hero: ready on every cooldown whatever is near, their pieces ride on
/// the hero, a level change clears them at once, and a level value may cap the projectile size.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>Another moment that clears the pieces is added in <c>Awake</c>, after the base's, through <see cref="ClearOn"/>.</item>
/// <item>Only a skill that names <see cref="SizeCap"/> has its size capped; the cap is read before each rebuild of the shots' stats.</item>
/// </list>
/// </remarks>
public abstract class HeroAreaSkill : SkillBaseController
{
    private float? _bulletSizeLimit;
    private Action? _readSizeLimit;
    private Action? _hideAll;

    /// <summary>The level value whose first element caps the projectile size; null where the size is not capped.</summary>
    protected virtual MechanicTypes? SizeCap => null;

    protected override void Awake()
    {
        base.Awake();
        if (SizeCap != null)
        {
            _readSizeLimit = ReadSizeLimit;
            RegisterEventTrigger(EventTypes.OnBeforeUpdateProjectileStats, _readSizeLimit);
        }
        _hideAll = HideAll;
        RegisterEventTrigger(EventTypes.OnLevelChange, _hideAll);
    }

    /// <summary>Clears the pieces at once on <paramref name="moment"/> too.</summary>
    protected void ClearOn(EventTypes moment) => RegisterEventTrigger(moment, _hideAll!);

    public override bool CheckCondition() => true;

    public override void InitTarget()
    {
        base.InitTarget();
        ParentProjectile = BattleManager.PlayerTransform;
    }

    public override float? GetCustomLimitStat(RPGStatType type) => type == RPGStatType.ProjectileSize ? _bulletSizeLimit : null;

    private void ReadSizeLimit() => _bulletSizeLimit = HeroAreaRules.First(SkillDataValues, SizeCap!.Value);

    private void HideAll() => HeroAreaRules.HideAllAtOnce(this);
}
