using Game.Core.Util;
using Game.Skills.Advanced;
using Game.Skills.Framework;

namespace Game.Skills.Passives.LevelProgress;

/// <summary>
/// Level-progress passive 269: each time a shell of the default skill ends, it may, with chance <c>custom_values_1</c>,
/// set off its hit box again where it ended.
/// </summary>
/// <remarks>Each shell object is hooked once, unless something else listens to its end already; the hook stays with the
/// pooled shell, so every later end rolls again. Only a default skill firing <see cref="ProjectileSkill33"/> shells has any.</remarks>
public sealed class Passive269 : PassiveHeroLevelProgressController
{
    private readonly Action _validBonusProjectile;

    public Passive269() => _validBonusProjectile = ValidBonusProjectile;

    /// <summary>The chance per end.</summary>
    public float _bonusRate { get; private set; }

    public override void LoadDataLevel(int level)
    {
        base.LoadDataLevel(level);
        _bonusRate = CustomValues is { Length: > 0 } values ? values[0] : 0f;
    }

    public override void Active()
    {
        base.Active();
        if (!IsBound) return;
        HeroSkillDefault!.RegisterEventTrigger(SkillBaseController.EventTypes.OnAfterSpawnProjectile, _validBonusProjectile);
    }

    public void ValidBonusProjectile()
    {
        var cache = HeroSkillDefault?.GetProjectileCached();
        if (cache == null) return;
        for (int i = 0; i < cache.Count; i++)
        {
            if (cache[i].Controller is not ProjectileSkill33 shell || shell.GetEventTrigger(AttackBaseController.EventTypes.OnDisable) != null) continue;
            // One closure per shell object, behind the test above: it binds the shell it strikes again from.
            shell.RegisterEventTrigger(AttackBaseController.EventTypes.OnDisable, () =>
            {
                if (Utils.IsSuccessWithRate(_bonusRate)) shell.ReActiveHitBox();
            });
        }
    }
}
