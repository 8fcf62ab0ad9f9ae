using Game.Battle.Characters;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Enemy;

/// <summary>The map's hits: a share of the touched character's maximum health, then the attack's effects it does not hold yet.</summary>
internal static class MaxHealthShareHit
{
    public static void Hurt(AttackData? attack, CharacterBaseController target, float share)
    {
        target.HealthChange(-share * target.MaxHealth, true, HealChangeTypes.Normal);
        if (attack != null) target.ApplyAttackEffect(attack, 0f);
    }

    /// <summary>Whether the battle's hero may be hurt by a hazard now: not while it is immortal.</summary>
    public static bool HeroIsMortal()
    {
        var hero = Battle.BattleManager.PlayerController;
        return hero == null || !hero.HoldsEffect(EffectTypes.Immortal);
    }
}
