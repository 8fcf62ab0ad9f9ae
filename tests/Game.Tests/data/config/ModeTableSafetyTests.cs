/*
 * Exercises the lookups from two sides, with one theory each. The first points all the template
 * ids at a template that the tables lack, asks the same table twice, and then reads the answers
 * and the host's error log. The second takes a result from the battle pass reward table, edits it,
 * and reads the table again to see whether the edit reached it. Its fixture tables come from
 * ModeTableLookupTests.
 */
using Engine.Assets;
using Engine.Logging;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Config.Features.ArenaMode;
using Game.Live.BattlePass;
using Game.Modes.Adventure;
using Game.Modes.Arena;

namespace Game.Tests.Data.Config;

/// <summary>Lookups that hand out copies leave the table as it was, and a template the tables lack gives empty answers with one log line.</summary>
public sealed class ModeTableSafetyTests : IDisposable
{
    private readonly ConfigTestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each table holds only template 1. Tables are passed as object, and each lookup casts back to
    /// its own type, so five unrelated collections can share one test. The name must match the one
    /// in the log line.
    /// </summary>
    public static TheoryData<string, Func<object>, Func<object, object?>> TemplateLookups => new()
    {
        { "AdventureTypeBattle", () => new AdventureTypeBattleCollection { dataGroups = [new() { templateId = 1, details = [new() { battleId = 1, stageId = 4 }] }] },
            table => ((AdventureTypeBattleCollection)table).GetById(1).stageId },
        { "AdventureTypeChest", () => new AdventureTypeChestCollection { dataGroups = [new() { templateId = 1, details = [new() { chestId = 1, rewards = [] }] }] },
            table => ((AdventureTypeChestCollection)table).GetById(1).rewards },
        { "AdventureTypeShop", () => new AdventureTypeShopCollection { dataGroups = [new() { templateId = 1, details = [new() { shopId = 1, packages = [] }] }] },
            table => ((AdventureTypeShopCollection)table).GetById(1).packages },
        { "AdventureTypeShrine", () => new AdventureTypeShrineCollection { dataGroups = [new() { templateId = 1, details = [new() { shrineId = 1 }] }] },
            table => ((AdventureTypeShrineCollection)table).GetAll().Length },
        { "ArenaProgress", () => new ArenaProgressCollection { dataGroups = [new() { templateId = 1, details = [new() { stageId = 1 }] }] },
            table => ((ArenaProgressCollection)table).GetAll().Length },
    };

    [Theory]
    [MemberData(nameof(TemplateLookups))]
    public void AMissingTemplateGivesEmptyAnswersAndIsLoggedOnce(string table, Func<object> create, Func<object, object?> lookup)
    {
        // All five ids get the missing template 7, since the row under test may read any one of
        // them.
        AdventureManager.BattleTemplateId = AdventureManager.ChestTemplateId = 7;
        AdventureManager.ShopTemplateId = AdventureManager.ShrineTemplateId = ArenaManager.TemplateId = 7;
        // Both lookups must use this one instance, or the test could not tell whether a repeated
        // miss logs again.
        var collection = create();

        var first = lookup(collection);
        var second = lookup(collection);

        // The empty answer depends on the row: 0 for a stage id or a list length, null for rewards
        // or packages.
        Assert.Contains(first, new object?[] { 0, null });
        Assert.Equal(first, second);
        // Two misses have been made by now, so a count of 1 means the second stayed silent.
        Assert.Equal(1, host.Log.Count(LogLevel.Error));
        Assert.True(host.Log.Contains($"{table} has no row for template 7", LogLevel.Error), $"{table}: the log names neither table nor template.");
    }

    /// <summary>
    /// The edits go to different depths: replacing an array slot tests the array, while setting
    /// resNumber to 999 tests whether the entry itself is shared with the table.
    /// </summary>
    public static TheoryData<string, Action<object>> EditedCopies => new()
    {
        { "GetRewardsByLevel", result => ((Array)result).SetValue(null, 0) },
        { "GetRewardsByLevel entry", result => ((Game.Data.Config.Features.BattlePass.BattlePassRewardDetailModel)((Array)result).GetValue(0)!).resNumber = 999 },
        { "GetAllReward", result => ((List<Game.Data.Rewards.Resource>)result)[0].resNumber = 999 },
        { "GetBattlePassShow", result => ((Array)result).SetValue(default(Game.Data.Config.Features.BattlePass.BattlePassRewardModel), 0) },
    };

    [Theory]
    [MemberData(nameof(EditedCopies))]
    public void EditingACopyLeavesTheTableUnchanged(string lookup, Action<object> edit)
    {
        // GetBattlePassShow needs a registered level table for its limit.
        Resources.Database.Add(CsvAssetDir.BattlePassLevel, ModeTableLookupTests.Levels(30, 31));
        var table = ModeTableLookupTests.Levels31();
        // Both GetRewardsByLevel cases fall to the default arm, because their names differ only to
        // tell the edits apart.
        object result = lookup switch
        {
            "GetAllReward" => table.GetAllReward(BattlePassPackTypes.Recruit),
            "GetBattlePassShow" => table.GetBattlePassShow(),
            _ => table.GetRewardsByLevel(1),
        };

        edit(result);

        // The level reveals a changed row and the next check a nulled slot. The last two read
        // again through the lookups, where Recruit's level 1 amount must still be 1 and not 999.
        Assert.Equal(1, table.dataGroups[0].level);
        Assert.NotNull(table.dataGroups[0].rewards![0]);
        Assert.Equal(1, table.GetRewardsByLevel(1)[0].resNumber);
        Assert.Equal(1, table.GetAllReward(BattlePassPackTypes.Recruit)[0].resNumber);
    }
}
