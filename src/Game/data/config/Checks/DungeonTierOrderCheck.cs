using Game.Data.Config.Features.Dungeon;

namespace Game.Data.Config.Checks;

/// <summary>Each league lists its tiers at their own positions (tier n at position n) with rising milestones: the mode reads tiers by position.</summary>
public sealed class DungeonTierOrderCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        foreach (var (_, league, where) in TableRows.Of(DataManager.Get<DungeonLeagueCollection>(), static league => $"league {league.id}"))
        {
            var tiers = league.details ?? Array.Empty<DungeonLeagueDetailModel>();
            for (int n = 0; n < tiers.Length; n++)
            {
                if (tiers[n].tier != n)
                    report.Problem(CsvAssetDir.DungeonLeague, where, $"details[{n}].tier", $"holds the tier {tiers[n].tier}, out of place: position n holds tier n.");
                if (n > 0 && tiers[n].milestone <= tiers[n - 1].milestone)
                    report.Problem(CsvAssetDir.DungeonLeague, where, $"details[{n}].milestone", $"needs the score {tiers[n].milestone}, not above the {tiers[n - 1].milestone} of the tier before it.");
            }
        }
    }
}
