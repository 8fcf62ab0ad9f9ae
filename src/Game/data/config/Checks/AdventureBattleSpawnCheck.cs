using Game.Data.Config.Features.AdventureMode;

namespace Game.Data.Config.Checks;

/// <summary>Every adventure battle's <c>stageId</c> names a spawn plan of <c>AdventureMapSpawn</c>: the battle has nothing to spawn otherwise.</summary>
public sealed class AdventureBattleSpawnCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var templates = DataManager.Get<AdventureTypeBattleCollection>()?.dataGroups;
        var spawns = DataManager.Get<AdventureMapSpawnCollection>();
        if (templates == null || spawns == null) return;
        for (int row = 0; row < templates.Length; row++)
        {
            var battles = templates[row].details ?? Array.Empty<AdventureTypeBattleDetailModel>();
            for (int b = 0; b < battles.Length; b++)
                if (spawns.GetMap(battles[b].stageId) == null)
                    report.Problem(CsvAssetDir.AdventureTypeBattle, $"row {row + 1} (template {templates[row].templateId})", $"details[{b}].stageId",
                        $"battle {battles[b].battleId} names the stage {battles[b].stageId}, which no AdventureMapSpawn row has.");
        }
    }
}
