using Game.Data.Saves;
using Game.Economy.Gacha.Screens;
using Game.Economy.Packs.Portal;
using Game.Economy.Shop;
using Game.Heroes.Screens;
using Game.Live.BattlePass;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The chest reveal, the portal's card table and its two pack screens in the real window, reached by taps from the splash, on a seeded player.</summary>
public sealed class GachaSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public GachaSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>A player past stage 6 with gems, keys, dust, rune stones and lucky-spin coins, every feature announced, and the Legend tier owned.</summary>
    private static string Seed() => SeededPlayers.Stored(6, static resource =>
    {
        resource.SetCurrency(MoneyTypes.Gem, 20_000);
        resource.SetCurrency(MoneyTypes.SilverKey, 5);
        resource.SetCurrency(MoneyTypes.GoldenKey, 5);
        resource.SetCurrency(MoneyTypes.FairyDust, 2_000);
        resource.SetCurrency(MoneyTypes.RuneStone, 20);
        resource.SetCurrency(MoneyTypes.LuckySpinCoin, 20);
        ShopService.BuyPack(BattlePassManager.GetPackage(BattlePassPackTypes.Legend)!.ProductId);
    });

    [Theory]
    [InlineData("reveal", GachaTemplate.SkipAllButtonName, new[] { "Shop", GachaShopCells.GoldenX10 })]
    [InlineData("portal", PortalTemplate.FlipAllButtonName, new[] { "Heroes", "Hero1", HeroesTemplate.DetailButtonName, HeroDetailTemplate.TabStarRankName, HeroStarRankTemplate.PortalButtonName, PortalTemplate.Open5ButtonName, PortalTemplate.TapButtonName })]
    [InlineData("portal-cards", PortalTemplate.Open1ButtonName, new[] { "Heroes", "Hero1", HeroesTemplate.DetailButtonName, HeroDetailTemplate.TabStarRankName, HeroStarRankTemplate.PortalButtonName, PortalTemplate.Open1ButtonName, PortalTemplate.TapButtonName, PortalTemplate.FlipAllButtonName })]
    [InlineData("portal-pack", PortalPackTemplate.DailyBuyName, new[] { "Heroes", "Hero1", HeroesTemplate.DetailButtonName, HeroDetailTemplate.TabStarRankName, HeroStarRankTemplate.PortalButtonName, "PortalDailyPack" })]
    [InlineData("portal-starter-pack", PortalPackTemplate.StarterBuyName, new[] { "Heroes", "Hero1", HeroesTemplate.DetailButtonName, HeroDetailTemplate.TabStarRankName, HeroStarRankTemplate.PortalButtonName, "PortalStarterPack" })]
    public void TheDrawsDrawIntoWindowSizedScreenshots(string name, string until, string[] taps)
    {
        var shot = SmokeShots.NewShot(output, name);
        var data = Seed();
        try
        {
            var args = new List<string> { "--tap", "Continue" };
            foreach (var tap in taps) args.AddRange(["--tap", tap]);
            // Shot as soon as the reveal's skip or the dealt cards' flip-all can be pressed: mid-reveal, cards face down.
            args.AddRange(["--until", until, "--frames", "1500", "--screenshot", shot, "--data-dir", data]);

            var (code, log) = DesktopProcess.Run(Timeout, [.. args]);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            foreach (var tap in taps) Assert.Contains("TapScript: tapped " + tap, log);
            Assert.Contains("TapScript: reached " + until, log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }
}
