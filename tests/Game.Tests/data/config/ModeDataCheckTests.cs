/*
 * Checks the mode and battle pass rules against the shipped tables and then against one altered
 * table. For each row of BrokenCopies the theory runs the rule on the shipped data, which must
 * pass, lets Break register a changed copy, and runs the same rule again. DataManager holds loaded
 * tables in static state that the cases share, so it is cleared before each stage that must read
 * afresh. The second report must contain the expected text.
 */
using Engine.Assets;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Config.Features.ArenaMode;
using Game.Data.Config.Features.BattlePass;
using Game.Data.Config.Features.Dungeon;
using Game.Modes.Adventure;

namespace Game.Tests.Data.Config;

/// <summary>The mode and battle pass rules of the data check: the shipped tables pass them, and a broken copy of one table is named by table and row.</summary>
public sealed class ModeDataCheckTests : IDisposable
{
    /// <summary>
    /// Reads the shipped assets, unlike a host made without arguments, because the rules here are
    /// tried on real tables.
    /// </summary>
    private readonly ConfigTestHost host = new(ShippedData.Assets);

    public void Dispose() => host.Dispose();

    /// <summary>The rule, how the shipped table is broken, and what the problem must say.</summary>
    public static TheoryData<string, IDataCheck, Action, string> BrokenCopies => new()
    {
        { "tier out of place", new DungeonTierOrderCheck(), () => Break<DungeonLeagueCollection>(CsvAssetDir.DungeonLeague, t =>
            (t.dataGroups[4].details![2].tier, t.dataGroups[4].details![3].tier) = (3, 2)),
            "DungeonLeague row 5 (league 5) position 2 holds the tier 3, out of place" },
        { "milestones that fall", new DungeonTierOrderCheck(), () => Break<DungeonLeagueCollection>(CsvAssetDir.DungeonLeague, t =>
            t.dataGroups[0].details![3].milestone = t.dataGroups[0].details![2].milestone),
            "DungeonLeague row 1 (league 1) position 3 needs the score" },
        { "20 battle rows", new AdventureBattleSlotCheck(), () => Break<AdventureProgressCollection>(CsvAssetDir.AdventureProgress, t =>
            t.dataGroups[^1].details![0].slotType = AdventureSlotTypes.Normal),
            "AdventureProgress rows 1 to 27 hold 20 Battle slots" },
        { "a board step out of order", new AdventureBoardOrderCheck(), () => Break<AdventureProgressCollection>(CsvAssetDir.AdventureProgress, t =>
            t.dataGroups[9].order = 12),
            "AdventureProgress row 10 has the order 12" },
        { "a chest with a battle's id", new AdventureSlotIdCheck(), () => Break<AdventureProgressCollection>(CsvAssetDir.AdventureProgress, t =>
            t.dataGroups[3].details![0].typeValues = [1]),
            "AdventureProgress row 4 (order 4) gives its Chest slot the id 1, which the Battle slot of row 1 has" },
        { "a battle without its row", new AdventureSlotReferenceCheck(), () => Break<AdventureProgressCollection>(CsvAssetDir.AdventureProgress, t =>
            t.dataGroups[1].details![0].typeValues = [99]),
            "AdventureProgress row 2 (order 2) names the battle 99, which AdventureTypeBattle template 1 lacks" },
        { "a battle without its spawn plan", new AdventureBattleSpawnCheck(), () => Break<AdventureTypeBattleCollection>(CsvAssetDir.AdventureTypeBattle, t =>
            t.dataGroups[0].details![6].stageId = 99),
            "AdventureTypeBattle template 1 battle 7 names the stage 99" },
        { "pass levels out of order", new BattlePassLevelOrderCheck(), () => Break<BattlePassRewardCollection>(CsvAssetDir.BattlePassReward, t =>
            (t.dataGroups[3].level, t.dataGroups[4].level) = (5, 4)),
            "BattlePassReward row 4 has the level 5" },
        { "a pass level the level table lacks", new BattlePassLevelOrderCheck(), () => Break<BattlePassLevelCollection>(CsvAssetDir.BattlePassLevel, t =>
            t.dataGroups.details = t.dataGroups.details![..^1]),
            "BattlePassReward row 31 has the level 31, which BattlePassLevel lacks" },
        { "too few reward rows", new BattlePassLevelOrderCheck(), () => Break<BattlePassRewardCollection>(CsvAssetDir.BattlePassReward, t =>
            t.dataGroups = t.dataGroups[..^1]),
            "BattlePassReward has 30 rows" },
        { "an arena stage out of order", new ArenaLadderCheck(), () => Break<ArenaProgressCollection>(CsvAssetDir.ArenaProgress, t =>
            t.dataGroups[0].details![2].stageId = 9),
            "ArenaProgress template 1 entry 3 has the stage 9" },
        { "a league without its offer packs", new DungeonLeaguePackCheck(), () => Break<DungeonOfferPackCollection>(CsvAssetDir.DungeonOfferPack, t =>
            t.dataGroups[6].packs = t.dataGroups[6].packs![..3]),
            "DungeonLeague row 7 (league 7) has no DungeonOfferPack row of 4 packs" },
    };

    /// <summary>
    /// Indexes in the messages follow each rule's own counting. Rows start at 1, so dataGroups[4]
    /// is row 5, but dungeon positions start at 0, so details[2] is position 2. Arena entries and
    /// adventure battles start at 1, which makes details[2] entry 3 and details[6] battle 7.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenCopies))]
    public void ABrokenCopyIsNamedByTableAndRow(string rule, IDataCheck check, Action breakCopy, string expected)
    {
        // Drops tables that an earlier case may have left loaded, so this run reads the shipped
        // ones.
        DataManager.Clear();
        var shipped = new DataCheckReport();
        check.Run(shipped);
        // Without this step a fault already in the shipped data could produce the expected message
        // and hide that the change had no effect.
        Assert.True(shipped.Succeeded, $"{rule}: the shipped data already breaks the rule: {string.Join("; ", shipped.Problems)}");

        breakCopy();
        // The first run and Break have both loaded the shipped table; without a second clear the
        // rule would see that one and never the broken copy.
        DataManager.Clear();
        var report = new DataCheckReport();
        // The same rule object runs twice, so a rule that kept findings between runs would mix the
        // two results.
        check.Run(report);

        Assert.True(report.Problems.Exists(p => p.Contains(expected, StringComparison.Ordinal)),
            $"{rule}: expected a problem with \"{expected}\", got: {string.Join("; ", report.Problems)}");
    }

    // Puts a changed deep copy of the shipped table in front of its file; the shipped assets stay untouched.
    private static void Break<T>(string path, Action<T> change) where T : class
    {
        // Makes Get load the table again before it is copied.
        DataManager.Clear();
        // The change must land on a copy, because Get hands out the object DataManager holds.
        // Going through JSON also copies nested rows, which most of the changes reach into.
        var copy = Utils.CloneJson(DataManager.Get<T>())!;
        change(copy);
        // Registered under the table's own path, the copy is found instead of the file at the next
        // load, which happens after the caller clears DataManager.
        Resources.Database.Add(path, copy);
    }
}
