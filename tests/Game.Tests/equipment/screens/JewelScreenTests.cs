/*
 * Runs the jewel screens end to end: helpers seed the player's saved data with jewels and sockets,
 * then taps on named buttons drive the hub, the jewel tab, the slot panel and the detail. Results
 * are read back both from the live controllers and from the saved JewelEquipments. Data has to be
 * seeded before the tab is opened, as the tests do, and each tap is followed by stepped time so
 * that the screens can react. JewelManager holds state shared between the screens, such as the
 * open panel and the jewel waiting for a swap.
 */
using Engine.Objects;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Rewards;
using Game.Equipment;
using Game.Equipment.Screens;
using static Game.Core.Util.EnumBase;
using static Game.Tests.Equipment.Screens.EquipmentScreenHost;

namespace Game.Tests.Equipment.Screens;

/// <summary>The jewel tab, panel and detail on the whole game, headless. Jewel 101 is special; 100 and 102 are not.</summary>
public sealed class JewelScreenTests : IDisposable
{
    private readonly EquipmentScreenHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each call adds a separate stack with a fresh InventoryId, even for a repeated jewel id;
    /// sockets refer to that InventoryId, not to the jewel id.
    /// </summary>
    private static ItemJewelResource Jewel(int jewelId, long count = 1, int level = 1)
    {
        var stack = new ItemJewelResource(ResourceTypes.Item, jewelId, count) { Level = level, InventoryId = Guid.NewGuid() };
        EquipmentScreenHost.Data.Items!.Add(stack);
        return stack;
    }

    /// <summary>
    /// Writes the saved socket map directly, skipping the screens and their rules, so the caller
    /// must pick a socket that the worn piece really has open.
    /// </summary>
    private static void Socket(EquipmentTypes slot, int socket, ItemJewelResource jewel) =>
        EquipmentScreenHost.Data.JewelEquipments![slot][socket] = jewel.InventoryId;

    private (EquipmentController Hub, JewelController Page) OpenJewelTab()
    {
        var hub = host.OpenHub();
        Tap(EquipmentTemplate.TabJewelName);
        return (hub, EngineObject.FindObjectOfType<JewelController>()!);
    }

    /// <summary>
    /// Half a second is stepped after the tap so that whatever it opens or closes has settled
    /// before the next check.
    /// </summary>
    private void Tap(string name)
    {
        host.Game.Tap(name);
        host.Game.StepSeconds(0.5f);
    }

    /// <summary>
    /// Valid only once the jewel tab has created the panel; before that the manager has nothing to
    /// cast.
    /// </summary>
    private static JewelItemEquipmentInforController Panel => (JewelItemEquipmentInforController)JewelManager.JewelItemEquipmentInfor!;

    [Fact]
    public void TheJewelTabListsFreeStacksOneRowPerIdInGroupsOfSixUnderTheJewelsName()
    {
        // Added before the 100s so that the expected order, 100 then 102, cannot come from
        // insertion order.
        Jewel(102);
        // Seven stacks of one id are one more than a group of six holds, which forces a second
        // group.
        for (int i = 0; i < 7; i++) Jewel(100, level: 1 + i);
        var (_, page) = OpenJewelTab();

        Assert.Equal(3, EquipmentManager.TabSelected);
        Assert.Equal([100, 102], page.JewelIds);
        // Sorting by height on screen makes rows[0] the top row, whatever order the search returns
        // objects in.
        var rows = EngineObject.FindObjectsOfType<JewelInventorySlotController>().Where(static r => r.gameObject.activeInHierarchy)
            .OrderByDescending(static r => r.transform.position.Y).ToList();
        Assert.Equal(2, rows.Count);
        Assert.Equal(2, rows[0].Groups.Count);
        // Two groups at 170 each plus 51 make a row height of 391.
        Assert.Equal(2 * 170 + 51, ((Engine.Transforms.RectTransform)rows[0].transform).sizeDelta.Y);
        Assert.True(rows[0].Groups[0]._titleBar!.activeSelf);
        // Only the first group of a row shows the jewel's name; the continuation group hides its
        // bar.
        Assert.False(rows[0].Groups[1]._titleBar!.activeSelf);
        Assert.Single(rows[1].Groups);
        // Highest rarity first: the level-7 stack is Rare, 4 to 6 Uncommon, 1 to 3 Common.
        Assert.Equal(7, ((ItemJewelResource)rows[0].Groups[0].ItemAt(0)!).Level);
    }

    [Fact]
    public void OnTheJewelTabASlotOpensItsPanelWithSocketsLocksAndEffects()
    {
        Wear(1, ItemRarities.Legend);
        Socket(EquipmentTypes.Helmet, 0, Jewel(100, level: 3));
        OpenJewelTab();

        Tap(EquipmentTemplate.SlotName(EquipmentTypes.Helmet));

        Assert.False(IsOpen(Features.EquipmentDetail));
        Assert.True(Panel.IsShown);
        Assert.Equal(1f, Panel.transform.localScale.X, 3);
        // A legend piece opens two of the three sockets, so only the last is locked.
        Assert.Equal([false, false, true], Panel._jewelPreview.Select(static s => s!.IsLocked));
        Assert.NotNull(Panel._jewelPreview[0]!.GetItem());
        // An unlocked but unfilled socket gives null, which differs from being locked.
        Assert.Null(Panel._jewelPreview[1]!.GetItem());
        Assert.Equal(JewelManager.GetJewelContent((ItemJewelResource)Panel._jewelPreview[0]!.GetItem()!), Panel._effectContent!.text);
        Assert.False(Panel._emptyText!.activeSelf);

        Tap(JewelTemplates.ClosePanelName);
        Assert.False(Panel.IsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SocketingIntoAFullPanelDarkensThePageAndASocketTapSwapsWhileABackgroundTapCancels(bool swap)
    {
        Wear(1, ItemRarities.Legend);
        var first = Jewel(100);
        var second = Jewel(102);
        // Both open sockets of the legend helmet are filled, so the incoming jewel has no free
        // place and must replace one.
        Socket(EquipmentTypes.Helmet, 0, first);
        Socket(EquipmentTypes.Helmet, 1, second);
        var incoming = Jewel(100, level: 5);
        var (_, page) = OpenJewelTab();
        Tap(EquipmentTemplate.SlotName(EquipmentTypes.Helmet));
        _ = UIManager.Instance.Show(Features.JewelDetail, UIManager.UIGroupName.Modal_Container, false, new JewelDetailRequest(incoming, true));
        host.Game.StepSeconds(0.5f);

        Tap(JewelTemplates.SocketButtonName);

        Assert.False(IsOpen(Features.JewelDetail));
        // The detail closes without writing anything; the jewel is parked in JewelForSwap until a
        // socket is chosen or the page is tapped.
        Assert.Same(incoming, JewelManager.JewelForSwap);
        Assert.True(page.IsSwapShown);
        // Highlighting covers each socket of the panel, the locked third one included.
        Assert.All(Panel._jewelPreview, s => Assert.True(s!.IsHighlighted));

        if (swap) Tap(JewelTemplates.PanelSocketName(1));
        else
        {
            // The background's middle lies under the panel: a tap beside the panel.
            page._blackBackground!.onClick.Invoke();
            host.Game.StepSeconds(0.5f);
        }

        Assert.Null(JewelManager.JewelForSwap);
        Assert.False(page.IsSwapShown);
        Assert.All(Panel._jewelPreview, s => Assert.False(s!.IsHighlighted));
        var sockets = EquipmentScreenHost.Data.JewelEquipments![EquipmentTypes.Helmet];
        Assert.Equal(first.InventoryId, sockets[0]);
        // Only the tapped socket, index 1, changes on a swap; cancelling leaves the second jewel
        // where it was.
        Assert.Equal(swap ? incoming.InventoryId : second.InventoryId, sockets[1]);
    }

    [Fact]
    public void ASpecialJewelSocketedElsewhereShowsTheWarningAndOutsideTheHubTheDetailHasNoButtons()
    {
        Wear(1, ItemRarities.Epic);
        Socket(EquipmentTypes.Helmet, 0, Jewel(101));
        // A different stack of the same special id, so the warning follows from the jewel id and
        // not from the stack being socketed.
        var second = Jewel(101, level: 2);
        host.OpenHub();
        _ = UIManager.Instance.Show(Features.JewelDetail, UIManager.UIGroupName.Modal_Container, false, new JewelDetailRequest(second, true));
        host.Game.StepSeconds(0.5f);
        var detail = EngineObject.FindObjectOfType<JewelDetailController>()!;

        Assert.True(detail._warningText!.activeSelf);
        Assert.False(detail._equipButton!.gameObject.activeSelf);
        Assert.True(detail._buttonGroup!.activeSelf);

        UIManager.Instance.CloseFeature(Features.JewelDetail);
        UIManager.Instance.CloseFeature(Features.Equipment);
        // Lets the closes take effect before the detail is shown again, now without the hub behind
        // it.
        host.Game.Host.Step(2);
        // Passes the bare jewel instead of a JewelDetailRequest; the detail accepts it and hides
        // its button group.
        _ = UIManager.Instance.Show(Features.JewelDetail, UIManager.UIGroupName.Modal_Container, false, second);
        host.Game.StepSeconds(0.5f);
        Assert.False(EngineObject.FindObjectOfType<JewelDetailController>()!._buttonGroup!.activeSelf);
    }

    [Fact]
    public void SocketingWithThePanelClosedFillsTheFirstWornPieceWithAFreeSocket()
    {
        Wear(3, ItemRarities.Rare);
        // Single holds only because the armor is the sole item so far; wearing or adding anything
        // earlier would make it throw.
        var armor = EquipmentScreenHost.Data.Items!.OfType<ItemEquipmentResource>().Single();
        Wear(11, ItemRarities.Epic);
        Wear(1, ItemRarities.Divine);
        var ruby = Jewel(100, count: 2);
        OpenJewelTab();
        // One jewel id gives one active row, which is what lets Single find it.
        var row = EngineObject.FindObjectsOfType<JewelInventorySlotController>().Single(static r => r.gameObject.activeInHierarchy);

        row.Groups[0].OnClickCell(0);
        host.Game.StepSeconds(0.5f);
        Tap(JewelTemplates.SocketButtonName);

        // The ring wins over the helmet, which has room too, because it was worn earlier; the rare
        // armor was worn before both but has no free socket.
        Assert.Equal(ruby.InventoryId, EquipmentScreenHost.Data.JewelEquipments![EquipmentTypes.Ring][0]);
        Assert.Empty(EquipmentScreenHost.Data.JewelEquipments![EquipmentTypes.Helmet]);
        Assert.Empty(EquipmentScreenHost.Data.JewelEquipments![EquipmentTypes.Armor]);
        Assert.NotNull(armor);
        Assert.False(IsOpen(Features.JewelDetail));
    }
}
