using Game.Core.Services;
namespace Game.Heroes;

/// <summary>Hero skill-slot upgrades. Not built yet: every slot is at level 1.</summary>
public static class SkillUpgradeManager
{
    /// <summary>The service behind this facade; chosen in the composition root.</summary>
    public static ISkillUpgradeLevels Service
    {
        get => HostServices.Get<ISkillUpgradeLevels>(static () => new OfflineSkillUpgradeLevels());
        set => HostServices.Set(value);
    }

    /// <summary>The upgrade level of the hero's skill slot, at least 1; 1 until upgrades exist.</summary>
    public static int GetSkillLevel(int heroId, int slot) => Math.Max(1, Service.GetSkillLevel(heroId, slot));
}
