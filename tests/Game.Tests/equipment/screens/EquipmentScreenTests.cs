/*
 * Opens the equipment hub inside the booted game and checks what it shows and how it reacts to
 * taps, equips, tab changes and being closed. Tests prepare pieces, currencies or table rows first
 * and then call OpenHub, so the screen's first drawing already has them. Slot cells and tab pages
 * are read by index: a slot's cell is its number less one, while a page sits at the number of its
 * tab. EquipmentManager, LoadoutManager and JewelManager hold static state that the hub shares
 * with other screens, and several tests check both sides.
 */
using Engine.Logging;
using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Heroes.Screens;
using Game.Data.Config.Items;
using Game.Equipment;
using Game.Equipment.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Equipment.Screens.EquipmentScreenHost;

namespace Game.Tests.Equipment.Screens;

/// <summary>The equipment hub on the whole game, headless: slots, summary, set bonus, inventory, filters and tabs.</summary>
public sealed class EquipmentScreenTests : IDisposable
{
    private readonly EquipmentScreenHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Two frames follow the tap so that the screen has updated before a test reads it.
    /// </summary>
    private void Tap(string name)
    {
        host.Game.Tap(name);
        host.Game.Host.Step(2);
    }

    [Fact]
    public void HomesButtonOpensTheHubWithTheWornPiecesInTheirSlotsAndTheFreeOnesListed()
    {
        var helmet = Wear(1, ItemRarities.Epic);
        Wear(12, ItemRarities.Rare);
        Piece(3, ItemRarities.Common);
        Piece(2, ItemRarities.Legend);
        // The scroll currencies are set outright, four to zero and then 1500 and 100, so that the
        // expected sum of 1600 does not depend on what a new account starts with.
        foreach (var scroll in new[] { MoneyTypes.ScrollBoots, MoneyTypes.ScrollArmor, MoneyTypes.ScrollGloves, MoneyTypes.ScrollAmulet })
            PlayerDataManager.PlayerResource.SetCurrency(scroll, 0);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.ScrollHelmet, 1500);
        PlayerDataManager.PlayerResource.SetCurrency(MoneyTypes.ScrollRing, 100);

        var hub = host.OpenHub();

        Assert.Same(hub, EquipmentManager.Controller);
        Assert.Equal(0, EquipmentManager.TabSelected);
        Assert.True(hub._listEquipment[0]!.gameObject.activeSelf);
        Assert.Same(helmet, hub._listEquipment[0]!.GetItem());
        Assert.True(hub._listEquipment[5]!.gameObject.activeSelf);
        // Skips the Helmet and takes the four cells from Armor to Amulet, the slots left bare
        // here.
        Assert.All(hub._listEquipment.Skip(1).Take(4), cell => Assert.False(cell!.gameObject.activeSelf));
        Assert.Equal(Utils.MoneyConvert(1600), hub._scrollNumber!.text);
        // Main stats at slot level 1: the Epic helmet's health 200 + 10, the Rare ring's damage 30 + 2, both flat.
        Assert.Equal(StatViewItemControllerText(210, ""), hub._mainStatAnalytics[0]!.ValueText);
        Assert.Equal(StatViewItemControllerText(32, ""), hub._mainStatAnalytics[1]!.ValueText);
        Assert.Equal(GameSystems.Localize(EquipmentController.SetNotBonusKey), hub._setBonusText!.text);
        // The starting view is all pieces by set: set 1 (item 3), then set 2 (item 2).
        Assert.Equal([3, 2], hub.Inventory.Items.Select(static p => p.resId));
        // Two pieces would fit on one row, but each set starts its own.
        Assert.Equal(2, hub.Inventory.Rows.Count);
        Assert.False(hub._emptyObject!.activeSelf);

        Tap(EquipmentTemplate.FilterHelmetName);
        Assert.Equal([2], hub.Inventory.Items.Select(static p => p.resId));
        // No Gloves piece is in the bag, so this filter leaves nothing and the empty notice must
        // appear.
        Tap(EquipmentTemplate.FilterGlovesName);
        Assert.True(hub._emptyObject!.activeSelf);
    }

    /// <summary>
    /// The unit and the last part are empty, yet the format's spaces remain: 210 without a unit
    /// ends in three spaces, and the comparison needs them.
    /// </summary>
    private static string StatViewItemControllerText(float shown, string unit) =>
        string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0} {1}  {2}", StatViewItemController.Shown(shown), unit, "");

    [Fact]
    public void TappingASlotOrACellOpensTheDetailAndAnEquipRefreshesTheHub()
    {
        Wear(1, ItemRarities.Rare);
        var spare = Piece(3, ItemRarities.Epic);
        var hub = host.OpenHub();

        Tap(EquipmentTemplate.SlotName(EquipmentTypes.Helmet));
        // Either result passes: the detail is open, or exactly one coming-soon message is showing.
        Assert.True(IsOpen(Features.EquipmentDetail) || Toasts(EquipmentController.ComingSoonKey) == 1);

        // The equip goes through the manager and not through a button, so the open hub has to pick
        // up the change by itself.
        EquipmentManager.EquipItem(spare);
        host.Game.Host.Step(2);
        // Item 3 is Armor, slot 2, so index 1. It was the only free piece, which is why the list
        // is empty afterwards.
        Assert.True(hub._listEquipment[1]!.gameObject.activeSelf);
        Assert.Empty(hub.Inventory.Items);
    }

    [Fact]
    public void AHostedPageIsShownWithoutTheHeroAndTheWayBackAfterALoadoutReloadsTheSlots()
    {
        // Registered before the hub opens so that the loadout tab has a page to host. A bare image
        // is enough, because only the hosting is checked here.
        TemplateRegistry.Current.Register(EquipmentTabPages.LoadoutPage, static () =>
        {
            var page = GameObject.CreateUI("LoadoutPageStandIn");
            page.AddComponent<Engine.UI.Image>();
            return page;
        });
        Wear(1, ItemRarities.Rare);
        var hub = host.OpenHub();

        Tap(EquipmentTemplate.TabBlacksmithName);
        // The number is also the index of the page: Blacksmith 1, Loadout 2 and Gem Cutter 4.
        Assert.Equal(1, EquipmentManager.TabSelected);
        Assert.False(hub._equipmentTopContent!.activeSelf);
        Assert.True(hub._tabPages[1]!.activeSelf);
        Assert.NotNull(hub._tabPages[1]!.GetComponent<Game.Equipment.BlackSmith.Screens.BlackSmithController>());
        Tap(EquipmentTemplate.TabGemCutterName);
        Assert.Equal(4, EquipmentManager.TabSelected);
        // Only the chosen page may stay visible, so changing tabs has to hide the one before.
        Assert.False(hub._tabPages[1]!.activeSelf);
        Assert.Same(hub._tabPages[4]!.GetComponent<Game.Equipment.GemCutter.Screens.GemCutterController>(), Game.Equipment.GemCutter.GemCutterManager.Controller);

        Tap(EquipmentTemplate.TabLoadoutName);
        Assert.Equal(2, EquipmentManager.TabSelected);
        Assert.False(hub._equipmentTopContent!.activeSelf);
        Assert.False(hub._inventoryParent!.activeSelf);
        Assert.True(hub._tabPages[2]!.activeSelf);

        // A loadout equipped meanwhile: the way back to the equipment tab reloads the slots once and clears the flag.
        var wornByLoadout = Piece(5, ItemRarities.Epic);
        PlayerDataManager.PlayerResource.SetEquipment(EquipmentTypes.Boots, wornByLoadout.InventoryId);
        LoadoutManager.IsChangeLoadout = true;
        Tap(EquipmentTemplate.TabEquipmentName);
        Assert.False(LoadoutManager.IsChangeLoadout);
        Assert.True(hub._equipmentTopContent!.activeSelf);
        Assert.Same(wornByLoadout, hub._listEquipment[2]!.GetItem());
        Assert.True(hub._listEquipment[2]!.gameObject.activeSelf);
    }

    [Fact]
    public void ASetOfAnUnknownKindIsLoggedAndShowsItsNameWithoutABody()
    {
        var sets = DataManager.Get<ItemEquipmentSetCollection>()!.dataGroups;
        int index = Array.FindIndex(sets, static row => row.setId == 1);
        // Changes the loaded table row itself, before the hub opens and reads it. 77 is a kind the
        // screen has no text for.
        sets[index].mechanicType = (BonusMechanicTypes)77;
        // Four pieces of set 1 in four different slots, Helmet, Armor, Boots and Gloves, so that
        // the set counts as worn.
        foreach (int id in new[] { 1, 3, 5, 7 }) Wear(id, ItemRarities.Common);

        var hub = host.OpenHub();

        Assert.True(host.Game.Log.Contains("bonus kind 77", LogLevel.Error));
        Assert.Equal(GameSystems.Localize("set_1", LocalizeCategory.Equipment), hub._setName!.text);
        // The colour tags are still written around the empty body, so the expected text is not an
        // empty string.
        Assert.Equal("<color=#" + ColorSystem.ColorToHex(ColorSystem.GetColor(ColorEnum.White)) + "></color>", hub._setBonusText!.text);
    }

    [Fact]
    public void TheScreenAndItsSlotsReadAbsentOnceTheScreenIsGone()
    {
        Wear(1, ItemRarities.Epic);
        var hub = host.OpenHub();
        // Shows that the callback is set while the screen is open, which gives the null check
        // after closing its meaning.
        Assert.NotNull(JewelManager.RefreshJewelMiniIcon);

        UIManager.Instance.CloseFeature(Features.Equipment);
        host.Game.Host.Step(2);

        // The local variable still refers to the object, so a plain null check would not do; the
        // engine is asked whether it is alive.
        Assert.False(EngineObject.IsAliveRef(hub));
        Assert.Null(EquipmentManager.Controller);
        Assert.Null(JewelManager.RefreshJewelMiniIcon);
        Assert.False(JewelManager.JewelControl!.HasInventory);
        Assert.False(JewelManager.JewelItemEquipmentInfor!.IsShown);
        // Calls that other code may make after the screen has closed. They must neither throw nor
        // log an error, and the count below covers the whole log.
        JewelManager.RefreshAllJewelEquipment();
        JewelManager.RefreshInventory();
        JewelManager.ShowJewelItemEquipment(PlayerDataManager.PlayerResource.GetItemEquipment(EquipmentTypes.Helmet)!);
        Assert.Equal(0, host.Game.Log.Count(LogLevel.Error));
    }
}
