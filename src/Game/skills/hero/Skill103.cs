using Game.Battle;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A ring of bullets around the hero: one ring per execution, a child of the hero, fired on every cooldown.</summary>
/// <remarks><c>custom_values_1</c> sizes the ring and <c>custom_values_2</c> caps the projectile size; a level change clears the ring at once.</remarks>
public class Skill103 : HeroAreaSkill
{
    protected override MechanicTypes? SizeCap => MechanicTypes.custom_values_2;

    public override int GetProjectileNumberModify() => 1;
}
