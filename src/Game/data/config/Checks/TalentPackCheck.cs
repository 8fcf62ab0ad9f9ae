/*
 * Checks that the random talent pack gives at least one free roll and that the boost pack lists
 * talents the Talent table holds, without stopping at a bad id, so one run can report several.
 */
using Game.Data.Config.Features.Shop;
using Game.Data.Config.Features.Talent;

namespace Game.Data.Config.Checks;

/// <summary>The talent packs sell something: the random pack brings at least one free roll, the boost names talents that exist, each once.</summary>
public sealed class TalentPackCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<TalentRandomPackCollection>()?.dataGroups is { } random && random.bonusNumber <= 0)
            report.Problem(CsvAssetDir.TalentRandomPack, "1", "bonus_number", $"{random.bonusNumber} free rolls: the pack would sell nothing.");
        if (DataManager.Get<TalentBoostPackageCollection>()?.dataGroups is not { } boost) return;
        if (boost.talentId is not { Length: > 0 } ids)
        {
            report.Problem(CsvAssetDir.TalentBoostPackage, "1", "talent_id", "names no talent: the pack would raise nothing.");
            return;
        }
        var talents = DataManager.Get<TalentCollection>();
        // Add returns false for an id already in the set, so for the ids 3, 5, 3 the second 3 is
        // the one reported.
        var seen = new HashSet<int>();
        foreach (int id in ids)
        {
            if (!seen.Add(id)) report.Problem(CsvAssetDir.TalentBoostPackage, "1", "talent_id", $"names talent {id} more than once.");
            // The row's own id has to match the id asked for. 0 is refused separately, because a
            // blank row with id 0 would pass that comparison.
            if (talents == null || talents.GetById(id).id != id || id == 0)
                report.Problem(CsvAssetDir.TalentBoostPackage, "1", "talent_id", $"names talent {id}, which the Talent table lacks.");
        }
    }
}
