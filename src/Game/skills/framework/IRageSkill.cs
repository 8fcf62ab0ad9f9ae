namespace Game.Skills.Framework;

/// <summary>A skill whose shots have a rage look that a passive switches on while its bonus lasts.</summary>
public interface IRageSkill
{
    /// <summary>While set, the skill's shots show their rage look.</summary>
    bool IsRage { get; set; }
}
