namespace Game.Data.Config.Features.Talent;

/// <summary>The talent settings.</summary>
public sealed class TalentConfigCollection : SingleRowTable<TalentConfigModel>
{
    /// <summary>The record (a copy).</summary>
    public TalentConfigModel GetAll() => dataGroups;

    /// <summary>The first upgrade entry whose level range holds the level; the all-zero record when none does.</summary>
    public TalentConfigUpgradeModel GetByLevel(int level)
    {
        if (dataGroups.upgradeDetails == null) return default;
        foreach (var detail in dataGroups.upgradeDetails)
            if (LevelBand.Holds(detail.levelRange, level)) return detail;
        return default;
    }
}
