/*
 * Captures three equipment screens from the real window. Each case seeds a data folder, starts the
 * program with a list of taps and a fixed number of frames, and saves a screenshot at the end. It
 * passes when the program exits with 0, logs no error, reports the case's own taps and leaves a
 * window-sized picture of more than one colour.
 */
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Equipment;
using Game.Equipment.Screens;
using Xunit.Abstractions;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Desktop;

/// <summary>The equipment hub, an item detail and a jewel panel in the real window, reached by taps from the splash.</summary>
public sealed class EquipmentScreensSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(150);
    private readonly ITestOutputHelper output;

    public EquipmentScreensSmokeTests(ITestOutputHelper output) => this.output = output;

    /// <summary>Past stage 4 with pieces of every rarity (a Divine helmet, a Legend armor and an Epic ring worn, two with
    /// jewels), free pieces of both sets, jewel stacks and scrolls.</summary>
    private static string Seed() => SeededPlayers.PastStage(4, static _ =>
    {
        var resource = PlayerDataManager.PlayerResource;
        var items = resource.dataBase.Items!;
        // Drops the pieces the seeded player already owns, and then the worn entries, so that no
        // slot refers to a piece that is gone.
        items.RemoveAll(static entry => entry is ItemEquipmentResource);
        resource.dataBase.ItemEquipments.Clear();
        // Every piece gets its own InventoryId because item ids repeat: id 1 is added once to be
        // worn and again by the loop below.
        ItemEquipmentResource Add(int id, ItemRarities rarity)
        {
            var piece = new ItemEquipmentResource(ResourceTypes.Item, id, 1) { Rarity = rarity, InventoryId = Guid.NewGuid() };
            items.Add(piece);
            return piece;
        }
        ItemJewelResource Jewel(int id, long count, int level)
        {
            var stack = new ItemJewelResource(ResourceTypes.Item, id, count) { Level = level, InventoryId = Guid.NewGuid() };
            items.Add(stack);
            return stack;
        }
        var ruby = Jewel(100, 3, 5);
        Jewel(102, 2, 1);
        Jewel(101, 1, 8);
        EquipmentManager.EquipItem(Add(1, ItemRarities.Divine));
        EquipmentManager.EquipItem(Add(3, ItemRarities.Legend));
        EquipmentManager.EquipItem(Add(11, ItemRarities.Epic));
        // A socket stores the jewel stack's InventoryId, not its item id, so the stack has to
        // exist first. The same stack of three fills one helmet and one armor socket.
        resource.dataBase.JewelEquipments![EquipmentTypes.Helmet][0] = ruby.InventoryId;
        resource.dataBase.JewelEquipments[EquipmentTypes.Armor][1] = ruby.InventoryId;
        // Spreads the rarities over the twelve ids: id 1 gets value 2, id 5 gets 6 and id 6 wraps
        // to 1, so each value from 1 to 6 occurs twice.
        for (int id = 1; id <= 12; id++) Add(id, (ItemRarities)(1 + id % 6));
        Add(5, ItemRarities.Divine);
        Add(7, ItemRarities.Legend);
        resource.dataBase.EquipmentLevel![EquipmentTypes.Helmet] = 12;
        resource.SetCurrency(MoneyTypes.Coin, 50_000);
        // Walks the enum by value, so whatever lies between ScrollHelmet and ScrollRing gets 20.
        for (var scroll = MoneyTypes.ScrollHelmet; scroll <= MoneyTypes.ScrollRing; scroll++) resource.SetCurrency(scroll, 20);
        // The game runs in another process and sees only what is stored, so saving comes after all
        // the changes.
        resource.Save();
    });

    [Theory]
    [InlineData("equipment", new string[0])]
    [InlineData("equipment-detail", new[] { "Slot1" })]
    [InlineData("equipment-jewel-panel", new[] { EquipmentTemplate.TabJewelName, "Slot1" })]
    public void TheEquipmentScreensDrawIntoWindowSizedScreenshots(string name, string[] taps)
    {
        var shot = SmokeShots.NewShot(output, name);
        var data = Seed();
        var args = new List<string> { "--tap", "Continue", "--tap", "Equipment" };
        foreach (var tap in taps) args.AddRange(["--tap", tap]);
        // A counted run advances 1/60 s a frame, so 900 frames leave 15 game seconds for the taps
        // and the screen to settle.
        args.AddRange(["--frames", "900", "--screenshot", shot, "--data-dir", data]);

        var (code, log) = DesktopProcess.Run(Timeout, [.. args]);

        Assert.True(code == 0, log);
        Assert.DoesNotContain("[Error]", log);
        foreach (var tap in taps) Assert.Contains("TapScript: tapped " + tap, log);
        SmokeShots.AssertWindowSizedAndNotOneColour(shot);
    }
}
