/*
 * Drives the loadout page by button taps and checks the cards, prices, rename popup and saved data
 * that result. The constructor puts the save services and a toast recorder in place, adds hero 1
 * and selects the loadout tab; Open then sets the page in the main container and steps two frames
 * before a test reads it. Pieces and loadouts are prepared through EquipmentManager and
 * LoadoutManager, whose state is static, so the order of equip, unlock and unequip decides what a
 * loadout holds.
 */
using Engine.Objects;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Equipment;
using Game.Equipment.Loadouts;
using Game.Equipment.Loadouts.Screens;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Equipment.Loadouts;

/// <summary>The loadout page opened on its own in the main container, over the shipped tables (two free places, five at most).</summary>
public sealed class LoadoutTabTests : IDisposable
{
    private readonly ScreenTestHost t = new(Register, withSaves: true, withOverlay: true);
    private readonly RecordingToasts toasts = new();

    public LoadoutTabTests()
    {
        // The host field is built before this body runs, so the recorder is put in place on top of
        // it. The rename test reads the shown keys from this same instance.
        DataServices.Toasts = toasts;
        DataServices.Equipment = new SlotEquipmentServices();
        PlayerDataManager.PlayerResource.AddHero(1);
        // Cards are drawn only while this tab is selected, so it is set before any test calls
        // Open.
        EquipmentManager.TabSelected = LoadoutController.LoadoutTab;
    }

    public void Dispose() => t.Dispose();

    private static void Register(TemplateRegistry templates)
    {
        Game.Core.UI.Widgets.Templates.WidgetTemplates.Register(templates);
        LoadoutTabTemplate.Register(templates);
    }

    private static PlayerResourceData Data => PlayerDataManager.PlayerResource.dataBase;

    private LoadoutController Open()
    {
        // The equipment screen hosts the page on its own canvas; here a bare canvas stands in for it.
        var host = Game.Core.UI.Style.UiStyle.ScreenRoot("PageHost");
        host.transform.SetParent(UIManager.Instance.GetContainerByGrpName(UIManager.UIGroupName.Main_Container)!, false);
        var page = EngineObject.Instantiate(TemplateRegistry.Current.Load(LoadoutTabTemplate.Name)!, host.transform);
        t.Host.Step(2);
        return page.GetComponent<LoadoutController>()!;
    }

    private void Tap(string name)
    {
        t.Tap(name);
        t.Host.Step(2);
    }

    /// <summary>
    /// A card object can exist while hidden, so only those active in the hierarchy count as shown.
    /// </summary>
    private static List<LoadoutItemController> Cards() =>
        EngineObject.FindObjectsOfType<LoadoutItemController>().Where(static card => card.gameObject.activeInHierarchy).ToList();

    /// <summary>
    /// Slots count from 1 and the array from 0: Helmet (1) reads index 0, Ring (6) reads index 5.
    /// In the result, cell 0 is the piece and cells 1 to 3 are its sockets.
    /// </summary>
    private static LoadoutEquipmentItemController[] Cells(LoadoutItemController card, EquipmentTypes slot) => card._itemPreviewParent[(int)slot - 1]._itemPreview;

    [Fact]
    public void ACardShowsEachSlotsPieceItsJewelsAndTheLocksTheRarityLeaves()
    {
        var helmet = new ItemEquipmentResource(ResourceTypes.Item, 1, 1) { Rarity = ItemRarities.Epic };
        var ring = new ItemEquipmentResource(ResourceTypes.Item, 11, 1) { Rarity = ItemRarities.Legend };
        var stack = new ItemJewelResource(ResourceTypes.Item, 100, 2);
        Data.Items!.AddRange([helmet, ring, stack]);
        EquipmentManager.EquipItem(helmet);
        EquipmentManager.EquipItem(ring);
        // A socket refers to its jewel by inventory id. It is filled before the unlock so that it
        // is in place when the loadout is made.
        Data.JewelEquipments![EquipmentTypes.Helmet][0] = stack.InventoryId;
        // The loadout takes what is worn at this moment. The ring is taken off and removed only
        // afterwards, which leaves the loadout pointing at a piece the inventory no longer has.
        LoadoutManager.UnlockLoadout(null);
        EquipmentManager.UnEquipItem(EquipmentTypes.Ring);
        PlayerDataManager.PlayerResource.RemoveItem(ring);

        Open();

        var card = Assert.Single(Cards());
        // An Epic piece opens one socket, so cell 1 holds the jewel and cells 2 and 3 stay locked.
        var helmetCells = Cells(card, EquipmentTypes.Helmet);
        Assert.True(helmetCells[0].HasIcon);
        Assert.True(helmetCells[1].HasIcon);
        Assert.False(helmetCells[1].IsLocked);
        Assert.True(helmetCells[2].IsLocked);
        Assert.True(helmetCells[3].IsLocked);
        // The ring left the inventory: its slot draws empty, with the slot's silhouette and every socket locked.
        foreach (var slot in new[] { EquipmentTypes.Ring, EquipmentTypes.Boots })
        {
            var cells = Cells(card, slot);
            Assert.True(cells[0].HasIcon);
            // The silhouette is named by slot number, so the Ring expects EquipmentIconTag/6 and
            // the Boots, which were never worn, EquipmentIconTag/3.
            Assert.Equal("EquipmentIconTag/" + (int)slot, cells[0]._itemIcon!.sprite!.name);
            Assert.All(cells.Skip(1), cell => Assert.True(cell.IsLocked && !cell.IsOpenAndEmpty && !cell.HasIcon));
        }
        Assert.Equal("Loadout 1", card._loadoutName!.text);
    }

    [Fact]
    public void AnotherTabDrawsNoCardsUntilTheLoadoutTabIsRefreshed()
    {
        LoadoutManager.UnlockLoadout(null);
        EquipmentManager.TabSelected = 0;
        var page = Open();
        Assert.Empty(Cards());

        EquipmentManager.TabSelected = LoadoutController.LoadoutTab;
        // The page was built while tab 0 was selected, so the list has to be told to read the
        // selection again.
        page.RefreshListViewItem();

        Assert.Single(Cards());
    }

    [Fact]
    public void TheNewLoadoutButtonIsFreeThenPricedThenMaxAndEachTapAddsACard()
    {
        var page = Open();
        var button = EngineObject.FindObjectOfType<LoadoutUnlockButtonController>()!;
        Assert.False(button.IsPriceShown);

        Tap(LoadoutTabTemplate.NewLoadoutName);
        Tap(LoadoutTabTemplate.NewLoadoutName);
        t.Host.Step(2);
        Assert.Equal(2, Cards().Count);
        Assert.True(button.IsPriceShown);
        // With both free places used the third has a price. Contains lets the text carry more than
        // the number.
        Assert.Contains("100", button._price!._value!.text);
        Assert.True(button._showPackObject!.activeSelf);

        // A bonus of 3 lets the next three taps through, 2 + 3 = 5, which is the cap, so the
        // button then has to show its max text.
        LoadoutManager.PlayerData.LoadoutBonus = 3;
        for (int i = 0; i < 3; i++) Tap(LoadoutTabTemplate.NewLoadoutName);
        t.Host.Step(2);
        // Only the cards in view are built; the list counts every loadout and the bottom spacer.
        Assert.Equal(5 + 1, page._mLoopListView!.ItemTotalCount);
        Assert.Equal(Game.Core.UI.GameSystems.Localize(LoadoutUnlockButtonController.MaxKey), button._price!._value!.text);
    }

    [Fact]
    public void RenameRefusesAnEmptyNameKeepingThePopupThenRenamesTheCard()
    {
        LoadoutManager.UnlockLoadout(null);
        var page = Open();
        Tap(LoadoutTabTemplate.RenameName);
        t.Seconds(0.5f);
        Assert.True(page.IsRenameShown);
        Assert.Equal("Loadout 1", page._renameField!.text);

        // Spaces rather than an empty string: a name that is blank but has a length must be
        // refused as well.
        page._renameField.text = "  ";
        Tap(LoadoutTabTemplate.RenameConfirmName);
        t.Seconds(0.5f);
        // The whole list is compared, so a repeated toast or another key fails too.
        Assert.Equal([LoadoutManager.InputNameKey], toasts.Shown);
        Assert.True(page.IsRenameShown);

        // The unclosed tag must be saved exactly as typed, while the card shows what
        // LoadoutNames.Shown makes of it.
        page._renameField.text = "<b>Boss run";
        Tap(LoadoutTabTemplate.RenameConfirmName);
        t.Seconds(0.5f);

        Assert.False(page.IsRenameShown);
        Assert.Equal("<b>Boss run", LoadoutManager.PlayerData.LoadoutList[0].Name);
        Assert.Equal(LoadoutNames.Shown("<b>Boss run"), Cards()[0]._loadoutName!.text);
        // The rename target is cleared on success, so no later confirm can act on this loadout.
        Assert.Null(LoadoutManager.LoadoutToRename);
    }

    [Fact]
    public void EquipOnACardRestoresItsPiecesAndTheControllerReadsAbsentOnceThePageIsGone()
    {
        var helmet = new ItemEquipmentResource(ResourceTypes.Item, 1, 1) { Rarity = ItemRarities.Rare };
        Data.Items!.Add(helmet);
        EquipmentManager.EquipItem(helmet);
        LoadoutManager.UnlockLoadout(null);
        // Without taking the helmet off, the slot check below would pass even if the button did
        // nothing.
        EquipmentManager.UnEquipItem(EquipmentTypes.Helmet);
        var page = Open();

        Tap(LoadoutTabTemplate.EquipName);

        Assert.Equal(helmet.InventoryId, Data.ItemEquipments[EquipmentTypes.Helmet]);
        // The equipment screen reads this flag on the way back to its equipment tab and reloads
        // its slots when it is set.
        Assert.True(LoadoutManager.IsChangeLoadout);
        Assert.Same(page, LoadoutManager.Controller);
        EngineObject.Destroy(page.gameObject);
        // A frame passes after Destroy; from then on the static property must read null rather
        // than hand out the dead page.
        t.Host.Step();
        Assert.Null(LoadoutManager.Controller);
    }
}
