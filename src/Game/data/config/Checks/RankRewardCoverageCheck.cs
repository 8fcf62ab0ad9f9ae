using Game.Data.Config.Features.Travel;

namespace Game.Data.Config.Checks;

/// <summary>The travel ranking rewards cover the ranks from 1 in order, each band starting one past the end of the one before it.</summary>
/// <remarks>A rank in a gap would get no reward, and an overlap would hide the later band from its ranks.</remarks>
public sealed class RankRewardCoverageCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<TravelRankingRewardCollection>() is not { } ranks) return;
        int next = 1;
        for (int i = 0; i < ranks.dataGroups.Length; i++)
        {
            var row = ranks.dataGroups[i];
            string where = $"{nameof(CsvAssetDir.TravelRankingReward)} row {i + 1} (ranks {row.rankMin} to {row.rankMax})";
            if (row.rankMin > row.rankMax)
                report.Problem($"{where} ends before it starts.");
            else if (row.rankMin > next)
                report.Problem($"{where} leaves ranks {next} to {row.rankMin - 1} without a reward.");
            else if (row.rankMin < next)
                report.Problem($"{where} overlaps the band before it from rank {row.rankMin}.");
            next = Math.Max(next, row.rankMax + 1);
        }
    }
}
