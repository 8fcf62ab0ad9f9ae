/*
 * Builds a player whose inventory suits the blacksmith, then photographs three of its screens in
 * the desktop program. Each theory case hands its taps to Capture, which calls Seed for a new data
 * folder, opens the equipment screen, taps on from there and deletes the folder at the end, even
 * after a failed check. Capture is internal and static, so other tests in the assembly can use the
 * same seeded player with their own taps.
 */
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Equipment;
using Game.Equipment.BlackSmith.Screens;
using Game.Equipment.Screens;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The blacksmith's merge, auto-merge and exchange in the real window, reached by taps from the splash.</summary>
public sealed class SmithScreensSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public SmithScreensSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>Past stage 4 with a worn helmet, spare pieces in groups of three or more (so any cell can be merged),
    /// jewel pairs at low levels, gems for an exchange and scrolls.</summary>
    private static string Seed() => SeededPlayers.PastStage(4, static _ =>
    {
        var resource = PlayerDataManager.PlayerResource;
        var items = resource.dataBase.Items!;
        // Takes out the equipment the player already has, so the groups below have exactly the
        // sizes given; entries of other types stay in the list.
        items.RemoveAll(static entry => entry is ItemEquipmentResource);
        resource.dataBase.ItemEquipments.Clear();
        // Adds separate entries rather than one stack: Pieces(1, ItemRarities.Rare, 4) gives four
        // that agree in id and rarity and differ only in InventoryId.
        void Pieces(int id, ItemRarities rarity, int count)
        {
            for (int i = 0; i < count; i++)
                items.Add(new ItemEquipmentResource(ResourceTypes.Item, id, 1) { Rarity = rarity, InventoryId = Guid.NewGuid() });
        }
        // No spare piece below has id 2, so the worn helmet stands outside the groups of spares.
        var worn = new ItemEquipmentResource(ResourceTypes.Item, 2, 1) { Rarity = ItemRarities.Epic, InventoryId = Guid.NewGuid() };
        items.Add(worn);
        EquipmentManager.EquipItem(worn);
        Pieces(1, ItemRarities.Rare, 4);
        Pieces(3, ItemRarities.Uncommon, 3);
        Pieces(11, ItemRarities.Common, 5);
        Pieces(7, ItemRarities.Epic, 3);
        items.Add(new ItemJewelResource(ResourceTypes.Item, 100, 5) { Level = 1, InventoryId = Guid.NewGuid() });
        items.Add(new ItemJewelResource(ResourceTypes.Item, 100, 2) { Level = 3, InventoryId = Guid.NewGuid() });
        items.Add(new ItemJewelResource(ResourceTypes.Item, 101, 4) { Level = 2, InventoryId = Guid.NewGuid() });
        items.Add(new ItemJewelResource(ResourceTypes.Item, 102, 1) { Level = 8, InventoryId = Guid.NewGuid() });
        resource.SetCurrency(MoneyTypes.Gem, 900);
        // Counts through the enum, so it covers the scrolls whose values lie from ScrollHelmet to
        // ScrollRing. Each amount is 20 plus the scroll's own enum value, which makes neighbouring
        // amounts differ by one.
        for (var scroll = MoneyTypes.ScrollHelmet; scroll <= MoneyTypes.ScrollRing; scroll++) resource.SetCurrency(scroll, 20 + (int)scroll);
        resource.Save();
    });

    /// <summary>
    /// The order of the taps matters: the blacksmith tab comes first, and the exchange case
    /// switches to its own tab before it taps a cell.
    /// </summary>
    [Theory]
    [InlineData("blacksmith-merge", new[] { EquipmentTemplate.TabBlacksmithName, BlackSmithTemplate.CellName, BlackSmithTemplate.MergeName })]
    [InlineData("blacksmith-auto-merge", new[] { EquipmentTemplate.TabBlacksmithName, BlackSmithTemplate.AutoMergeName })]
    [InlineData("blacksmith-exchange", new[] { EquipmentTemplate.TabBlacksmithName, BlackSmithTemplate.TabExchangeName, BlackSmithTemplate.CellName })]
    public void TheBlacksmithDrawsIntoWindowSizedScreenshots(string name, string[] taps) => Capture(output, name, taps);

    /// <summary>Opens the equipment screen from the splash on a seeded player, taps <paramref name="taps"/> in order and
    /// checks the screenshot <paramref name="name"/>.</summary>
    internal static void Capture(ITestOutputHelper output, string name, string[] taps)
    {
        // Comes before Seed, so a missing display fails the test before a data folder is made.
        var shot = SmokeShots.NewShot(output, name);
        var data = Seed();
        try
        {
            var args = new List<string> { "--tap", "Continue", "--tap", "Equipment" };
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
