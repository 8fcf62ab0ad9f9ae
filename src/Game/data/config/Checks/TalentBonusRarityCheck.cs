using Game.Data.Config.Features.Talent;

namespace Game.Data.Config.Checks;

/// <summary>Every rarity of the Talent table has a TalentBonusRarity row with at least one entry: any of them can be the rarest left.</summary>
public sealed class TalentBonusRarityCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<TalentCollection>() is not { } talents) return;
        var bonuses = DataManager.Get<TalentBonusRarityCollection>();
        foreach (var group in talents.GetAll())
        {
            if (group == null) continue;
            if (bonuses?.GetByRarity(group.rarity).details is not { Length: > 0 })
                report.Problem(CsvAssetDir.TalentBonusRarity, "", "rarity", $"has no row with entries for {group.rarity}, a rarity of the Talent table.");
        }
    }
}
