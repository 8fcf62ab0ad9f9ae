using Game.Data.Saves;
using Game.Heroes;
using Game.Heroes.Collection;
using Game.Heroes.EvolutionInfo;
using Game.Heroes.Screens;
using Game.Heroes.SkillForge;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The skill page with its forge, the forge pack, the collection book and the evolution list in the real window,
/// reached by taps from the splash, on a player seeded by the game's own save code.</summary>
public sealed class ForgeCollectionSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public ForgeCollectionSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>A player past stage 4 (the forge open) with the knives' forge currency and stones, a tome waiting to be
    /// claimed and three enemies met, one of them killed often enough for a bounty.</summary>
    private static string Seed() => SeededPlayers.Stored(4, static resource =>
    {
        resource.SetCurrency(MoneyTypes.EdgedFang, 15);
        resource.SetCurrency(MoneyTypes.EnlightenedStones, 30);
        resource.SetCurrency(MoneyTypes.Gem, 900);
        CollectionService.SetDiscovery(ItemCollectionType.HeroWeapon, 6);
        CollectionService.SetDiscovery(ItemCollectionType.Tome, 1);
        CollectionService.SetDiscovery(ItemCollectionType.Weapon, 101);
        CollectionService.SetDiscoveryEnemy(EnemyTypes.Enemy, 1);
        CollectionService.SetDiscoveryEnemy(EnemyTypes.MiniBoss, 3);
        CollectionService.SetDiscoveryEnemy(EnemyTypes.Boss, 4);
        for (int i = 0; i < 12; i++) EnemyDetailManager.OnQuestCollectionEnemy(1);
    });

    private static readonly string[] SkillPage = ["Heroes", "Hero1", HeroesTemplate.DetailButtonName, HeroDetailTemplate.SkillButtonName];

    [Theory]
    [InlineData("skill-detail-forge", new[] { "skill" })]
    [InlineData("skill-detail-forge-bought", new[] { "skill", SkillDetailTemplate.ActiveButtonName })]
    [InlineData("skill-forge-pack", new[] { "skill", SkillDetailTemplate.PackButtonName })]
    [InlineData("collection-armory", new[] { HomeCollection })]
    [InlineData("collection-bestiary", new[] { HomeCollection, CollectionTemplate.BestiaryName })]
    [InlineData("evolution-info", new[] { HomeCollection, CollectionTemplate.EvolutionInfoName })]
    public void TheForgeAndCollectionScreensDrawIntoWindowSizedScreenshots(string name, string[] steps)
    {
        var taps = steps.SelectMany(step => step == "skill" ? SkillPage : [step]).ToArray();
        var shot = SmokeShots.NewShot(output, name);
        var data = Seed();
        var args = new List<string> { "--tap", "Continue" };
        foreach (var tap in taps) args.AddRange(["--tap", tap]);
        args.AddRange(["--frames", "900", "--screenshot", shot, "--data-dir", data]);

        var (code, log) = DesktopProcess.Run(Timeout, [.. args]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        foreach (var tap in taps) Assert.Contains("TapScript: tapped " + tap, log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }

    private const string HomeCollection = Game.Shell.Home.HomeScreenTemplate.CollectionButtonName;
}
