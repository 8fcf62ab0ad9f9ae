using Game.Data.Config.Features.AdventureMode;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Config.Features.Dungeon;
using Game.Data.Config.GamePlay;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every environment a campaign stage, an adventure battle, a dungeon map or an arena stage names is a row of the
/// environment table.
/// </summary>
/// <remarks>A battle starts its environments in order and stops at the first it cannot find, so an unknown id also silences those after it.</remarks>
public sealed class EnvironmentReferenceCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<EnvironmentCollection>() is not { } environments) return;
        var known = new HashSet<int>(environments.dataGroups.Select(static row => row.environmentId));

        foreach (var (_, stage, row) in TableRows.Of(DataManager.Get<EnvironmentStageCollection>(), static stage => $"stage {stage.stageId}"))
            Ids(report, known, CsvAssetDir.EnvironmentStage, row, "environmentId", stage.environmentId);
        foreach (var (_, map, row) in TableRows.Of(DataManager.Get<DungeonMapSpawnCollection>(), static map => $"map {map.id}"))
            Ids(report, known, CsvAssetDir.DungeonMapSpawn, row, "environmentId", map.environmentId);
        foreach (var (_, template, row) in TableRows.Of(DataManager.Get<AdventureTypeBattleCollection>(), static template => $"template {template.templateId}"))
        {
            var battles = template.details ?? Array.Empty<AdventureTypeBattleDetailModel>();
            for (int i = 0; i < battles.Length; i++)
                Ids(report, known, CsvAssetDir.AdventureTypeBattle, row, $"details[{i}].environmentId", battles[i].environmentId);
        }
        foreach (var (_, template, row) in TableRows.Of(DataManager.Get<ArenaProgressCollection>(), static template => $"template {template.templateId}"))
        {
            var stages = template.details ?? Array.Empty<ArenaProgressDetailModel>();
            for (int i = 0; i < stages.Length; i++)
                Ids(report, known, CsvAssetDir.ArenaProgress, row, $"details[{i}].environmentId", stages[i].environmentId);
        }
    }

    private static void Ids(DataCheckReport report, HashSet<int> known, string table, string row, string field, int[]? ids)
    {
        foreach (int id in ids ?? Array.Empty<int>())
            if (id != 0 && !known.Contains(id))
                report.Problem(table, row, field, $"names the environment {id}, which the Environment table does not have.");
    }
}
