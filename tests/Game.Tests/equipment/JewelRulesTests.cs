/*
 * Checks the socket rules of JewelManager against a real save rather than mocks. Wear and Jewel
 * add entries to the static player data and Sockets exposes its live dictionaries, so a test
 * arranges a state by writing to it, calls JewelManager, and reads the same dictionaries back. A
 * socket stores only the inventory id of a stack, and a missing index means the socket is free.
 * Because that state and the JewelManager hooks are static, the host is created and disposed
 * around every test.
 */
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Stats;
using Game.Equipment;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Equipment;

/// <summary>
/// Sockets over the shipped tables: items 1 (Helmet), 3 (Armor), 5 (Boots), 11 (Ring); the tests put pieces in slots directly; jewel 100 ordinary (damage,
/// percent, a + b·c on its bands), 101 special.
/// </summary>
public sealed class JewelRulesTests : IDisposable
{
    private readonly ResourceHost host = new();

    /// <summary>
    /// The host field is initialised before this body runs, so the bonus service is set on top of a
    /// ready save.
    /// </summary>
    public JewelRulesTests() => JewelManager.Service = new SocketedJewelBonuses();

    public void Dispose() => host.Dispose();

    private static PlayerResourceData Data => PlayerDataManager.PlayerResource.dataBase;

    /// <summary>
    /// Returns the live dictionary, not a copy: assigning an index fills that socket in the save
    /// without any rule being asked.
    /// </summary>
    private static Dictionary<int, Guid> Sockets(EquipmentTypes slot) => Data.JewelEquipments![slot];

    /// <summary>
    /// Bypasses EquipmentManager, so neither the item's own type nor the sockets already filled in
    /// the slot are checked. A piece worn there before stays in the inventory and only loses the
    /// slot.
    /// </summary>
    private static ItemEquipmentResource Wear(int itemId, EquipmentTypes slot, ItemRarities rarity)
    {
        var piece = new ItemEquipmentResource(ResourceTypes.Item, itemId, 1) { Rarity = rarity };
        Data.Items!.Add(piece);
        Data.ItemEquipments[slot] = piece.InventoryId;
        return piece;
    }

    /// <summary>
    /// One stack is a single inventory entry however many jewels it counts, so the same id may
    /// stand in several sockets, up to count.
    /// </summary>
    private static ItemJewelResource Jewel(int jewelId, long count = 1, int level = 1)
    {
        var stack = new ItemJewelResource(ResourceTypes.Item, jewelId, count) { Level = level };
        Data.Items!.Add(stack);
        return stack;
    }

    private static void AssertEverySocketNamesAnEntry()
    {
        var owned = Data.Items!.OfType<ItemResource>().Select(static item => item.InventoryId).ToHashSet();
        Assert.All(JewelManager.GetAllJewelInventoryIdEquipment(), held => Assert.Contains(held, owned));
    }

    /// <summary>
    /// The cases rest on how many sockets a rarity opens: Rare none, Epic one, Legend two, Divine
    /// three. Going from Divine to Legend with sockets 0 and 2 filled, index 2 is no longer open,
    /// so only 0 is kept; going up from Epic to Divine loses nothing.
    /// </summary>
    [Theory]
    [InlineData(ItemRarities.Legend, ItemRarities.Epic, new[] { 0, 1 }, new[] { 0 })]
    [InlineData(ItemRarities.Divine, ItemRarities.Legend, new[] { 0, 2 }, new[] { 0 })]
    [InlineData(ItemRarities.Divine, ItemRarities.Rare, new[] { 0, 1, 2 }, new int[0])]
    [InlineData(ItemRarities.Epic, ItemRarities.Divine, new[] { 0 }, new[] { 0 })]
    public void ALowerItemInTheSlotEmptiesOnlyTheSocketsItNoLongerOpens(ItemRarities before, ItemRarities after, int[] filled, int[] kept)
    {
        Wear(1, EquipmentTypes.Helmet, before);
        var stack = Jewel(100, 3);
        foreach (var index in filled) Sockets(EquipmentTypes.Helmet)[index] = stack.InventoryId;
        // Replacing the piece leaves the old sockets filled, which is the stale state the next
        // call has to clean up.
        Wear(2, EquipmentTypes.Helmet, after);

        JewelManager.ValidItemEquipment(EquipmentTypes.Helmet);

        Assert.Equal(kept, Sockets(EquipmentTypes.Helmet).Keys.Order());
        Assert.Equal(kept.Length, JewelManager.GetJewelNumberEquipment(stack));
    }

    [Fact]
    public void ASpecialJewelGoesInOneSocketOfAllSlotsWhileOrdinaryOnesFillEveryOpenSocket()
    {
        Wear(1, EquipmentTypes.Helmet, ItemRarities.Epic);
        Wear(11, EquipmentTypes.Ring, ItemRarities.Legend);
        // Two pieces are owned and the Ring still has open sockets, so the second attempt can only
        // fail on the one-special rule.
        var special = Jewel(101, 2);
        var ordinary = Jewel(100, 5);

        Assert.True(JewelManager.EquipJewel(special));
        Assert.Equal(special.InventoryId, Sockets(EquipmentTypes.Helmet)[0]);
        Assert.False(JewelManager.EquipJewel(special));
        Assert.Equal(["jewel_cannot_equip_special"], host.Toasts.Shown);

        Assert.True(JewelManager.EquipJewel(ordinary));
        // The Helmet's single socket holds the special jewel, so both ordinary ones land in the
        // Ring, at 0 and 1. The third call fails for want of a socket, not of jewels: three of the
        // five are still free.
        Assert.True(JewelManager.EquipJewel(ordinary));
        Assert.False(JewelManager.EquipJewel(ordinary));
        Assert.Equal(new Dictionary<int, Guid> { [0] = ordinary.InventoryId, [1] = ordinary.InventoryId }, Sockets(EquipmentTypes.Ring));
        Assert.Equal("jewel_cannot_equip", host.Toasts.Shown[^1]);
        AssertEverySocketNamesAnEntry();
    }

    [Fact]
    public void WithThePanelClosedTheFirstWornItemInInventoryOrderWithAFreeSocketTakesTheJewelAtItsLowestFreeSocket()
    {
        // Added before the Helmet, so the Ring comes first in inventory order and is tried first.
        var ring = Wear(11, EquipmentTypes.Ring, ItemRarities.Divine);
        Wear(1, EquipmentTypes.Helmet, ItemRarities.Divine);
        var stack = Jewel(100, 3);
        // With 0 and 2 taken, the lowest free index is 1, and the stack of three has exactly one
        // piece left for it.
        Sockets(EquipmentTypes.Ring)[0] = stack.InventoryId;
        Sockets(EquipmentTypes.Ring)[2] = stack.InventoryId;
        JewelManager.JewelItemEquipmentInfor = new FakeJewelPanel { IsShown = false, Item = ring };
        var refreshed = new List<EquipmentTypes>();
        JewelManager.RefreshJewelMiniIcon = refreshed.Add;

        Assert.True(JewelManager.EquipJewel(stack));

        Assert.Equal(stack.InventoryId, Sockets(EquipmentTypes.Ring)[1]);
        Assert.Empty(Sockets(EquipmentTypes.Helmet));
        Assert.Equal([EquipmentTypes.Ring], refreshed);
    }

    [Fact]
    public void AStackWithoutAFreePieceIsRefusedAndChangesNothing()
    {
        Wear(1, EquipmentTypes.Helmet, ItemRarities.Epic);
        // Item 3 is an Armor, but Wear writes it to Boots unchecked. This gives a second open
        // socket, so the later refusal is due to the stack having no free piece.
        Wear(3, EquipmentTypes.Boots, ItemRarities.Epic);
        var single = Jewel(100);
        Assert.True(JewelManager.EquipJewel(single));

        Assert.False(JewelManager.EquipJewel(single));

        Assert.Empty(Sockets(EquipmentTypes.Boots));
        Assert.Equal(1, JewelManager.GetJewelNumberEquipment(single));
    }

    [Fact]
    public void APanelItemBelowEpicRefusesAndAFullOneStartsSwapModeThatSwapsOrIsRefusedOrCancelled()
    {
        var rare = Wear(1, EquipmentTypes.Helmet, ItemRarities.Rare);
        var epic = Wear(3, EquipmentTypes.Boots, ItemRarities.Epic);
        var held = Jewel(100, 2);
        var special = Jewel(101, 2);
        // Fills the only socket an Epic piece opens, so a jewel meant for the Boots has nowhere to
        // go.
        Sockets(EquipmentTypes.Boots)[0] = special.InventoryId;
        var panel = new FakeJewelPanel { Item = rare };
        JewelManager.JewelItemEquipmentInfor = panel;
        int swapsStarted = 0;
        host.Host.Context.Events.Subscribe(JewelManager.JewelStartSwapItemEvent, () => swapsStarted++);

        Assert.False(JewelManager.EquipJewel(held));
        Assert.Equal("jewel_cannot_equip", host.Toasts.Shown[^1]);

        panel.Item = epic;
        // True here means that swap mode began, not that the jewel was placed: it waits in
        // JewelForSwap and the socket is unchanged.
        Assert.True(JewelManager.EquipJewel(held));
        Assert.Same(held, JewelManager.JewelForSwap);
        Assert.Equal(1, swapsStarted);
        Assert.Equal(special.InventoryId, Sockets(EquipmentTypes.Boots)[0]);

        // A null choice is refused but leaves the pending jewel waiting, which is why the next
        // call can still complete the swap. The argument is the jewel that leaves; JewelForSwap is
        // the one that enters.
        Assert.False(JewelManager.SwapJewel(null));
        Assert.True(JewelManager.SwapJewel(special));
        Assert.Null(JewelManager.JewelForSwap);
        Assert.Equal(held.InventoryId, Sockets(EquipmentTypes.Boots)[0]);

        // A special jewel cannot replace a socketed jewel of its own id: the rule is asked before it leaves.
        Sockets(EquipmentTypes.Boots)[0] = special.InventoryId;
        JewelManager.JewelForSwap = special;
        Assert.False(JewelManager.SwapJewel(special));
        Assert.Same(special, JewelManager.JewelForSwap);
        Assert.Equal(special.InventoryId, Sockets(EquipmentTypes.Boots)[0]);
    }

    [Fact]
    public void AStackOfThreeSocketedTwiceStaysListedCountsTwoAndAddsTwiceToTheStats()
    {
        Game.Data.Saves.Services.DataServices.Equipment = new SlotEquipmentServices();
        Wear(1, EquipmentTypes.Helmet, ItemRarities.Epic);
        Wear(5, EquipmentTypes.Armor, ItemRarities.Epic);
        var stack = Jewel(100, 3, level: 3);
        // An id that names no inventory entry: it must add no modifier to the stats and come back
        // as null in the list of socketed jewels.
        var gone = Guid.NewGuid();
        Sockets(EquipmentTypes.Helmet)[0] = stack.InventoryId;
        Sockets(EquipmentTypes.Armor)[0] = stack.InventoryId;
        Sockets(EquipmentTypes.Ring)[0] = gone;

        var stats = JewelManager.GetStatsBonus()!;

        Assert.Contains(stack, PlayerDataManager.PlayerResource.GetItemsByType(ItemTypes.Jewel, false));
        Assert.Equal(2, JewelManager.GetJewelNumberEquipment(stack));
        // Three owned less two socketed leaves one to show.
        Assert.Equal("1", Game.Core.UI.Widgets.ItemElementController.AmountText(stack, true));
        var mods = stats.GetStatModifiers(RPGStatType.Damage);
        Assert.Equal(2, mods.Count);
        Assert.All(mods, mod => Assert.Equal("Jewel item_100 level 3", mod.Name));
        Assert.All(mods, mod => Assert.Equal(0.05f, mod.Value, 5));
        Assert.Equal([stack, stack, null], JewelManager.GetAllJewelsEquipment());
    }

    /// <summary>
    /// Levels 1 to 3 climb by 0.01 each, then level 4 jumps by 0.03 because a new band starts
    /// there. Level 13 falls in no band and gives zero rather than an error.
    /// </summary>
    [Theory]
    [InlineData(1, 0.03f)]
    [InlineData(3, 0.05f)]
    [InlineData(4, 0.08f)]
    [InlineData(12, 0.20f)]
    [InlineData(13, 0f)]
    public void AJewelsValueComesFromTheBandOfItsLevelWithinItsRarity(int level, float expected)
    {
        Assert.Equal(expected, JewelManager.GetStatValue(Jewel(100, level: level)), 5);
    }

    [Fact]
    public void TakingOneOutFreesTheFirstSocketHoldingItAndEmptyingASlotFreesAll()
    {
        Wear(1, EquipmentTypes.Helmet, ItemRarities.Divine);
        var stack = Jewel(100, 3);
        var other = Jewel(102);
        Sockets(EquipmentTypes.Helmet)[0] = other.InventoryId;
        Sockets(EquipmentTypes.Helmet)[1] = stack.InventoryId;
        Sockets(EquipmentTypes.Helmet)[2] = stack.InventoryId;

        // Socket 0 holds another jewel, so the first match is index 1; the second piece of the
        // same stack at 2 must stay.
        JewelManager.UnEquipJewel(stack, null, EquipmentTypes.Helmet, isSave: true);
        Assert.Equal([0, 2], Sockets(EquipmentTypes.Helmet).Keys.Order());

        JewelManager.UnEquipJewel(EquipmentTypes.Helmet);
        Assert.Empty(Sockets(EquipmentTypes.Helmet));
    }

    [Fact]
    public void FreeStacksOfOneIdComeHighestRarityFirstInInventoryOrder()
    {
        var low = Jewel(100, level: 2);
        var high = Jewel(100, level: 10);
        var lowToo = Jewel(100, level: 1);
        Jewel(102, level: 12);
        // Its only piece is socketed below, so it is left out although its level is the highest
        // among the stacks of id 100.
        var worn = Jewel(100, level: 11);
        Wear(1, EquipmentTypes.Helmet, ItemRarities.Epic);
        Sockets(EquipmentTypes.Helmet)[0] = worn.InventoryId;

        Assert.Equal([high, low, lowToo], JewelManager.GetJewelById(100));
    }
}
