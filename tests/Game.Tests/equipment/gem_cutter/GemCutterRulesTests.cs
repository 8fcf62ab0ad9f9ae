/*
 * Checks the jewel merge rules on GemCutterManager directly, without opening a page. Stacks are
 * added to the player's item list, optionally tied to sockets of a worn helmet, and then merged
 * one pair at a time or in bulk. Single merges pass through the static JewelSelectedForMerge,
 * which the constructor clears so that no choice carries over between tests. Results are read back
 * from the inventory, in some tests again after a restart, to show that they were saved.
 */
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Equipment;
using Game.Equipment.GemCutter;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Equipment.GemCutter;

/// <summary>Jewel merges over the shipped tables: jewels 100 and 101 have levels 1 to 12; item 1 is a Helmet with three sockets at Divine.</summary>
public sealed class GemCutterRulesTests : IDisposable
{
    private readonly ScreenTestHost t = new(withSaves: true, withOverlay: true);

    public GemCutterRulesTests()
    {
        DataServices.Equipment = new SlotEquipmentServices();
        Player.AddHero(1);
        GemCutterManager.JewelSelectedForMerge = null;
    }

    public void Dispose() => t.Dispose();

    private static PlayerResource Player => PlayerDataManager.PlayerResource;

    private static List<Resource> Items => Player.dataBase.Items!;

    private static ItemJewelResource Stack(int jewelId, int level, long count)
    {
        var stack = new ItemJewelResource(ResourceTypes.Item, jewelId, count) { Level = level };
        Items.Add(stack);
        return stack;
    }

    /// <summary>
    /// A socket holds the stack's InventoryId, not a jewel taken out of it, so resNumber stays the
    /// same while the free count falls by the number of sockets filled.
    /// </summary>
    private static void Socket(ItemJewelResource stack, int sockets)
    {
        var helmet = new ItemEquipmentResource(ResourceTypes.Item, 1, 1) { Rarity = ItemRarities.Divine };
        Items.Add(helmet);
        Assert.True(EquipmentManager.EquipItem(helmet));
        for (int i = 0; i < sockets; i++) Player.dataBase.JewelEquipments![EquipmentTypes.Helmet][i] = stack.InventoryId;
    }

    /// <summary>
    /// Throws when two stacks share an id and a level, so each lookup also checks that equal jewels
    /// are kept in one stack. A stack that is gone gives null.
    /// </summary>
    private static ItemJewelResource? Find(int jewelId, int level) =>
        Items.OfType<ItemJewelResource>().SingleOrDefault(j => j.resId == jewelId && j.Level == level);

    private static string Stored() => Player.GetDataJson();

    /// <summary>
    /// MergeJewel takes no argument and works on the selected stack, so the selection has to come
    /// first.
    /// </summary>
    private static ItemJewelResource? Merge(ItemJewelResource stack)
    {
        GemCutterManager.OnSelectItem(stack);
        return GemCutterManager.MergeJewel();
    }

    /// <summary>
    /// Three jewels with one socketed leave two free, just enough. Two with one socketed leave one
    /// and are refused, and two free ones merge and use up the stack.
    /// </summary>
    [Theory]
    [InlineData(3, 1, null)]
    [InlineData(2, 1, GemCutterManager.RequiredQuantityKey)]
    [InlineData(2, 0, null)]
    public void OnlyFreeJewelsCountForASingleMerge(long count, int socketed, string? refusal)
    {
        var stack = Stack(100, 3, count);
        if (socketed > 0) Socket(stack, socketed);
        string before = Stored();

        Assert.Equal(refusal, GemCutterManager.RefusalOf(stack));
        var result = Merge(stack);

        if (refusal != null)
        {
            Assert.Null(result);
            Assert.Equal(before, Stored());
            return;
        }
        Assert.Equal(4, result!.Level);
        Assert.Equal(1, Find(100, 4)!.resNumber);
        // A used-up stack is removed instead of staying at zero, so a missing one counts as 0
        // here.
        Assert.Equal(count - 2, Find(100, 3)?.resNumber ?? 0);
        Assert.Null(GemCutterManager.JewelSelectedForMerge);
        t.Restart();
        Assert.Equal(1, Find(100, 4)!.resNumber);
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(12, false)]
    public void TheTopLevelIsNeverMergedPast(int level, bool merged)
    {
        var stack = Stack(101, level, 5);

        var result = Merge(stack);

        Assert.Equal(merged, result != null);
        Assert.Equal(merged ? 3 : 5, stack.resNumber);
        // From level 11 the highest level becomes 12, with 3 of the 5 jewels left over; from level
        // 12 nothing moves and the stack keeps all 5.
        Assert.Equal(merged ? GemCutterManager.MaxLevel : level, Items.OfType<ItemJewelResource>().Max(static j => j.Level));
        if (!merged) Assert.Equal(GemCutterManager.CannotMergeKey, GemCutterManager.RefusalOf(stack));
    }

    [Fact]
    public void AResultJoinsTheStackOfItsLevelAndAGoneStackIsRefused()
    {
        var low = Stack(100, 2, 2);
        var high = Stack(100, 3, 4);

        Merge(low);
        // Sets the selection directly, past the check in OnSelectItem, so MergeJewel itself has to
        // notice that the stack has left the inventory.
        GemCutterManager.JewelSelectedForMerge = low;
        var again = GemCutterManager.MergeJewel();

        Assert.Null(again);
        // The single result joined the four jewels already at level 3 instead of opening a second
        // stack.
        Assert.Equal(5, high.resNumber);
        Assert.DoesNotContain(low, Items);
        Assert.Single(Items.OfType<ItemJewelResource>());
    }

    [Fact]
    public void ALastPairALoadoutSocketedHandsItsIdToTheNewStack()
    {
        var stack = Stack(100, 1, 2);
        Socket(stack, 1);
        // Has to come before the helmet is taken off, so that the loadout records the socketed
        // jewel. Taking it off then frees both jewels for the merge.
        LoadoutManager.UnlockLoadout(null);
        EquipmentManager.UnEquipItem(EquipmentTypes.Helmet);

        var result = Merge(stack);

        // The merge empties the stack that the loadout's socket refers to. Passing the id on to
        // the result keeps that reference pointing at an existing jewel.
        Assert.Equal(stack.InventoryId, result!.InventoryId);
        Assert.Equal(stack.InventoryId, Find(100, 2)!.InventoryId);
        InventoryIds.AssertSound();
    }

    [Fact]
    public void BulkMergeMergesEveryFreePairOnceAndDropsEmptiedStacks()
    {
        var seven = Stack(100, 2, 7);
        var socketed = Stack(101, 1, 5);
        Socket(socketed, 2);
        var two = Stack(100, 1, 2);
        var high = Stack(101, 6, 4);

        Assert.Equal([(100, [2, 1]), (101, [1])], GemCutterManager.BulkGroups().Select(static g => (g.JewelId, g.Levels)));
        // An id of -1 stands for every jewel id. Level 6 is asked for as well, but its stack of
        // four must stay untouched.
        Assert.True(GemCutterManager.BulkMergeJewel(-1, [1, 2, 6]));

        Assert.Equal(3, Find(100, 3)!.resNumber);
        // The emptied level-1 stack is gone; its pair joined the level-2 stack, which kept one of its seven.
        Assert.DoesNotContain(two, Items);
        Assert.Equal(2, seven.resNumber);
        // Three of the five are free, which makes one pair; the odd free jewel and the two
        // socketed ones remain.
        Assert.Equal(3, socketed.resNumber);
        Assert.Equal(1, Find(101, 2)!.resNumber);
        Assert.Equal(4, high.resNumber);
        Assert.Null(Find(101, 7));
        t.Restart();
        Assert.Equal(3, Find(100, 3)!.resNumber);
        Assert.Null(Find(100, 1));
        InventoryIds.AssertSound();
    }

    [Fact]
    public void BulkMergeOfOneIdOrNoMatchingLevelLeavesTheRestAlone()
    {
        Stack(100, 1, 2);
        Stack(101, 1, 2);
        string before = Stored();

        // No stack is at level 3, so the call reports false and must leave the stored data as it
        // was.
        Assert.False(GemCutterManager.BulkMergeJewel(-1, [3]));
        Assert.Equal(before, Stored());
        Assert.True(GemCutterManager.BulkMergeJewel(101, [1]));

        Assert.Equal(2, Find(100, 1)!.resNumber);
        Assert.Null(Find(101, 1));
        Assert.Equal(1, Find(101, 2)!.resNumber);
    }
}
