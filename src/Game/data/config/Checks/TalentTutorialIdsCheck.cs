/*
 * Compares the max level of the four talents in the scripted roll with the tutorial's trigger
 * level, and does nothing unless both tables are present.
 */
using Game.Data.Config.Features.Talent;

namespace Game.Data.Config.Checks;

/// <summary>The talents of the scripted roll (1, 2, 4 and the third id of TalentRerollTut) exist with room below their max level.</summary>
public sealed class TalentTutorialIdsCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<TalentCollection>() is not { } talents || DataManager.Get<TalentRerollTutCollection>() is not { } tutorial) return;
        var ids = tutorial.GetData().talentIds;
        // The return below matters: ids[2] is read in the loop, which needs at least three
        // entries.
        if (ids is not { Length: > 2 })
        {
            report.Problem(CsvAssetDir.TalentRerollTut, "row 1", "talent_ids", "holds fewer than three ids; the third is the scripted roll's last talent.");
            return;
        }
        // The max level must be strictly higher: with a trigger level of 5, a talent capped at 5
        // is reported and one capped at 6 passes.
        foreach (int id in new[] { 1, 2, 4, ids[2] })
            if (talents.GetById(id).maxLevel <= tutorial.GetData().levelTrigger)
                report.Problem(CsvAssetDir.Talent, "", "id", $"has no talent {id} with a max level above {tutorial.GetData().levelTrigger}; the scripted roll shows it.");
    }
}
