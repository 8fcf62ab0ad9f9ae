/*
 * Checks how EquipmentInventoryView turns free and worn pieces into Items, the ordered list, and
 * Rows, which cut that list into lines of up to six. A small function replaces the item table, so
 * no game has to be booted. Each test calls Filter once on a fresh view. A row holds its first
 * index, the index after its last, and the set its title names, or -1 for no title.
 */
using Game.Data.Rewards;
using Game.Equipment.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Equipment.Screens;

/// <summary>The inventory views over a small made-up table: ids 1-9 set 0, 20-29 set 2, 40 set 7; id % 6 + 1 is the slot.</summary>
public sealed class EquipmentInventoryViewTests
{
    /// <summary>
    /// Id 23 gives 23 % 6 + 1 = 6, the Ring, in set 2; id 7 gives slot 2 in set 0.
    /// </summary>
    private static (EquipmentTypes, int) Row(int id) => ((EquipmentTypes)(id % 6 + 1), id < 10 ? 0 : id < 30 ? 2 : 7);

    private static ItemEquipmentResource Piece(int id, ItemRarities rarity) => new(ResourceTypes.Item, id, 1) { Rarity = rarity };

    private static EquipmentInventoryView View() => new(Row);

    [Fact]
    public void TheBestViewKeepsEachIdsHighestRarityUnlessAWornPieceOfItIsAsGood()
    {
        var wornEpic = Piece(7, ItemRarities.Epic);
        var freeEpic = Piece(7, ItemRarities.Epic);
        var freeLegend = Piece(7, ItemRarities.Legend);
        var other = Piece(8, ItemRarities.Rare);
        var lower = Piece(8, ItemRarities.Common);
        var beatenByWorn = Piece(9, ItemRarities.Rare);
        var wornDivine = Piece(9, ItemRarities.Divine);
        var view = View();

        // Id 7 lists the free Legend, which beats the worn Epic. Id 8 keeps Rare over Common. Id 9
        // is left out because the worn Divine beats the free Rare.
        view.Filter(EquipmentTypes.None, true, [freeEpic, other, freeLegend, lower, beatenByWorn], [wornEpic, wornDivine]);

        Assert.Equal([freeLegend, other], view.Items);
        Assert.Equal([new InventoryRow(0, 2, 0)], view.Rows);
    }

    [Fact]
    public void TheSetViewGroupsBySetInRowsOfSixWithATitleOnEachGroupsFirstRow()
    {
        var free = new List<Resource>();
        for (int i = 0; i < 3; i++) free.Add(Piece(20 + i, ItemRarities.Rare));
        // Set 0 is added after set 2, so bag order alone would give the wrong result. Its one
        // Divine, free[10], comes last in the bag and must be listed first.
        for (int i = 0; i < 8; i++) free.Add(Piece(1 + i, i == 7 ? ItemRarities.Divine : ItemRarities.Common));
        free.Add(Piece(40, ItemRarities.Divine));
        var view = View();

        view.Filter(EquipmentTypes.None, false, free, []);

        // The eight pieces of set 0 fill a row of six and a row of two; set 2 then starts a new
        // row at index 8 instead of filling up the second.
        Assert.Equal([new InventoryRow(0, 6, 0), new InventoryRow(6, 8, -1), new InventoryRow(8, 11, 2)], view.Rows);
        // Set ascending, then rarity descending with ties in inventory order; set 7 is listed but gets no row.
        Assert.Equal(free[10], view.Items[0]);
        Assert.Equal(free[3], view.Items[1]);
        Assert.Equal([free[0], free[1], free[2]], view.Items.Skip(8).Take(3));
        Assert.Equal(12, view.Items.Count);
    }

    [Fact]
    public void ASlotFilterListsOnlyThatSlotsPiecesHighestRarityFirstWithoutTitles()
    {
        // Ids 5, 11 and 23 fit the Ring (id % 6 == 5); 4 fits the Amulet.
        var common = Piece(5, ItemRarities.Common);
        var epic = Piece(11, ItemRarities.Epic);
        var epicLater = Piece(23, ItemRarities.Epic);
        var amulet = Piece(4, ItemRarities.Divine);
        var free = new List<Resource> { common, amulet, epic, epicLater };
        // These share id 5 with the first piece and still count one by one, since the best view is
        // off: 3 + 6 = 9 Ring pieces in rows of six and three.
        for (int i = 0; i < 6; i++) free.Add(Piece(5, ItemRarities.Uncommon));
        var view = View();

        view.Filter(EquipmentTypes.Ring, false, free, []);

        Assert.Equal(9, view.Items.Count);
        Assert.Equal([epic, epicLater], view.Items.Take(2));
        // The Common was first in the bag and ends last, so rarity outranks bag order.
        Assert.Same(common, view.Items[^1]);
        Assert.DoesNotContain(amulet, view.Items);
        Assert.Equal([new InventoryRow(0, 6, -1), new InventoryRow(6, 9, -1)], view.Rows);
        Assert.False(view.IsShowBest);
    }
}
