using Game.Data.Config;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Equipment.Screens;

/// <summary>
/// The equipment screen's inventory as rows: the free pieces of one slot (highest rarity first), or all free pieces
/// grouped by set 0 to 4 with a title on each group's first row, or the same grouping over the best pieces only.
/// </summary>
/// <remarks>
/// Ties keep inventory order. The lists are kept and refilled, so a refilter after every equip allocates only while
/// the inventory grows. Sets above 4 get no row.
/// </remarks>
public sealed class EquipmentInventoryView
{
    public const int LastSet = 4;

    private readonly List<Entry> entries = new();
    private readonly List<ItemEquipmentResource> items = new();
    private readonly List<InventoryRow> rows = new();
    private readonly Dictionary<int, ItemRarities> bestWorn = new();
    private readonly HashSet<int> keptIds = new();
    private readonly Func<int, (EquipmentTypes Slot, int Set)> rowOf;
    private ItemEquipmentCollection? table;

    /// <param name="rowOf">Slot and set of an item id; the shipped equipment table when not given.</param>
    public EquipmentInventoryView(Func<int, (EquipmentTypes Slot, int Set)>? rowOf = null)
    {
        usesTable = rowOf == null;
        this.rowOf = rowOf ?? TableRow;
    }

    private readonly bool usesTable;

    public int PerRow { get; set; } = 6;

    /// <summary>The slot filter now applied; None for the set views.</summary>
    public EquipmentTypes Type { get; private set; }

    /// <summary>The best-pieces set view is applied.</summary>
    public bool IsShowBest { get; private set; }

    /// <summary>The filtered pieces in shown order.</summary>
    public IReadOnlyList<ItemEquipmentResource> Items => items;

    public IReadOnlyList<InventoryRow> Rows => rows;

    /// <summary>Refills items and rows from the inventory's <paramref name="free"/> entries and the <paramref name="worn"/> pieces.</summary>
    public void Filter(EquipmentTypes type, bool isShowBest, IReadOnlyList<Resource> free, IReadOnlyList<ItemEquipmentResource> worn)
    {
        Type = type;
        IsShowBest = type == EquipmentTypes.None && isShowBest;
        entries.Clear();
        items.Clear();
        rows.Clear();
        int perRow = Math.Max(1, PerRow);
        // PERF: the table is looked up once per filter, not once per piece.
        if (usesTable) table = DataManager.Get<ItemEquipmentCollection>();
        for (int i = 0; i < free.Count; i++)
        {
            if (free[i] is not ItemEquipmentResource piece) continue;
            var (slot, set) = rowOf(piece.resId);
            if (type != EquipmentTypes.None && slot != type) continue;
            entries.Add(new Entry(piece, set, i));
        }

        if (type != EquipmentTypes.None)
        {
            entries.Sort(static (a, b) => ByRarity(a, b));
            foreach (var entry in entries) items.Add(entry.Piece);
            for (int start = 0; start < items.Count; start += perRow)
                rows.Add(new InventoryRow(start, Math.Min(items.Count, start + perRow), -1));
            return;
        }

        entries.Sort(static (a, b) => a.Set != b.Set ? a.Set.CompareTo(b.Set) : ByRarity(a, b));
        if (IsShowBest) KeepBest(worn);
        foreach (var entry in entries) items.Add(entry.Piece);
        GroupBySet(perRow);
    }

    private void KeepBest(IReadOnlyList<ItemEquipmentResource> worn)
    {
        bestWorn.Clear();
        foreach (var piece in worn)
            if (!bestWorn.TryGetValue(piece.resId, out var best) || piece.Rarity > best) bestWorn[piece.resId] = piece.Rarity;
        keptIds.Clear();
        int kept = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            // The first of an id is its highest rarity; a worn piece of that id as good or better makes it no better choice.
            if (!keptIds.Add(entry.Piece.resId)) continue;
            if (bestWorn.TryGetValue(entry.Piece.resId, out var wornRarity) && wornRarity >= entry.Piece.Rarity) continue;
            entries[kept++] = entry;
        }
        entries.RemoveRange(kept, entries.Count - kept);
    }

    private void GroupBySet(int perRow)
    {
        int index = 0;
        for (int set = 0; set <= LastSet; set++)
        {
            while (index < entries.Count && entries[index].Set < set) index++;
            int first = index;
            while (index < entries.Count && entries[index].Set == set) index++;
            for (int start = first; start < index; start += perRow)
                rows.Add(new InventoryRow(start, Math.Min(index, start + perRow), start == first ? set : -1));
        }
    }

    // PERF: rarities compare as numbers; an enum's CompareTo boxes both sides.
    private static int ByRarity(Entry a, Entry b) =>
        a.Piece.Rarity != b.Piece.Rarity ? ((int)b.Piece.Rarity).CompareTo((int)a.Piece.Rarity) : a.Order.CompareTo(b.Order);

    private (EquipmentTypes, int) TableRow(int itemId) =>
        table != null && table.TryGetById(itemId, out var row) ? (row.equipmentType, row.set) : (EquipmentTypes.None, 0);

    private readonly record struct Entry(ItemEquipmentResource Piece, int Set, int Order);
}
