using Game.Data.Config.Features.BattlePass;

namespace Game.Data.Config.Checks;

/// <summary>
/// Pass levels rise through the level table, and the reward table holds one row per level from 1 to
/// <c>maxLevelBattlePass</c> + 1 in order, each level in the level table: the pass shows the first rows by position
/// and pays levels beyond the shown ones from the row after them.
/// </summary>
public sealed class BattlePassLevelOrderCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var levels = DataManager.Get<BattlePassLevelCollection>();
        var details = levels?.dataGroups.details ?? Array.Empty<BattlePassLevelDetailModel>();
        for (int i = 1; i < details.Length; i++)
            if (details[i].level <= details[i - 1].level)
                report.Problem(CsvAssetDir.BattlePassLevel, "row 1", $"details[{i}].level", $"has the level {details[i].level}, not above the {details[i - 1].level} before it; levels rise in table order.");

        var rewards = DataManager.Get<BattlePassRewardCollection>()?.dataGroups;
        if (rewards == null || levels == null) return;
        for (int i = 0; i < rewards.Length; i++)
        {
            if (rewards[i].level != i + 1)
                report.Problem(CsvAssetDir.BattlePassReward, $"row {i + 1}", "level", $"has the level {rewards[i].level}; the rows hold levels 1, 2, 3 ... in order.");
            if (!Array.Exists(details, d => d.level == rewards[i].level))
                report.Problem(CsvAssetDir.BattlePassReward, $"row {i + 1}", "level", $"has the level {rewards[i].level}, which BattlePassLevel lacks.");
        }
        int needed = levels.dataGroups.maxLevelBattlePass + 1;
        if (rewards.Length < needed)
            report.Problem(CsvAssetDir.BattlePassReward, $"row {rewards.Length}", "level",
                $"is the last row; the pass shows {needed - 1} levels and pays later ones from row {needed}, so it needs {needed} rows.");
    }
}
