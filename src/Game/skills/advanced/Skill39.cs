using Engine.Objects;
using Game.Skills.Framework;

namespace Game.Skills.Advanced;

/// <summary>Skill 39: the base loop and targeting; its shot adds the rest.</summary>
/// <remarks>A hero's own copy may carry a shield look, which a guarding passive of that hero shows around it.</remarks>
public class Skill39 : SkillBaseController, IShieldObjectSkill
{
    /// <summary>The shield look's template; none on the shared skill.</summary>
    public GameObject? _shieldObjectLv40;

    public GameObject? ShieldObjectLv40 => _shieldObjectLv40;
}
