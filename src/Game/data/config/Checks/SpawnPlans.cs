/*
 * Flattens the nested spawn tables (table, stage row, wave, phase) into plain sequences that a
 * check can loop over. Phases and CoinRushPhases do the flattening, while Tables and
 * CoinRushTables supply the loaded collections paired with their table names. All four are lazy
 * iterators, so DataManager is asked while the caller enumerates, and again on each new
 * enumeration.
 */
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Config.Features.Dungeon;
using Game.Data.Config.GamePlay;
using Game.Data.Config.GamePlay.Campaign;

namespace Game.Data.Config.Checks;

/// <summary>Every spawn phase and coin-rush phase of the loaded spawn tables, with the table and stage it belongs to.</summary>
internal static class SpawnPlans
{
    /// <summary>
    /// Stage is the id of the plan row, not its position in the table. The whole wave travels with
    /// each phase because callers need its number and type. Empty plans, missing wave or phase
    /// lists and null phases are skipped silently, so a stage without phases yields nothing and is
    /// not reported here.
    /// </summary>
    public static IEnumerable<(string Table, int Stage, MapSpawnModelWave Wave, MapSpawnModelWaveDetails Phase)> Phases()
    {
        foreach (var (name, rows) in Tables())
            foreach (var plan in rows)
                if (plan?.waves != null)
                    foreach (var wave in plan.waves)
                        if (wave.phaseDetails != null)
                            foreach (var phase in wave.phaseDetails)
                                if (phase != null) yield return (name, plan.id, wave, phase);
    }

    /// <summary>
    /// Walks like Phases but yields no wave, so a problem found in a coin-rush phase can be placed
    /// only by table and stage.
    /// </summary>
    public static IEnumerable<(string Table, int Stage, CoinRushModelWaveDetails Phase)> CoinRushPhases()
    {
        foreach (var (name, rows) in CoinRushTables())
            foreach (var plan in rows)
                if (plan?.waves != null)
                    foreach (var wave in plan.waves)
                        if (wave.phaseDetails != null)
                            foreach (var phase in wave.phaseDetails)
                                if (phase != null) yield return (name, plan.id, phase);
    }

    private static IEnumerable<(string, MapSpawnModel[])> Tables()
    {
        // A collection that is not loaded fails the pattern and is left out. The name yielded is
        // what SpawnEnemyCodeCheck compares to recognise campaign tables, so both sides must use
        // the same CsvAssetDir member.
        if (DataManager.Get<NormalMapSpawnCollection>() is { } normal) yield return (nameof(CsvAssetDir.NormalMapSpawn), normal.dataGroups);
        if (DataManager.Get<HardMapSpawnCollection>() is { } hard) yield return (nameof(CsvAssetDir.HardMapSpawn), hard.dataGroups);
        if (DataManager.Get<TrialMapSpawnCollection>() is { } trial) yield return (nameof(CsvAssetDir.TrialMapSpawn), trial.dataGroups);
        if (DataManager.Get<AdventureMapSpawnCollection>() is { } adventure) yield return (nameof(CsvAssetDir.AdventureMapSpawn), adventure.dataGroups);
        if (DataManager.Get<ArenaMapSpawnCollection>() is { } arena) yield return (nameof(CsvAssetDir.ArenaMapSpawn), arena.dataGroups);
        if (DataManager.Get<DungeonMapSpawnCollection>() is { } dungeon) yield return (nameof(CsvAssetDir.DungeonMapSpawn), dungeon.dataGroups);
    }

    private static IEnumerable<(string, CoinRushModel[])> CoinRushTables()
    {
        if (DataManager.Get<NormalCoinRushCollection>() is { } normal) yield return (nameof(CsvAssetDir.NormalCoinRush), normal.dataGroups);
        if (DataManager.Get<HardCoinRushCollection>() is { } hard) yield return (nameof(CsvAssetDir.HardCoinRush), hard.dataGroups);
    }
}
