using Game.Data.Saves;
using Game.Heroes;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// The late roster at level 80 in the real window: a player past stage 1 who owns and picked the hero plays stage 2 from
/// home with a fixed seed, taking the first card of each level-up; the hero's hits fill its ultimate within the counted
/// frames, and the frame shows the battle (Astra's strikes, Taro's decoy among the enemies, Ryker's widened view).
/// </summary>
public sealed class LateRosterSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(180);
    private readonly ITestOutputHelper output;

    public LateRosterSmokeTests(ITestOutputHelper output) => this.output = output;

    private const string Seed = "7";

    // The hero and the frame saved: the seed fixes the waves, and a counted run steps 1/60 s a frame, so the frame lands
    // inside the ultimate's window that the hero's hits filled before. Offline, the boot takes the same frames on any
    // machine; online it would wait on the local server in real time.
    [Theory]
    [InlineData(26, "battle-starfall-beacon", 2400)] // Astra's strikes and zone among the waves
    [InlineData(21, "battle-decoy-clone", 2400)] // the decoy ringed by its staffs among the enemies
    [InlineData(16, "battle-hawk-sight", 2400)] // the view eased out wider than the battle's own
    public void ALateHeroAtLevelEightyFillsItsUltimateAndTheFrameShowsItsWindow(int heroId, string name, int frames)
    {
        var shot = SmokeShots.NewShot(output, name);
        var data = SeededPlayers.Stored(1, resource =>
        {
            resource.AddHero(heroId);
            resource.SetHeroLevel(heroId, 80);
            PlayerDataManager.BattleData.SetHeroIdSelected(heroId);
        });
        try
        {
            var (code, log) = DesktopProcess.Run(Timeout, "--offline", "--seed", Seed, "--tap", "Continue", "--tap", "Play",
                "--tap", "Card0", "--tap", "Card0", "--tap", "Card0", "--tap", "Card0",
                "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", data);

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

    // Bram with his shells' forge bought up to the burst strikes, and the strikes' own node: the battle binds the forge
    // passives and the granted strikes without a fault, and the frame, some 150 frames after the strikes' kills have filled
    // his ultimate, shows him inside its window.
    [Fact]
    public void BramAtLevelEightyFightsWithHisForgedShells()
    {
        const int bram = 19;
        var shot = SmokeShots.NewShot(output, "battle-forged-shells");
        var data = SeededPlayers.Stored(1, resource =>
        {
            resource.AddHero(bram);
            resource.SetHeroLevel(bram, 80);
            PlayerDataManager.BattleData.SetHeroIdSelected(bram);
            var forge = SkillDetailManager.Module!.dataBase.SkillForgeUnlocked;
            forge[69] = [691, 693, 694, 695, 696];
            forge[44] = [441];
        });
        try
        {
            var (code, log) = DesktopProcess.Run(Timeout, "--offline", "--seed", Seed, "--tap", "Continue", "--tap", "Play",
                "--tap", "Card0", "--tap", "Card0", "--tap", "Card0", "--tap", "Card0",
                "--frames", "3500", "--screenshot", shot, "--data-dir", data);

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
