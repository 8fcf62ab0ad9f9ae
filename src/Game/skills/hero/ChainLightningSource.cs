using Engine.Objects;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>The lightning sources skill 230 runs on one exploded projectile: they live while that projectile is shown.</summary>
/// <remarks>Added once to each projectile object the skill hooks; hiding the object ends its sources mid-volley, and a reuse starts with none.</remarks>
public sealed class ChainLightningSource : Behaviour
{
    /// <summary>The sources on this projectile, volleys of the skill that repeat every cooldown.</summary>
    public SkillVolleys? Volleys { get; set; }

    protected override void OnDisable() => Volleys?.EndAll();
}
