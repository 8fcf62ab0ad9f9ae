using Game.Data.Config;
using Game.Data.Saves;
using Game.Heroes.Screens;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The hero screens in the real window, reached by taps from the splash, on a player seeded by the game's own save code.</summary>
public sealed class HeroScreensSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public HeroScreensSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>A player past stage 4 who owns heroes 1 and 3 (hero 3 fighting), hero 1 at level 38 with shards and
    /// currencies, every feature announced and the tutorial done, so nothing covers the taps.</summary>
    private static string Seed() => SeededPlayers.Stored(4, static resource =>
    {
        if (!resource.IsOwnedHero(3)) resource.AddHero(3);
        PlayerDataManager.BattleData.SetHeroIdSelected(3);
        resource.dataBase.HeroesLevel[1] = 38;
        resource.dataBase.HeroStarRankLevel[1] = 1;
        resource.dataBase.HeroShardLevel[1] = 3;
        resource.SetCurrency(MoneyTypes.Coin, 250_000);
        resource.SetCurrency(MoneyTypes.HeroOrb, 4_000);
        resource.SetCurrency(MoneyTypes.Gem, 900);
        resource.SetCurrency(MoneyTypes.HeroFragment1, 120);
    });

    [Theory]
    [InlineData("heroes", new string[0])]
    [InlineData("hero-star-rank", new[] { "Hero1", HeroesTemplate.DetailButtonName, HeroDetailTemplate.TabStarRankName })]
    [InlineData("hero-skills", new[] { "Hero1", HeroesTemplate.DetailButtonName, HeroDetailTemplate.TabSkillName })]
    [InlineData("hero-stat-overview", new[] { "Hero1", HeroesTemplate.DetailButtonName, HeroDetailTemplate.StatOverviewButtonName })]
    [InlineData("hero-unlock", new[] { "Hero2", HeroesTemplate.DetailButtonName })]
    [InlineData("hero-shard-pack", new[] { "Hero1", HeroesTemplate.DetailButtonName, HeroDetailTemplate.TabStarRankName, "MoneyBar" })]
    public void TheHeroScreensDrawIntoWindowSizedScreenshots(string name, string[] taps)
    {
        var shot = SmokeShots.NewShot(output, name);
        var data = Seed();
        var args = new List<string> { "--tap", "Continue", "--tap", "Heroes" };
        foreach (var tap in taps) args.AddRange(["--tap", tap]);
        args.AddRange(["--frames", "900", "--screenshot", shot, "--data-dir", data]);

        var (code, log) = DesktopProcess.Run(Timeout, [.. args]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        foreach (var tap in taps) Assert.Contains("TapScript: tapped " + tap, log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
