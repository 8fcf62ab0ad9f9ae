using Game.Data.Config.Features.Dungeon;

namespace Game.Data.Config.Checks;

/// <summary>Every league has exactly four tiers: the offer packs stop at tier pack 3 and the home badge takes tier 3 as the top.</summary>
public sealed class DungeonTierCountCheck : IDataCheck
{
    public const int Tiers = 4;

    public void Run(DataCheckReport report)
    {
        foreach (var (_, league, where) in TableRows.Of(DataManager.Get<DungeonLeagueCollection>(), static league => $"league {league.id}"))
        {
            int count = league.details?.Length ?? 0;
            if (count != Tiers)
                report.Problem(CsvAssetDir.DungeonLeague, where, "details", $"lists {count} tiers, not {Tiers}.");
        }
    }
}
