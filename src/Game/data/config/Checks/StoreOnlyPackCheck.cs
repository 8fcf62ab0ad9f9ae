using System.Globalization;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.Shop;
using Game.Data.Config.Skills;
using Game.Data.Rewards;

namespace Game.Data.Config.Checks;

/// <summary>
/// The portal, hero-shard, skill-forge and arena piggy-bank packs are sold in the store and name what they sell: every
/// row is first paid by IAP; the portal has exactly one starter row (hero −1) and its other rows, like the hero-shard
/// rows, name a hero of the roster; a skill-forge row names a skill with a forge.
/// </summary>
/// <remarks>Their widgets grant only from the store's completion, and the portal's screens draw a row found by hero or by today's pick.</remarks>
public sealed class StoreOnlyPackCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        var heroes = DataManager.Get<HeroesCollection>();
        if (DataManager.Get<PortalPackCollection>()?.dataGroups is { } portal)
        {
            int starters = 0;
            for (int i = 0; i < portal.Length; i++)
            {
                Store(report, CsvAssetDir.PortalPack, i, portal[i]);
                if (portal[i].heroId == -1) starters++;
                else Hero(report, CsvAssetDir.PortalPack, i, portal[i].heroId, heroes);
            }
            if (starters != 1) report.Problem(CsvAssetDir.PortalPack, "", "heroId", $"has {Text(starters)} starter rows (hero -1); the portal sells one.");
        }
        var shards = DataManager.Get<HeroShardPackCollection>()?.dataGroups ?? [];
        for (int i = 0; i < shards.Length; i++)
        {
            Store(report, CsvAssetDir.HeroShardPack, i, shards[i]);
            Hero(report, CsvAssetDir.HeroShardPack, i, shards[i].heroId, heroes);
        }
        var forges = DataManager.Get<SkillForgeCollection>();
        var forgePacks = DataManager.Get<SkillForgePackCollection>()?.dataGroups ?? [];
        for (int i = 0; i < forgePacks.Length; i++)
        {
            Store(report, CsvAssetDir.SkillForgePack, i, forgePacks[i]);
            if (forges != null && !forges.HaveForge(forgePacks[i].skillId))
                report.Problem(CsvAssetDir.SkillForgePack, Row(i, forgePacks[i]), "skillId", $"is {Text(forgePacks[i].skillId)}, a skill without an active forge.");
        }
        if (DataManager.Get<ArenaPiggyBankPackCollection>()?.GetPack() is { } piggy) Store(report, CsvAssetDir.ArenaPiggyBankPack, 0, piggy);
    }

    private static void Store(DataCheckReport report, string table, int index, PackTemplateModel row)
    {
        var first = row.purchaseList is { Length: > 0 } stages ? stages[0].purchaseType : PurchaseType.None;
        if (first != PurchaseType.IAP)
            report.Problem(table, Row(index, row), "purchaseType", $"is first paid by {first}; this pack is sold in the store (IAP) only.");
    }

    private static void Hero(DataCheckReport report, string table, int index, int heroId, HeroesCollection? heroes)
    {
        if (heroes != null && heroes.GetById(heroId).id != heroId)
            report.Problem(table, $"row {Text(index + 1)}", "heroId", $"is {Text(heroId)}, a hero the Heroes table does not have.");
    }

    private static string Row(int index, PackTemplateModel row) => $"row {Text(index + 1)} (pack {Text(row.id)})";

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
