using Game.Data.Config.Features.Talent;

namespace Game.Data.Config.Checks;

/// <summary>The price bands of TalentConfig start at level 1 and end no higher than the sum of every talent's max level,
/// so a talent is left to draw at every level below the end.</summary>
public sealed class TalentPriceBandCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<TalentConfigCollection>()?.dataGroups.upgradeDetails is not { Length: > 0 } bands) return;
        if (bands[0].levelRange is not { Length: 2 } first || first[0] != 1)
            report.Problem(CsvAssetDir.TalentConfig, "row 1", "level_range", "does not start at level 1, the price of a new account's first roll.");
        if (bands[^1].levelRange is not { Length: 2 } last)
        {
            report.Problem(CsvAssetDir.TalentConfig, $"row {bands.Length}", "level_range", "is not a pair; the last band ends the feature.");
            return;
        }
        int sum = 0;
        foreach (var talent in DataManager.Get<TalentCollection>()?.GetAllTalent() ?? new List<TalentDetailModel>()) sum += talent.maxLevel;
        if (last[1] > sum)
            report.Problem(CsvAssetDir.TalentConfig, $"row {bands.Length}", "level_range",
                $"ends at {last[1]}, above the {sum} levels all talents hold together; rolls would run out of talents.");
    }
}
