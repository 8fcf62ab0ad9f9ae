using Game.Data.Saves;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// Astra at level 80 in the real window: a player past stage 1 who owns and picked her plays stage 2 from home; her hits
/// after her main skill's kills fill the starfall beacon within the counted frames, and the frame shows the battle.
/// </summary>
public sealed class LateRosterSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(180);
    private readonly ITestOutputHelper output;

    public LateRosterSmokeTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void AstraAtLevelEightyFillsHerUltimateInAStageTwoBattle()
    {
        const int heroId = 26;
        var shot = SmokeShots.NewShot(output, "battle-starfall-beacon");
        var data = SeededPlayers.PastStage(1, _ => DataPlayer.SaveTogether(() =>
        {
            PlayerDataManager.PlayerResource.AddHero(heroId);
            PlayerDataManager.PlayerResource.SetHeroLevel(heroId, 80);
            PlayerDataManager.PlayerResource.Save();
            PlayerDataManager.BattleData.SetHeroIdSelected(heroId);
            PlayerDataManager.BattleData.Save();
        }));
        try
        {
            var (code, log) = DesktopProcess.Run(Timeout, "--tap", "Continue", "--tap", "Play", "--frames", "2400", "--screenshot", shot, "--data-dir", data);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            Assert.Contains("TapScript: tapped Play", log);
            Assert.Contains("Full ultimate", log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }
}
