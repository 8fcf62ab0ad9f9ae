using System.Globalization;
using Game.Data.Config.Features.BattlePass;
using Game.Live.BattlePass;

namespace Game.Data.Config.Checks;

/// <summary>
/// The pass's reward rows hold what its screen and claims read: each shown level one reward per tier at the tier's
/// index (the screen shows entry i in tier i's column), and the row after the last shown one, whose first reward the
/// levels above the top pay.
/// </summary>
public sealed class BattlePassRewardRowCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var rows = DataManager.Get<BattlePassRewardCollection>()?.dataGroups;
        var levels = DataManager.Get<BattlePassLevelCollection>();
        if (rows == null || levels == null) return;
        int shown = levels.GetMaxLevelBattlePass();
        var tiers = Enum.GetValues<BattlePassPackTypes>();
        for (int i = 0; i < rows.Length && i < shown; i++)
        {
            var rewards = rows[i].rewards ?? Array.Empty<BattlePassRewardDetailModel>();
            string row = $"row {Number(i + 1)} (level {Number(rows[i].level)})";
            if (rewards.Length != tiers.Length)
                report.Problem(CsvAssetDir.BattlePassReward, row, "rewards", $"has {rewards.Length} rewards; each level holds one per tier.");
            for (int t = 0; t < rewards.Length && t < tiers.Length; t++)
                if (rewards[t] == null || rewards[t].packType != tiers[t])
                    report.Problem(CsvAssetDir.BattlePassReward, row, $"rewards[{Number(t)}].packType",
                        $"is {rewards[t]?.packType.ToString() ?? "empty"}; entry {Number(t)} is the {tiers[t]} tier's reward.");
        }
        int overflow = shown + 1;
        if (!Array.Exists(rows, r => r.level == overflow && r.rewards is { Length: > 0 } rewards && rewards[0] != null))
            report.Problem(CsvAssetDir.BattlePassReward, $"level {Number(overflow)}", "rewards",
                $"is missing; the row after the {Number(shown)} shown levels gives the reward of the levels above the top.");
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
