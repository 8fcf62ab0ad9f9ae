using System.Globalization;
using System.Text;
using Engine.Logging;
using Game.Battle;
using Game.Core.UI;
using Game.Data.Config;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Overview;

/// <summary>What the stage overview lists for a stage: its enemies, its rewards and its environment modifiers.</summary>
public static class StageOverviewService
{
    /// <summary>The enemy ids the stage spawns, each once, in the order they first appear (wave by wave, phase by phase).</summary>
    /// <remarks>A phase naming an enemy code the <c>Enemies</c> table lacks is skipped and logged; a stage without a spawn plan lists none.</remarks>
    public static List<int> GetAllEnemyIdInStage(int stageId)
    {
        var ids = new List<int>();
        var plan = BattleManager.GetMapSpawnData(stageId, false);
        if (plan == null)
        {
            Debug.LogWarning($"Stage {Number(stageId)} has no spawn plan in the campaign tables; its overview lists no enemies.");
            return ids;
        }
        var enemies = DataManager.Enemies;
        if (plan.waves == null || enemies == null) return ids;
        foreach (var wave in plan.waves)
        {
            if (wave.phaseDetails == null) continue;
            foreach (var detail in wave.phaseDetails)
            {
                string? code = detail?.enemyCode;
                var row = enemies.GetByCode(code);
                // The table answers an all-zero row for a code it lacks, so the code itself is compared.
                if (string.IsNullOrEmpty(code) || !string.Equals(row.enemyCode, code, StringComparison.Ordinal))
                {
                    Debug.LogWarning($"Stage {Number(stageId)} (spawn plan {Number(plan.id)}, wave {Number(wave.wave)}) names the enemy code "
                        + $"\"{code}\", which the Enemies table lacks; the overview skips it.");
                    continue;
                }
                if (!ids.Contains(row.id)) ids.Add(row.id);
            }
        }
        return ids;
    }

    /// <summary>Every reward of the stage for a first or a later clear (drop chances ignored), as fresh records; empty when there are none.</summary>
    public static List<Resource> GetRewardsIdInStage(int stageId, bool isFirstClear) =>
        RewardsService.GenerateReward(BattleManager.GetCampaignStageRewards(stageId, isFirstClear, true));

    /// <summary>One line per environment of the stage, then in the Hard campaign the Hard line; empty when the stage has no environment.</summary>
    /// <remarks>
    /// A list of nothing but 0 (the usual [0]) means "no environment": no modifiers in either mode. Once a list names a
    /// real environment, every id of it has its line, a 0 among them too.
    /// </remarks>
    public static string GetStageModifiersText(int stageId)
    {
        var ids = DataManager.EnvironmentStage?.GetByStageId(stageId).environmentId;
        if (ids == null || Array.TrueForAll(ids, id => id == 0)) return string.Empty;
        var text = new StringBuilder();
        foreach (int id in ids)
        {
            if (text.Length > 0) text.Append('\n');
            text.Append(GameSystems.Localize("environment_" + Number(id), LocalizeCategory.Common));
        }
        if (PlayerDataManager.BattleData.dataBase.CampaignModeSelected == CampaignModes.Hard)
            text.Append('\n').Append(GameSystems.Localize("campaign_hard_disable_instant_kill", LocalizeCategory.Common));
        return text.ToString();
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
