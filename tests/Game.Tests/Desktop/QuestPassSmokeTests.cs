using Game.Data.Saves;
using Game.Live.Quest;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The quest and pass screens in the real window, reached by taps from the splash, on a player seeded by the game's own save code.</summary>
public sealed class QuestPassSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public QuestPassSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>A player past stage 6 with 300 gems, every feature announced, and the first two daily quests part done.</summary>
    private static string Seed() => SeededPlayers.Stored(6, static resource =>
    {
        resource.SetCurrency(MoneyTypes.Gem, 300);
        QuestManager.Init();
        Game.Live.BattlePass.BattlePassManager.BonusExp(250);
        foreach (var row in QuestManager.DailyQuests.Take(2))
            QuestManager.UpdateMilestone(QuestStyles.Daily, row.id, Math.Max(1, QuestManager.GetMilestone(QuestStyles.Daily, row.id) / 2), QuestBonusTypes.Set);
    });

    [Theory]
    [InlineData("quest", new[] { "Quest" })]
    [InlineData("battle-pass", new[] { "BattlePass" })]
    [InlineData("battle-pass-hero", new[] { "BattlePass", "HeroPass", "BuyHeroPass", "StoreBuy", "Cancel", "Claim" })]
    public void TheLiveScreensDrawIntoWindowSizedScreenshots(string name, string[] taps)
    {
        var shot = SmokeShots.NewShot(output, name);
        var data = Seed();
        try
        {
            var args = new List<string> { "--tap", "Continue" };
            foreach (var tap in taps) args.AddRange(["--tap", tap]);
            args.AddRange(["--frames", "900", "--screenshot", shot, "--data-dir", data]);

            var (code, log) = DesktopProcess.Run(Timeout, [.. args]);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            foreach (var tap in taps) Assert.Contains("TapScript: tapped " + tap, log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }
}
