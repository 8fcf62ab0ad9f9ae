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
        foreach (var template in templates)
            foreach (var battle in template.details ?? Array.Empty<AdventureTypeBattleDetailModel>())
                if (spawns.GetMap(battle.stageId) == null)
                    report.Problem($"AdventureTypeBattle template {template.templateId} battle {battle.battleId} names the stage {battle.stageId}, which no AdventureMapSpawn row has.");
    }
}
