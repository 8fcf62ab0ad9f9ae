/*
 * Runs StoreOnlyPackCheck over pack tables with one fault each, and once over the shipped tables.
 * The broken cases write their tables into the static Resources.Database, so a ConfigTestHost is
 * created first and the faulty table is added after the small hero and forge tables it is checked
 * against. Portal, Shards, Forge and Pack build the rows, and the report's problem texts are then
 * searched for the expected words.
 */
using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Checks;
using Game.Data.Config.Features.Shop;
using Game.Data.Config.Skills;
using Game.Data.Rewards;

namespace Game.Tests.Data.Config;

/// <summary>Broken copies of the portal, hero-shard and piggy-bank pack tables, each caught and named; the shipped tables pass.</summary>
public sealed class StoreOnlyPackCheckTests
{
    /// <summary>
    /// Each entry holds a label, an action that adds the broken table, and words the problem must
    /// contain. The actions run only inside the test, once the host exists. A hero id of -1 marks a
    /// starter row: one pack for hero 1 counts 0 starters, and two packs with -1 count 2.
    /// </summary>
    public static TheoryData<string, Action, string> Broken => new()
    {
        { "no starter row", () => Portal(Pack<PortalPackModel>(1, 1)), "has 0 starter rows" },
        { "two starter rows", () => Portal(Pack<PortalPackModel>(1, -1), Pack<PortalPackModel>(2, -1)), "has 2 starter rows" },
        { "a portal pack paid in gems", () => Portal(Pack<PortalPackModel>(1, -1, PurchaseType.Currency)), "is first paid by Currency" },
        { "a portal pack of an unknown hero", () => Portal(Pack<PortalPackModel>(1, -1), Pack<PortalPackModel>(2, 9)), "is 9, a hero the Heroes table does not have" },
        { "a shard pack of an unknown hero", () => Shards(Pack<HeroShardPackModel>(1, 9)), "is 9, a hero the Heroes table does not have" },
        { "a free shard pack", () => Shards(Pack<HeroShardPackModel>(1, 1, PurchaseType.Free)), "is first paid by Free" },
        { "a forge pack of a skill without a forge", () => Resources.Database.Add(CsvAssetDir.SkillForgePack, new SkillForgePackCollection { dataGroups = [Forge(1, 7)] }), "is 7, a skill without an active forge" },
        { "a piggy bank for ads", () => Resources.Database.Add(CsvAssetDir.ArenaPiggyBankPack, new ArenaPiggyBankPackCollection { dataGroups = Pack<ArenaPiggyBankPackModel>(1, 0, PurchaseType.Ads) }), "is first paid by Ads" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void EachBrokenCopyIsNamed(string fault, Action table, string problem)
    {
        using var host = new ConfigTestHost();
        // Hero 1 and the forge of skill 6 are the only ones known here, which makes hero 9 and
        // skill 7 the unknown ids in the cases.
        Resources.Database.Add(CsvAssetDir.Heroes, new HeroesCollection { dataGroups = [new() { id = 1, index = 1, isActive = true }] });
        Resources.Database.Add(CsvAssetDir.SkillForge, new SkillForgeCollection { dataGroups = [new() { skillId = 6, isActive = true }] });
        table();
        var report = new DataCheckReport();
        new StoreOnlyPackCheck().Run(report);
        // One matching problem is enough, so a case may raise others as well; the whole list is
        // printed on failure.
        Assert.True(report.Problems.Any(p => p.Contains(problem)), $"{fault}: expected \"{problem}\" in\n{string.Join("\n", report.Problems)}");
    }

    [Fact]
    public void TheShippedTablesPass()
    {
        using var host = new ConfigTestHost(ShippedData.Assets);
        var report = new DataCheckReport();
        new StoreOnlyPackCheck().Run(report);
        Assert.True(report.Succeeded, string.Join("\n", report.Problems));
    }

    private static void Portal(params PortalPackModel[] rows) => Resources.Database.Add(CsvAssetDir.PortalPack, new PortalPackCollection { dataGroups = rows });

    private static void Shards(params HeroShardPackModel[] rows) => Resources.Database.Add(CsvAssetDir.HeroShardPack, new HeroShardPackCollection { dataGroups = rows });

    /// <summary>
    /// The 0 only fills the hero parameter; the skill id is what the check reads against the forge
    /// table.
    /// </summary>
    private static SkillForgePackModel Forge(int id, int skillId)
    {
        var row = Pack<SkillForgePackModel>(id, 0);
        row.skillId = skillId;
        return row;
    }

    /// <summary>
    /// Builds a row with a single way to pay, so "first paid by" in a message refers to the given
    /// type. The default, IAP, is the one the cases use when the fault lies elsewhere. The hero id
    /// is written only if the row is a PortalPackModel or derives from it; for other rows the
    /// argument is ignored.
    /// </summary>
    private static T Pack<T>(int id, int heroId, PurchaseType type = PurchaseType.IAP) where T : PackTemplateModel, new()
    {
        var row = new T { id = id, purchaseList = [new PackData { purchaseType = type, purchaseCount = 1 }] };
        if (row is PortalPackModel portal) portal.heroId = heroId;
        return row;
    }
}
