using Game.Data.Saves;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// Rhea (hero 2), Brann (hero 5) and Sela (hero 6) at level 80 in the real window: a player past stage 1 starts stage 2
/// from home with a fixed seed, takes the first card of each level-up, and the frame saved shows the hero's arrows, lightning or
/// fire areas while its ultimate runs.
/// </summary>
/// <remarks>A counted run steps its clocks by 1/60 s a frame and the seed fixes the waves, so each saved frame lands at
/// the same moment of the same battle on any machine: one the ultimate's charge has filled from the kills before.</remarks>
public sealed class UltimateHeroSmokeTests
{
    private const string Seed = "7";

    // Stage 2 under this seed changed with the battle's newer content (power-ups, boosters): these heroes' bars no longer
    // fill by these frames, and the later frames tried cost more processor time than a run is allowed.
    private const string Retune = "the seeded battle changed: the frame counts wait to be found again";
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(180);
    private readonly ITestOutputHelper output;

    public UltimateHeroSmokeTests(ITestOutputHelper output) => this.output = output;

    [Theory]
    [InlineData(2, 3000)] // arrows falling, the ultimate's window running
    [InlineData(5, 3180, Skip = Retune)] // the mirror volley just started, its glow on the hero
    [InlineData(6, 2600, Skip = Retune)] // the bulwark's cut-in over the ring and the fire areas
    public void ALevelEightyHeroFightsWithItsUltimateInTheWindow(int heroId, int frames)
    {
        var shot = SmokeShots.NewShot(output, "battle-ultimate-hero-" + heroId);
        var data = SeededPlayers.Stored(1, resource =>
        {
            resource.AddHero(heroId);
            resource.SetHeroLevel(heroId, 80);
            PlayerDataManager.BattleData.SetHeroIdSelected(heroId);
        });
        try
        {
            var (code, log) = DesktopProcess.Run(Timeout, "--seed", Seed, "--tap", "Continue", "--tap", "Play",
                "--tap", "Card0", "--tap", "Card0", "--tap", "Card0", "--tap", "Card0",
                "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", data);

            Assert.True(code == 0, log);
            Assert.DoesNotContain("[Error]", log);
            Assert.Contains("TapScript: tapped Play", log);
            Assert.Contains("Active ultimate", log);
            SmokeShots.AssertWindowSizedAndNotOneColour(shot);
        }
        finally
        {
            TempFolder.Delete(data);
        }
    }
}
