using Game.Battle;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>An area on the hero with a damage box and a knock-back box on its own rhythm, fired on every cooldown.</summary>
/// <remarks>A level change or the evolution clears the area at once; the next execution brings one with the new values.</remarks>
public class Skill107 : HeroAreaSkill
{
    protected override void Awake()
    {
        base.Awake();
        ClearOn(EventTypes.OnEvol);
    }
}
