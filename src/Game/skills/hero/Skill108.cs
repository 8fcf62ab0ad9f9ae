using Game.Battle;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>As skill 107, with both boxes of its area hurting and pushing on their own ticks; only a level change clears the area at once.</summary>
public class Skill108 : HeroAreaSkill
{
}
