using Game.Data.Saves;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>
/// Rhea (hero 2), Brann (hero 5) and Sela (hero 6) at level 80 in the real window: a player past stage 1 starts stage 2
/// from home with a fixed seed, takes the first card of each level-up, and the frame saved shows the hero's arrows, lightning or
/// fire areas while its ultimate runs.
/// </summary>
/// <remarks>A counted run steps its clocks by 1/60 s a frame and the seed fixes the waves, so each saved frame lands at
/// the same moment of the same battle: one the ultimate's charge has filled from the kills before. The runs are offline:
/// online, the boot waits on the local server in real time, so on a busy machine the battle would start some frames later;
/// offline it boots in the same frames everywhere, and the headless program with the same options plays the same battle
/// (`--headless --offline --seed S … --frames N` finds a new frame count in seconds: look for "Active ultimate"). The seed draws
/// home's offers too (the Black Friday gem shop), so a new draw before the battle moves every later frame.</remarks>
public sealed class UltimateHeroSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(180);
    private readonly ITestOutputHelper output;

    public UltimateHeroSmokeTests(ITestOutputHelper output) => this.output = output;

    [Theory]
    [InlineData(2, 2830, "3")] // arrows falling, the ultimate's window running
    [InlineData(5, 3593, "8")] // the mirror volley's cut-in just after it started, the hero glowing
    [InlineData(6, 2880, "10")] // the bulwark's cut-in over the ring and the fire areas
    public void ALevelEightyHeroFightsWithItsUltimateInTheWindow(int heroId, int frames, string seed)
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
            string[] args = ["--offline", "--seed", seed, "--tap", "Continue", "--tap", "Play",
                "--tap", "Card0", "--tap", "Card0", "--tap", "Card0", "--tap", "Card0",
                "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot, "--data-dir", data];
            var (code, log) = DesktopProcess.Run(Timeout, args);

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
