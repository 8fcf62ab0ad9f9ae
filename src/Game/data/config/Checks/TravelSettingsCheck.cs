/*
 * Runs three independent passes: over the general settings, over the blocked resources and over
 * the normal stages' rewards. The last two guard the same rule from both sides, that gold is
 * neither blocked nor missing from a stage's rewards. A table that is not loaded skips its own
 * pass only, without a report.
 */
using Game.Data.Config.Features.Travel;
using Game.Data.Config.GamePlay.Campaign;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The travel settings make a run: waves, a replay longer than the premium cut, multipliers of 1 or more; gold, the
/// first slot of every run, is never blocked and every normal stage's later clear holds it.
/// </summary>
public sealed class TravelSettingsCheck : IDataCheck
{
    private const string Table = "TravelGeneralConfig";

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<TravelGeneralConfigCollection>()?.GetData() is { } config)
        {
            if (config.numberWave < 1) report.Problem(Table, "", "number_wave", $"is {config.numberWave}; a run has at least one wave");
            // The time must be strictly greater: a time equal to the cut is reported, because
            // nothing would be left after it.
            if (config.reduceTimeFromPremium < 0 || !(config.numberTime > config.reduceTimeFromPremium))
                report.Problem(Table, "", "number_time", $"is {config.numberTime}, not above the premium cut {config.reduceTimeFromPremium} (itself at least 0)");
            if (config.milestoneBonus is not { Length: > 0 } times) report.Problem(Table, "", "milestone_bonus", "lists no multiplier");
            else
                foreach (int t in times)
                    if (t < 1) report.Problem(Table, "", "milestone_bonus", $"holds {t}; a run counts at least once");
        }
        foreach (var blocked in DataManager.Get<TravelResourceBlockCollection>()?.GetData() ?? Array.Empty<TravelResourceBlockModel>())
            if (blocked?.resId == (int)MoneyTypes.Coin) report.Problem("TravelResourceBlock", "", "res_id", "blocks gold, the first slot of every run");
        foreach (var stage in DataManager.Get<NormalStageRewardCollection>()?.dataGroups ?? Array.Empty<NormalStageRewardModel>())
        {
            // Starts false for each stage, so a stage with no details, or with no entry whose
            // stageStatus is false, is reported too.
            bool hasGold = false;
            foreach (var entry in stage.stageDetails ?? Array.Empty<StageRewardStateDetail>())
                if (!entry.stageStatus)
                    foreach (var reward in entry.rewards ?? Array.Empty<StageRewardDetail>())
                        hasGold |= reward is { resType: ResourceTypes.Money, resId: (int)MoneyTypes.Coin };
            if (!hasGold) report.Problem(nameof(CsvAssetDir.NormalStageReward), $"stage {stage.stageId}", "res_id", "a later clear gives no gold, the first slot of a run from this stage");
        }
    }
}
