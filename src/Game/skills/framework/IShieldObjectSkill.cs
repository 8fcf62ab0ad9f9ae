using Engine.Objects;

namespace Game.Skills.Framework;

/// <summary>A skill whose template carries the shield look that a guarding passive shows on the hero.</summary>
public interface IShieldObjectSkill
{
    /// <summary>The shield's template; none when the skill has no look of its own.</summary>
    GameObject? ShieldObjectLv40 { get; }
}
