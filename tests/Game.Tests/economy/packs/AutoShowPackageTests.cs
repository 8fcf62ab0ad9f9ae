/*
 * Checks which offer the game pushes when the player reaches home. AutoShowPackageManager numbers
 * its candidates: Offer(id) tells which screen and argument a candidate would open, or null if its
 * test fails; GetPackage(id) opens it, and ShowPackage picks one to open by itself. The tests
 * first set the highest cleared stage, then buy packs or prepare a season so that chosen
 * candidates pass or fail. Screens are counted before and after, because others may already be
 * open.
 */
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Economy.Packs;
using Game.Core.UI.Screens;
using Game.Economy.Shop;
using Game.Heroes;
using Game.Live.BattlePass;
using Game.Modes.Dungeon;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Packs;

/// <summary>The offer pushed at a home start, on the shipped offers.</summary>
public sealed class AutoShowPackageTests : IDisposable
{
    private readonly ScreenTestHost host = new(Game.ScreenTemplates.Register, withSaves: true);

    /// <summary>
    /// The field above is initialized before this body runs, so the host is already up when the
    /// economy service is replaced.
    /// </summary>
    public AutoShowPackageTests() => Game.Data.Saves.Services.DataServices.Economy = new Game.Economy.Purchase.PackageEconomyServices();

    public void Dispose() => host.Dispose();

    private static int OpenScreens => UIManager.Instance.GetAllFeatureActivating().Count;

    /// <summary>
    /// Clearing stage 6 opens nothing and clearing stage 7 is enough, so the limit includes 7.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    public void OnlyAPlayerPastStageSevenGetsOneOffer(int cleared, int opened)
    {
        PlayerDataManager.BattleData.SetStageHighestId(cleared);
        int before = OpenScreens;

        AutoShowPackageManager.ShowPackage();
        host.Host.Step(3);

        Assert.Equal(opened, OpenScreens - before);
    }

    [Fact]
    public void WhenEveryTestFailsNothingOpens()
    {
        // Each purchase below shuts off one or more candidates. Starter packs 1 to 3, ids 6 to 8,
        // are not bought, yet at stage 30 they must be null as well.
        PlayerDataManager.BattleData.SetStageHighestId(30);
        ShopService.BuyPack(DataManager.Get<RemoveAdsPackCollection>()!.dataGroups!.ProductId);
        BattlePassManager.ClaimPackage(BattlePassPackTypes.Hero, null);
        BattlePassManager.ClaimPackage(BattlePassPackTypes.Legend, null);
        // The daily portal pack is switched off by its flag for the day, while the starter pack,
        // the row with hero id -1, is switched off by buying it.
        PortalManager.Data.PurchasedOfferInDay = true;
        ShopService.BuyPack(DataManager.Get<PortalPackCollection>()!.GetByHeroId(-1)!.ProductId);
        ShopService.BuyPack(TalentRandomPackManager.PackData!.ProductId);
        ShopService.BuyPack(TalentBoostManager.PackData!.ProductId);
        int before = OpenScreens;

        // TotalPack is the highest id and not a count, so the loop includes it. The id after it is
        // checked below and must give null, not throw.
        for (int id = 0; id <= AutoShowPackageManager.TotalPack; id++) Assert.Null(AutoShowPackageManager.Offer(id));
        AutoShowPackageManager.ShowPackage();
        host.Host.Step(3);

        Assert.Equal(before, OpenScreens);
        Assert.Null(AutoShowPackageManager.Offer(AutoShowPackageManager.TotalPack + 1));
    }

    /// <summary>Each candidate with the stage cleared for it and the screen it opens once its test passes.</summary>
    [Theory]
    [InlineData(0, 10, Features.RemoveAdsPack)]
    [InlineData(2, 10, Features.BattlePassPackage)]
    [InlineData(3, 10, Features.TalentBoost)]
    [InlineData(4, 10, Features.TalentRandomPack)]
    [InlineData(5, 10, Features.JewelPack)]
    [InlineData(6, 3, Features.StarterPack1)]
    [InlineData(7, 7, Features.StarterPack2)]
    [InlineData(8, 10, Features.StarterPack3)]
    [InlineData(9, 10, Features.PortalPack)]
    [InlineData(10, 10, Features.PortalStarterPack)]
    [InlineData(11, 10, Features.DungeonPack)]
    [InlineData(12, 10, Features.DungeonPack)]
    [InlineData(13, 10, Features.RemoveAdsOffer)]
    public void EveryCandidateOpensItsOwnScreenOnceItsTestPasses(int id, int cleared, Features screen)
    {
        // The stage differs by row because starter packs 1 and 2 are tested at stages 3 and 7, and
        // the other candidates at 10.
        PlayerDataManager.BattleData.SetStageHighestId(cleared);
        // Ids not listed here need nothing beyond the cleared stage on a new save.
        switch (id)
        {
            case 5:
                // The jewel offer needs a pack of the day, which a new save lacks; owning a jewel
                // is what provides one.
                Game.Data.Rewards.RewardsService.ReceiveReward(new Game.Data.Rewards.ItemJewelResource(ResourceTypes.Item, 100, 3) { Level = 1 }, Game.Data.Rewards.PurchaseType.Free, "test", "", "", false);
                break;
            case 11 or 12:
                // Both dungeon offers need an open season and a player in a league; without them
                // Offer gives null for either id.
                Game.Tests.Modes.Dungeon.DungeonFixture.OpenSeason();
                Game.Tests.Modes.Dungeon.DungeonFixture.InLeague();
                break;
            case 13:
                // The remove-ads offer is prepared with 10 on the ad counter and an account made
                // three days ago, 3 times 86,400 seconds before the test's now.
                PlayerDataManager.Account.dataBase.IAACount = 10;
                PlayerDataManager.Settings.dataBase.CreatedTime = Game.Core.Time.TimeManager.GetNow() - 3 * 86400L;
                break;
        }
        int before = OpenScreens;

        Assert.True(AutoShowPackageManager.GetPackage(id));
        host.Host.Step(3);

        Assert.True(ScreenTestHost.IsOpen(screen));
        Assert.Equal(before + 1, OpenScreens);
    }

    [Fact]
    public void TheTalentPacksAreOfferedWhileUnboughtAndTheirTalentsCanStillRise()
    {
        PlayerDataManager.BattleData.SetStageHighestId(10);
        // The cast to object gives the expected tuple the same type as Offer's result; null means
        // that the screen opens without an argument.
        Assert.Equal((Features.TalentBoost, (object?)null), AutoShowPackageManager.Offer(3));
        Assert.Equal((Features.TalentRandomPack, (object?)null), AutoShowPackageManager.Offer(4));

        // Raising every talent to its maximum ends both offers although neither pack was bought,
        // as there is nothing left for them to improve.
        foreach (var talent in TalentManager.AllTalent) TalentManager.Module!.UpgradeMax(talent.id, talent.maxLevel);

        Assert.Null(AutoShowPackageManager.Offer(3));
        Assert.Null(AutoShowPackageManager.Offer(4));
    }

    [Fact]
    public void TheDungeonsOffersOpenItsPackScreenWithTheTierOnSaleOrTheExplorerPack()
    {
        PlayerDataManager.BattleData.SetStageHighestId(10);
        Assert.Null(AutoShowPackageManager.Offer(11));
        Assert.Null(AutoShowPackageManager.Offer(12));
        Game.Tests.Modes.Dungeon.DungeonFixture.OpenSeason();
        Game.Tests.Modes.Dungeon.DungeonFixture.InLeague();

        // Both offers open the same screen, so only the argument tells them apart: tier 1 for id
        // 11 and the explorer pack type for id 12.
        Assert.Equal((Features.DungeonPack, (object?)1), AutoShowPackageManager.Offer(11));
        Assert.Equal((Features.DungeonPack, (object?)DungeonManager.ExplorerPackType), AutoShowPackageManager.Offer(12));
        DungeonManager.PurchasePack(1);
        DungeonManager.PurchasePack(DungeonManager.ExplorerPackType);

        // Once tier 1 is bought the offer is gone; no other tier takes its place here.
        Assert.Null(AutoShowPackageManager.Offer(11));
        Assert.Null(AutoShowPackageManager.Offer(12));
    }

    [Fact]
    public void AnOwnedHeroPassOffersTheLegendPassAndAJewelPackNeedsThePackOfTheDay()
    {
        PlayerDataManager.BattleData.SetStageHighestId(10);
        // Candidate 2 covers both passes in order: Hero until it is owned, then Legend.
        Assert.Equal((Features.BattlePassPackage, (object?)BattlePassPackTypes.Hero), AutoShowPackageManager.Offer(2));
        BattlePassManager.ClaimPackage(BattlePassPackTypes.Hero, null);

        Assert.Equal((Features.BattlePassPackage, (object?)BattlePassPackTypes.Legend), AutoShowPackageManager.Offer(2));
        Assert.Null(JewelPackManager.PackThisDay);
        Assert.Null(AutoShowPackageManager.Offer(5));
    }
}
