namespace Game.Data.Config.Features.Talent;

/// <summary>The talent settings.</summary>
public sealed class TalentConfigCollection : SingleRowTable<TalentConfigModel>
{
    private readonly RowBands<TalentConfigUpgradeModel> byLevel = new(static detail => LevelBand.Of(detail.levelRange));

    /// <summary>The record (a copy).</summary>
    public TalentConfigModel GetAll() => dataGroups;

    /// <summary>The first upgrade entry whose level range holds the level; the all-zero record when none does.</summary>
    public TalentConfigUpgradeModel GetByLevel(int level) => byLevel.Find(dataGroups.upgradeDetails, level);
}
