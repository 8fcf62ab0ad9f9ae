using Game.Data.Config.Features.Dungeon;

namespace Game.Data.Config.Checks;

/// <summary>Every league has exactly four tiers: the offer packs stop at tier pack 3 and the home badge takes tier 3 as the top.</summary>
public sealed class DungeonTierCountCheck : IDataCheck
{
    public const int Tiers = 4;

    public void Run(DataCheckReport report)
    {
        var leagues = DataManager.Get<DungeonLeagueCollection>()?.dataGroups;
        if (leagues == null) return;
        for (int row = 0; row < leagues.Length; row++)
        {
            int count = leagues[row].details?.Length ?? 0;
            if (count != Tiers)
                report.Problem(CsvAssetDir.DungeonLeague, $"row {row + 1} (league {leagues[row].id})", "details", $"lists {count} tiers, not {Tiers}.");
        }
    }
}
