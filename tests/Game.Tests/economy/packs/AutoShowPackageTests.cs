using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Saves;
using Game.Economy.Packs;
using Game.Core.UI.Screens;
using Game.Economy.Shop;
using Game.Live.BattlePass;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Packs;

/// <summary>The offer pushed at a home start, on the shipped offers.</summary>
public sealed class AutoShowPackageTests : IDisposable
{
    private readonly ScreenTestHost host = new(Game.ScreenTemplates.Register, withSaves: true);

    public AutoShowPackageTests() => Game.Data.Saves.Services.DataServices.Economy = new Game.Economy.Purchase.PackageEconomyServices();

    public void Dispose() => host.Dispose();

    private static int OpenScreens => UIManager.Instance.GetAllFeatureActivating().Count;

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
        PlayerDataManager.BattleData.SetStageHighestId(30);
        ShopService.BuyPack(DataManager.Get<RemoveAdsPackCollection>()!.dataGroups!.ProductId);
        BattlePassManager.ClaimPackage(BattlePassPackTypes.Hero, null);
        BattlePassManager.ClaimPackage(BattlePassPackTypes.Legend, null);
        PortalManager.Data.PurchasedOfferInDay = true;
        ShopService.BuyPack(DataManager.Get<PortalPackCollection>()!.GetByHeroId(-1)!.ProductId);
        int before = OpenScreens;

        for (int id = 0; id <= AutoShowPackageManager.TotalPack; id++) Assert.Null(AutoShowPackageManager.Offer(id));
        AutoShowPackageManager.ShowPackage();
        host.Host.Step(3);

        Assert.Equal(before, OpenScreens);
        Assert.Null(AutoShowPackageManager.Offer(AutoShowPackageManager.TotalPack + 1));
    }

    [Fact]
    public void AnOwnedHeroPassOffersTheLegendPassAndAJewelPackNeedsThePackOfTheDay()
    {
        PlayerDataManager.BattleData.SetStageHighestId(10);
        Assert.Equal((Features.BattlePassPackage, (object?)BattlePassPackTypes.Hero), AutoShowPackageManager.Offer(2));
        BattlePassManager.ClaimPackage(BattlePassPackTypes.Hero, null);

        Assert.Equal((Features.BattlePassPackage, (object?)BattlePassPackTypes.Legend), AutoShowPackageManager.Offer(2));
        Assert.Null(JewelPackManager.PackThisDay);
        Assert.Null(AutoShowPackageManager.Offer(5));
    }
}
