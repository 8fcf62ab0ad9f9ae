using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;

namespace Game.Modes.Adventure;

/// <summary>Questions about the board table: its rows, battle rows, the hero row and which slot of a row can be played.</summary>
public static class AdventureBoard
{
    /// <summary>Every board row in table order; none without a table.</summary>
    public static AdventureProgressModel[] Rows => DataManager.Get<AdventureProgressCollection>()?.GetAll() ?? Array.Empty<AdventureProgressModel>();

    /// <summary>The first row with that order; the empty row when none has it.</summary>
    public static AdventureProgressModel GetByOrder(int order) => DataManager.Get<AdventureProgressCollection>()?.GetByOrder(order) ?? default;

    public static AdventureSlotDetail[] Slots(AdventureProgressModel row) => row.details ?? Array.Empty<AdventureSlotDetail>();

    public static bool Holds(AdventureProgressModel row, AdventureSlotTypes type)
    {
        foreach (var slot in Slots(row))
            if (slot.slotType == type) return true;
        return false;
    }

    /// <summary>The first id a slot names; 0 when it names none.</summary>
    public static int FirstValue(AdventureSlotDetail slot) => slot.typeValues is { Length: > 0 } values ? values[0] : 0;

    /// <summary>Rows holding a battle slot.</summary>
    public static int CountBattleRows()
    {
        int count = 0;
        foreach (var row in Rows)
            if (Holds(row, AdventureSlotTypes.Battle)) count++;
        return count;
    }

    /// <summary>Battle rows whose order is below <paramref name="order"/>.</summary>
    public static int CountBattleRowsBelow(int order)
    {
        int count = 0;
        foreach (var row in Rows)
            if (row.order < order && Holds(row, AdventureSlotTypes.Battle)) count++;
        return count;
    }

    /// <summary>0-based place, among the battle rows, of the first one with a battle slot naming <paramref name="battleId"/>; -1 when none.</summary>
    /// <remarks>Only battle slots count: ground slots carry an art state in the same field, which must not pass for a battle.</remarks>
    public static int GetBattleIndex(int battleId)
    {
        int index = 0;
        foreach (var row in Rows)
        {
            if (!Holds(row, AdventureSlotTypes.Battle)) continue;
            foreach (var slot in Slots(row))
                if (slot.slotType == AdventureSlotTypes.Battle && slot.typeValues is { Length: > 0 } values && values[0] == battleId) return index;
            index++;
        }
        return -1;
    }

    /// <summary>The order of the battle row at that 0-based place; the last battle row's order past the end, 0 without battle rows.</summary>
    /// <remarks>A board shorter than the place asked for answers with its last battle row, so a pass paid for never fails on it.</remarks>
    public static int GetOrderByBattleIndex(int index)
    {
        int seen = 0, last = 0;
        foreach (var row in Rows)
        {
            if (!Holds(row, AdventureSlotTypes.Battle)) continue;
            if (seen == index) return row.order;
            last = row.order;
            seen++;
        }
        return last;
    }

    /// <summary>The order of the first row with a hero slot; 0 when the board has none.</summary>
    public static int HeroRowOrder()
    {
        foreach (var row in Rows)
            if (Holds(row, AdventureSlotTypes.Hero)) return row.order;
        return 0;
    }

    /// <summary>The region of the row at min(<paramref name="highestOrder"/>, rows); 0 without one.</summary>
    public static int RegionAt(int highestOrder)
    {
        var rows = Rows;
        if (rows.Length == 0) return 0;
        return GetByOrder(Math.Min(highestOrder, rows.Length)).region;
    }

    /// <summary>
    /// Whether the slot of row <paramref name="order"/> that names <paramref name="id"/> (a battle, or a chest) lies next to
    /// the battle won in the row below; without a won battle below, the slot is its own reference and can be played.
    /// Only the current row plays.
    /// </summary>
    public static bool IsCanPlay(int order, int id, AdventureSlotTypes currentType, int highestOrder, IReadOnlyDictionary<int, int> battleOrderPass)
    {
        bool known = battleOrderPass.TryGetValue(order - 1, out int wonBelow);
        var row = GetByOrder(order);
        var reference = known ? GetByOrder(order - 1) : row;
        int referenceId = known ? wonBelow : id;
        int b = PositionOf(reference, AdventureSlotTypes.Battle, referenceId);
        int n = PositionOf(row, currentType, id);
        int c = Slots(reference).Length, d = Slots(row).Length;
        if (order != highestOrder) return false;
        if (c > d && n >= b) n++;
        if (c < d && b >= n) b++;
        return Math.Abs(b - n) < 2;
    }

    private static int PositionOf(AdventureProgressModel row, AdventureSlotTypes type, int id)
    {
        foreach (var slot in Slots(row))
            if (slot.slotType == type && FirstValue(slot) == id && slot.typeValues is { Length: > 0 }) return slot.slot;
        return 0;
    }
}
