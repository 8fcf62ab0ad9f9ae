/*
 * Looks up the stage of each battle in each template among the spawn plans and reports a battle
 * whose lookup gives null.
 */
using Game.Data.Config.Features.AdventureMode;

namespace Game.Data.Config.Checks;

/// <summary>Every adventure battle's <c>stageId</c> names a spawn plan of <c>AdventureMapSpawn</c>: the battle has nothing to spawn otherwise.</summary>
public sealed class AdventureBattleSpawnCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        // Without the spawn table there is nothing to compare with, so the check ends here instead
        // of reporting every battle.
        if (DataManager.Get<AdventureMapSpawnCollection>() is not { } spawns) return;
        foreach (var (_, template, where) in TableRows.Of(DataManager.Get<AdventureTypeBattleCollection>(), static template => $"template {template.templateId}"))
        {
            var battles = template.details ?? Array.Empty<AdventureTypeBattleDetailModel>();
            for (int b = 0; b < battles.Length; b++)
                if (spawns.GetMap(battles[b].stageId) == null)
                    report.Problem(CsvAssetDir.AdventureTypeBattle, where, $"details[{b}].stageId",
                        $"battle {battles[b].battleId} names the stage {battles[b].stageId}, which no AdventureMapSpawn row has.");
        }
    }
}
