using Game.Battle;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>A pulsing damage area on the hero, fired on every cooldown; <c>custom_values_1</c> caps the projectile size.</summary>
/// <remarks>A level change clears the area at once. Its area is also the base of other skills' pulses.</remarks>
public class Skill104 : HeroAreaSkill
{
    protected override MechanicTypes? SizeCap => MechanicTypes.custom_values_1;
}
