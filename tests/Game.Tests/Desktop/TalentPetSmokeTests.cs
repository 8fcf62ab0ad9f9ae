using Game.Data.Saves;
using Game.Heroes;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The talent roll and the pet screen in the real window, reached by taps from the splash, on a player seeded by the game's own save code.</summary>
public sealed class TalentPetSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public TalentPetSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>A player past stage 4 with coins and gems, pets 1 and 2 owned, every feature announced and the tutorial done.</summary>
    private static string Seed() => SeededPlayers.Stored(4, static resource =>
    {
        resource.SetCurrency(MoneyTypes.Coin, 250_000);
        resource.SetCurrency(MoneyTypes.Gem, 900);
        var pets = DataPlayer.GetModule<PetManager>()!;
        pets.dataBase.PetOwned.AddRange([1, 2]);
        pets.dataBase.PetSelected = 1;
    });

    [Theory]
    [InlineData("talent-roll", new[] { "Talent", "Roll" })]
    [InlineData("home", new string[0])]
    [InlineData("pet", new[] { "Pet" })]
    [InlineData("pet-shop", new[] { "Pet", "Pet3" })]
    public void TheTalentAndPetScreensDrawIntoWindowSizedScreenshots(string name, string[] taps)
    {
        var shot = SmokeShots.NewShot(output, name);
        var data = Seed();
        try
        {
            var args = new List<string> { "--tap", "Continue" };
            foreach (var tap in taps) args.AddRange(["--tap", tap]);
            args.AddRange(["--frames", "1000", "--screenshot", shot, "--data-dir", data]);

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
