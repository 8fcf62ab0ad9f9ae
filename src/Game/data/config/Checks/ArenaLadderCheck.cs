using Game.Data.Config.Features.ArenaMode;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Each arena ladder numbers its stages 1 to N in order, each stage has its spawn plan in <c>ArenaMapSpawn</c>,
/// and its first reward is a currency: the mode counts stages by position and fills the piggy bank from that amount.
/// </summary>
public sealed class ArenaLadderCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var spawns = DataManager.Get<ArenaMapSpawnCollection>();
        foreach (var (_, template, row) in TableRows.Of(DataManager.Get<ArenaProgressCollection>(), static template => $"template {template.templateId}"))
        {
            var stages = template.details ?? Array.Empty<ArenaProgressDetailModel>();
            for (int i = 0; i < stages.Length; i++)
            {
                if (stages[i].stageId != i + 1)
                    report.Problem(CsvAssetDir.ArenaProgress, row, $"details[{i}].stageId", $"has the stage {stages[i].stageId}; the stages are numbered 1 to {stages.Length} in order.");
                if (spawns != null && spawns.GetMap(stages[i].stageId) == null)
                    report.Problem(CsvAssetDir.ArenaProgress, row, $"details[{i}].stageId", $"stage {stages[i].stageId} has no ArenaMapSpawn row.");
                if (stages[i].reward is not { Length: > 0 } reward || reward[0] is not { resType: ResourceTypes.Money } first
                    || first.resId is (int)MoneyTypes.None or (int)MoneyTypes.Ads or (int)MoneyTypes.Cash)
                    report.Problem(CsvAssetDir.ArenaProgress, row, $"details[{i}].reward[0]", $"stage {stages[i].stageId} does not start its rewards with a currency; the piggy bank grows from the first reward's amount.");
            }
        }
    }
}
