using Game.Battle.Characters;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>
/// The execution aura's pulsing part: an enemy it touches below its skill's <see cref="Skill237.KillEnemyBellowHP"/> of
/// its health dies at once, without the damage step; any other takes the aura's damage.
/// </summary>
/// <remarks>The execution is a plain health change: no evasion, defence, shield, effects or hit events, so the kill is
/// credited to whoever last damaged the enemy through the damage step.</remarks>
public class ProjectileSkill237_hitbox : PulsingHitBox
{
    public override void PushDamageToTarget(CharacterBaseController character)
    {
        if (SkillController is Skill237 aura && character.MaxHealth > 0f && aura.KillEnemyBellowHP > character.CurrentHealth / character.MaxHealth)
        {
            character.HealthChange(-character.CurrentHealth, true, HealChangeTypes.Normal);
            return;
        }
        base.PushDamageToTarget(character);
    }
}
