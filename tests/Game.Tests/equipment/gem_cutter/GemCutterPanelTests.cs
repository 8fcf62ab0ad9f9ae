/*
 * Drives the gem cutter page by taps and checks what it lists, which stacks it refuses, and how a
 * cut is stored and animated. Stacks and sockets are written straight into the player data, the
 * page is opened, and cells and buttons are tapped through the test host. The chosen stack lives
 * in the static GemCutterManager.JewelSelectedForMerge, which links a cell tap to the merge button
 * and has to be cleared before each test. A cut changes the inventory at once and the slide
 * follows, so some checks run mid-animation and others after the time has been stepped forward.
 */
using System.Globalization;
using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.Util;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Equipment;
using Game.Equipment.GemCutter;
using Game.Equipment.GemCutter.Screens;
using Game.Equipment.Screens;
using Game.Tests.Core.UI.Screens;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Equipment.GemCutter;

/// <summary>
/// The gem cutter page on its own over the shipped tables, driven by taps: jewels 100 (damage) and 101 are Common at
/// levels 1-3, Uncommon 4-6, Rare 7-9 and Epic 10-12, each level worth 2% + 1% a level of its band; item 1 is a
/// Helmet with three sockets at Divine.
/// </summary>
public sealed class GemCutterPanelTests : IDisposable
{
    private readonly ScreenTestHost t = new(Register, withSaves: true, withOverlay: true);
    private readonly RecordingToasts toasts = new();

    public GemCutterPanelTests()
    {
        DataServices.Toasts = toasts;
        DataServices.Equipment = new SlotEquipmentServices();
        Player.AddHero(1);
        EquipmentManager.TabSelected = EquipmentTabPages.GemCutter;
        GemCutterManager.JewelSelectedForMerge = null;
    }

    public void Dispose() => t.Dispose();

    private static void Register(TemplateRegistry templates)
    {
        Game.Core.UI.Widgets.Templates.WidgetTemplates.Register(templates);
        GemCutterTemplate.Register(templates);
    }

    private static PlayerResource Player => PlayerDataManager.PlayerResource;

    private static List<Resource> Items => Player.dataBase.Items!;

    private static ItemJewelResource Stack(int jewelId, int level, long count)
    {
        var stack = new ItemJewelResource(ResourceTypes.Item, jewelId, count) { Level = level };
        Items.Add(stack);
        return stack;
    }

    /// <summary>
    /// Equips a Divine helmet and writes the stack's InventoryId into its first sockets, at most
    /// three. The stack keeps its full resNumber; socketed jewels are merely no longer free, so a
    /// stack of 4 with 2 socketed has 2 to merge.
    /// </summary>
    private static void Socket(ItemJewelResource stack, int sockets)
    {
        var helmet = new ItemEquipmentResource(ResourceTypes.Item, 1, 1) { Rarity = ItemRarities.Divine };
        Items.Add(helmet);
        Assert.True(EquipmentManager.EquipItem(helmet));
        for (int i = 0; i < sockets; i++) Player.dataBase.JewelEquipments![EquipmentTypes.Helmet][i] = stack.InventoryId;
    }

    private static string Stored() => Player.GetDataJson();

    private GemCutterController Open() => EquipmentPages.Open<GemCutterController>(t, GemCutterTemplate.Name);

    private void Tap(string name)
    {
        t.Tap(name);
        t.Host.Step(2);
    }

    /// <summary>
    /// Leaves out rows that are switched off and sorts by list index, because the order in which
    /// objects are found says nothing about their place in the list.
    /// </summary>
    private static List<GemCutterItemGroupController> Rows() =>
        EngineObject.FindObjectsOfType<GemCutterItemGroupController>().Where(static row => row.gameObject.activeInHierarchy)
            .OrderBy(static row => row.GetComponent<Engine.UI.Scrolling.LoopListItem>()!.ItemIndex).ToList();

    // Taps the cell of the stack as a player would.
    private void TapStack(ItemJewelResource stack)
    {
        // Matches by reference, so two stacks with equal contents can't be mixed up. It searches
        // the rows that are active now, so a stack scrolled out of view ends in the exception.
        foreach (var row in Rows())
            for (int i = 0; i < row.Cells.Count; i++)
                if (ReferenceEquals(row.ItemAt(i), stack))
                {
                    EquipmentPages.Tap(t, row.Cells[i]!);
                    return;
                }
        throw new InvalidOperationException("The stack is not shown.");
    }

    [Fact]
    public void StacksAreListedByFreeCountThenLevelThenRarityInRowsOfSixAndAnEmptyListSaysSo()
    {
        var page = Open();
        Assert.True(page._emptyObject!.activeSelf);
        Assert.Equal(0, page._mLoopListView!.ItemTotalCount);

        var low = Stack(100, 1, 3);
        var high = Stack(101, 7, 3);
        var most = Stack(100, 2, 9);
        var socketed = Stack(101, 4, 4);
        Socket(socketed, 2);
        // Four single jewels bring the total to eight stacks, which fill one row of six and start
        // a second.
        for (int level = 8; level <= 11; level++) Stack(100, level, 1);
        // The stacks were added behind the open page's back, so it has to be told to read the
        // inventory again.
        page.RefreshListViewItem();
        t.Host.Step(2);

        // Free counts are 9, 3, 3 and 2. The tie at 3 goes to the higher level, 7 before 1, and
        // the socketed stack comes last of the four although it holds 4 jewels.
        Assert.Equal([most, high, low, socketed], page.JewelItems.Take(4));
        Assert.Equal(2, page.RowCount);
        Assert.False(page._emptyObject.activeSelf);
        var first = Rows()[0];
        Assert.Same(most, first.ItemAt(0));
        Assert.Equal("9", first.Cells[0]!._quantityText!.text);
        // The cell shows the 2 free jewels, not the 4 in the stack.
        Assert.Equal("2", first.Cells[3]!._quantityText!.text);
    }

    [Fact]
    public void AStackWithoutTwoFreeJewelsOrAtTheTopLevelSaysWhyAndIsNotChosen()
    {
        var scarce = Stack(100, 3, 2);
        Socket(scarce, 1);
        var top = Stack(101, 12, 5);
        Open();
        string before = Stored();

        TapStack(scarce);
        TapStack(top);
        // Both taps were refused, so nothing is chosen and the merge button answers with a message
        // of its own, the third toast below.
        Tap(GemCutterTemplate.MergeName);

        Assert.Equal([GemCutterManager.RequiredQuantityKey, GemCutterManager.CannotMergeKey, GemCutterManager.InputItemKey], toasts.Shown);
        Assert.Null(GemCutterManager.JewelSelectedForMerge);
        Assert.Equal(before, Stored());
    }

    [Fact]
    public void ACutIsStoredAtOnceThenSlidesIntoTheNewJewelWithItsValueBeforeAndAfter()
    {
        var stack = Stack(100, 3, 3);
        // Leaves exactly two of the three jewels free: enough for one cut, after which the
        // socketed one remains in the stack.
        Socket(stack, 1);
        var page = Open();
        TapStack(stack);
        Assert.Same(stack, GemCutterManager.JewelSelectedForMerge);
        Assert.All(page._gemCutterItemImg, static image => Assert.True(image!.gameObject.activeSelf));

        Tap(GemCutterTemplate.MergeName);

        // These checks run while the slide is still going. Touch is off, yet the stack has already
        // shrunk and the level-4 jewel exists, so the stored result doesn't depend on the
        // animation finishing.
        Assert.True(page.IsAnimating);
        Assert.False(ScreenTestHost.TouchOn);
        Assert.Equal(1, stack.resNumber);
        var result = Assert.Single(Items.OfType<ItemJewelResource>(), static j => j.Level == 4);
        Assert.Equal(ItemRarities.Uncommon, result.Rarity);
        // Both slides run one after the other; the extra tenth of a second covers the frame in
        // which the last one ends.
        t.Seconds(GemCutterController.MergeSlideSeconds + GemCutterController.SlideSeconds + 0.1f);

        Assert.False(page.IsAnimating);
        Assert.True(ScreenTestHost.TouchOn);
        Assert.True(page._gemCutterItemResult!.gameObject.activeSelf);
        Assert.All(page._gemCutterItemImg, static image => Assert.False(image!.gameObject.activeSelf));
        Assert.Equal(1f, page._newItemInforGroup!.alpha);
        Assert.Equal(GemCutterController.ResultX, page._circleLayout!.localPosition.X, 0.01f);
        // Level 4 opens the Uncommon band: 4% + 1% × (level), read once at level 3 and once at 4.
        string green = ColorSystem.ColorToHex(ColorSystem.GetColor(ColorEnum.LawnGreen));
        // The amounts are 4 + 3 = 7 before and 4 + 4 = 8 after. They are formatted with the
        // current culture, so the check holds on machines with other number formats.
        Assert.Equal(GameSystems.Localize("damage") + " Lv.4\n\n" + string.Format(CultureInfo.CurrentCulture, "{0}% > <color=#{1}>{2}%</color>", 7f, green, 8f),
            page._newItemInfor!.text);
        Assert.Contains(result, page.JewelItems);
        Assert.Null(GemCutterManager.JewelSelectedForMerge);
    }

    [Fact]
    public void LeavingMidSlideKeepsTheCutAndGivesTouchBack()
    {
        var stack = Stack(101, 11, 2);
        var page = Open();
        TapStack(stack);
        Tap(GemCutterTemplate.MergeName);
        // Switching the page off interrupts the slide, which must not leave touch blocked for the
        // rest of the game.
        page.gameObject.SetActive(false);
        t.Seconds(1);

        Assert.True(ScreenTestHost.TouchOn);
        // The cut used up both jewels, so the emptied stack is dropped from the inventory; after
        // the restart the level-12 result is the one jewel left.
        Assert.DoesNotContain(stack, Items);
        t.Restart();
        Assert.Equal(12, Assert.Single(Items.OfType<ItemJewelResource>()).Level);
    }

    [Fact]
    public void BulkMergeWithoutAFreePairBelowLevelSixSaysItDoesNotWork()
    {
        // This stack has pairs but is at level 6, while the next is below level 6 but has no pair.
        // Neither qualifies, so the button shows a toast and the screen stays closed.
        Stack(100, 6, 4);
        Stack(101, 2, 1);
        Open();

        Tap(GemCutterTemplate.BulkMergeName);

        Assert.Equal([GemCutterManager.BulkMergeNotWorkKey], toasts.Shown);
        Assert.False(ScreenTestHost.IsOpen(Features.GemCutterBulkMerge));
    }

    [Fact]
    public void TheScrollCountersShowEachBalanceAndTheControllerReadsAbsentOnceThePageIsGone()
    {
        Player.SetCurrency(MoneyTypes.ScrollRing, 1500);
        var page = Open();

        var ring = EngineObject.FindObjectsOfType<EquipmentScrollItemCountController>().Single(static c => c._scrollType == MoneyTypes.ScrollRing);
        // Builds the expected text with the same conversion and localization calls, so the check
        // doesn't depend on how 1500 is abbreviated or on the language.
        Assert.Equal(Utils.MoneyConvert(1500) + " " + GameSystems.Localize("money_" + (int)MoneyTypes.ScrollRing), ring._quantityText!.text);
        Assert.Same(page, GemCutterManager.Controller);
        EngineObject.Destroy(page.gameObject);
        t.Host.Step();
        // The static Controller reads null once the page object is destroyed and a step has run,
        // so code that uses it must allow for a closed page.
        Assert.Null(GemCutterManager.Controller);
    }
}
