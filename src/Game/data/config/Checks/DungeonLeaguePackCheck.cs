/*
 * Looks up each league's id in three other tables and reports every lookup that finds no usable
 * row. The three tests are independent, so one league can yield up to three problems.
 */
using Game.Data.Config.Features.Dungeon;

namespace Game.Data.Config.Checks;

/// <summary>Every league has its battle map, its explorer pack (id = league) and an offer row of four packs (tier packs at positions 1 to 3).</summary>
public sealed class DungeonLeaguePackCheck : IDataCheck
{
    public const int OfferPacks = 4;

    public void Run(DataCheckReport report)
    {
        var explorer = DataManager.Get<DungeonExplorerPackCollection>();
        var offers = DataManager.Get<DungeonOfferPackCollection>();
        var spawns = DataManager.Get<DungeonMapSpawnCollection>();
        foreach (var (_, row, where) in TableRows.Of(DataManager.Get<DungeonLeagueCollection>(), static league => $"league {league.id}"))
        {
            int league = row.id;
            // A table that is not loaded (null) skips just its own test; the other two still run.
            if (explorer != null && explorer.GetById(league) == null)
                report.Problem(CsvAssetDir.DungeonLeague, where, "id", $"has no DungeonExplorerPack row with the id {league}.");
            // A returned row counts only if its own league is the one asked for; null packs fail
            // the length pattern just as three or five packs do.
            if (offers != null && offers.GetByLeague(league) is var offer && (offer.league != league || offer.packs is not { Length: OfferPacks }))
                report.Problem(CsvAssetDir.DungeonLeague, where, "id", $"has no DungeonOfferPack row of {OfferPacks} packs.");
            if (spawns != null && spawns.GetMap(league) == null)
                report.Problem(CsvAssetDir.DungeonLeague, where, "id", "has no DungeonMapSpawn row.");
        }
    }
}
