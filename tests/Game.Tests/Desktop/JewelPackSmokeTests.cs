using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Equipment.Screens;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The jewel pack of the day, opened from the equipment screen's jewel tab in the real window.</summary>
public sealed class JewelPackSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public JewelPackSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>Past stage 4 (the jewel screen open) with three level-5 jewels, which meet the second jewel group.</summary>
    private static string Seed() => SeededPlayers.PastStage(4, static _ =>
    {
        var resource = PlayerDataManager.PlayerResource;
        resource.dataBase.Items!.Add(new ItemJewelResource(ResourceTypes.Item, 100, 3) { Level = 5, InventoryId = Guid.NewGuid() });
        resource.Save();
    });

    [Fact]
    public void TheJewelTabOpensThePackOfTheDay()
    {
        var shot = SmokeShots.NewShot(output, "jewel-pack");
        var taps = new[] { "Continue", "Equipment", EquipmentTemplate.TabJewelName, "OpenJewelPack" };
        var args = new List<string>();
        foreach (var tap in taps) args.AddRange(["--tap", tap]);

        var (code, log) = DesktopProcess.Run(Timeout, [.. args, "--frames", "600", "--screenshot", shot, "--data-dir", Seed()]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        Assert.Contains("TapScript: tapped OpenJewelPack", log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
