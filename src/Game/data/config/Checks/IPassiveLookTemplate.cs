namespace Game.Data.Config.Checks;

/// <summary>What the data check asks of a default skill's template for the level-progress passives that show on it.</summary>
public interface IPassiveLookTemplate
{
    /// <summary>Whether the skill's shots have a rage look a passive can switch on.</summary>
    bool HasRageLook { get; }

    /// <summary>Whether the skill's template carries a shield look a passive shows on the hero.</summary>
    bool HasShieldLook { get; }
}
