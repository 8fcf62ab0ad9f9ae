using Game.Data.Config.GamePlay;
using Game.Data.Config.GamePlay.Campaign;
using Game.Data.Config.General;
using Game.Data.Config.Maps;
using Game.Data.Rewards;

namespace Game.Data.Config.Checks;

/// <summary>
/// Campaign stages are the global stage numbers of MapStages (stage 1 the first battle, 2 the first stage a player
/// picks): maps are numbered 1, 2 … in table order and cover every stage from 2 to the last exactly once; every
/// campaign table's stage ids lie in that span, and every stage has its spawn plan, rewards and skill rates.
/// </summary>
/// <remarks>
/// Stage numbers in bonus cells (a <c>stage</c> of a stage-bonus row, a reward's <c>stageBonus</c> step) are the same
/// numbers: a value in the world × 1,000,000 form, or a step past the last stage, never matches or never pays.
/// </remarks>
public sealed class CampaignStageCheck : IDataCheck
{
    /// <summary>The first stage a player picks; stage 1 is the first battle a new account plays.</summary>
    public const int FirstPlayableStage = 2;

    /// <summary>The world part of the other stage-id form (world × 1,000,000 + map × 1,000), which tables never hold.</summary>
    public const int WorldStageFactor = 1_000_000;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<MapStagesCollection>() is not { } maps) return;
        int last = Maps(maps, report);
        if (last < FirstPlayableStage) return;

        foreach (var (table, ids) in StageTables())
            foreach (var (row, stage) in ids)
                if (stage < 1 || stage > last)
                    report.Problem(table, $"row {row}", "stageId", $"holds the stage {stage}; campaign stages run from 1 to {last}, the last stage of MapStages.");

        Require(report, CsvAssetDir.NormalMapSpawn, DataManager.Get<NormalMapSpawnCollection>()?.dataGroups.Select(r => r.id), last);
        Require(report, CsvAssetDir.NormalStageReward, DataManager.Get<NormalStageRewardCollection>()?.dataGroups.Select(r => r.stageId), last);
        Require(report, CsvAssetDir.StageSkillRate, DataManager.Get<StageSkillRateCollection>()?.dataGroups.Select(r => r.stageId), last);

        foreach (var (place, value) in report.Values)
        {
            string name = TableValues.LastName(place.Field);
            if (value is int stage && name == "stage" && (stage < 1 || stage > last))
                report.Problem(place, $"holds the stage {stage}; stage-bonus rows name campaign stages 1 to {last}.");
            if (value is PackRewards { bonus: > 0 } reward && !PerStageBonusTables.Contains(place.Path)
                && (reward.stageBonus < 1 || reward.stageBonus > last))
                report.Problem(place, $"steps its bonus every {reward.stageBonus} stages; the step lies in 1 to {last}, or the bonus never pays.");
        }

        if (DataManager.Get<BossChestCollection>()?.dataGroups is { } chest
            && (chest.goldDefaultPerStage < 0 || chest.goldDefaultPerStage > (int.MaxValue - Math.Max(0, chest.goldDefault)) / last))
            report.Problem(CsvAssetDir.BossChest, "row 1", "goldDefaultPerStage",
                $"pays {chest.goldDefaultPerStage} per stage; over the {last} stages it must stay between 0 and a shown 32-bit amount.");
    }

    // These packs grow by their bonus for every stage and never read a step.
    private static readonly HashSet<string> PerStageBonusTables = new()
    {
        CsvAssetDir.DailyWeeklyMonthlyPack, CsvAssetDir.DailyWeeklyMonthlyReward, CsvAssetDir.DurationPackDailyReward,
    };

    // The last stage, after checking that maps are 1, 2 … and tile the stages from 2 without gap or overlap.
    private static int Maps(MapStagesCollection maps, DataCheckReport report)
    {
        int next = FirstPlayableStage;
        for (int i = 0; i < maps.dataGroups.Length; i++)
        {
            var map = maps.dataGroups[i];
            string row = $"row {i + 1}";
            if (map == null) continue;
            if (map.mapId != i + 1)
                report.Problem(CsvAssetDir.MapStages, row, "mapId", $"is {map.mapId}; maps are numbered 1, 2 … in table order (the map list scrolls by id − 1).");
            if (map.stageId is not { Length: 2 } range) continue;
            if (range[0] >= WorldStageFactor || range[1] >= WorldStageFactor)
                report.Problem(CsvAssetDir.MapStages, row, "stageId", $"holds [{range[0]}, {range[1]}] in the world × 1,000,000 form; stages are global numbers.");
            else if (range[0] != next)
                report.Problem(CsvAssetDir.MapStages, row, "stageId", $"starts at {range[0]}; after the maps above, the next stage is {next}, and every stage lies on exactly one map.");
            next = Math.Max(next, range[1] + 1);
        }
        return next - 1;
    }

    private static void Require(DataCheckReport report, string table, IEnumerable<int>? ids, int last)
    {
        if (ids == null) return;
        var held = ids.ToHashSet();
        for (int stage = FirstPlayableStage; stage <= last; stage++)
            if (!held.Contains(stage)) report.Problem(table, "", "", $"has no row for the stage {stage}; every stage from {FirstPlayableStage} to {last} has one.");
    }

    private static IEnumerable<(string Table, IEnumerable<(int Row, int Stage)> Ids)> StageTables()
    {
        static IEnumerable<(int, int)> Numbered(IEnumerable<int> ids) => ids.Select((id, i) => (i + 1, id));
        if (DataManager.Get<NormalMapSpawnCollection>() is { } a) yield return (CsvAssetDir.NormalMapSpawn, Numbered(a.dataGroups.Select(r => r.id)));
        if (DataManager.Get<HardMapSpawnCollection>() is { } b) yield return (CsvAssetDir.HardMapSpawn, Numbered(b.dataGroups.Select(r => r.id)));
        if (DataManager.Get<NormalStageRewardCollection>() is { } c) yield return (CsvAssetDir.NormalStageReward, Numbered(c.dataGroups.Select(r => r.stageId)));
        if (DataManager.Get<HardStageRewardCollection>() is { } d) yield return (CsvAssetDir.HardStageReward, Numbered(d.dataGroups.Select(r => r.stageId)));
        if (DataManager.Get<NormalCoinRushCollection>() is { } e) yield return (CsvAssetDir.NormalCoinRush, Numbered(e.dataGroups.Select(r => r.id)));
        if (DataManager.Get<HardCoinRushCollection>() is { } f) yield return (CsvAssetDir.HardCoinRush, Numbered(f.dataGroups.Select(r => r.id)));
        if (DataManager.Get<StageSkillRateCollection>() is { } g) yield return (CsvAssetDir.StageSkillRate, Numbered(g.dataGroups.Select(r => r.stageId)));
        if (DataManager.Get<EnvironmentStageCollection>() is { } h) yield return (CsvAssetDir.EnvironmentStage, Numbered(h.dataGroups.Select(r => r.stageId)));
    }
}
