using Game.Data.Config.GamePlay;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>The pick-up kinds a battle can drop, each with the first place that drops it.</summary>
internal static class DroppedKinds
{
    /// <summary>Kinds every battle may drop whatever the spawn rows say: the three gem tiers and the health potion.</summary>
    public static readonly ItemDropTypes[] Always = { ItemDropTypes.Exp1, ItemDropTypes.Exp2, ItemDropTypes.Exp3, ItemDropTypes.Health };

    public static IReadOnlyList<(ItemDropTypes Kind, string DroppedBy)> All()
    {
        var found = new List<(ItemDropTypes, string)>();
        var seen = new HashSet<ItemDropTypes>();
        foreach (var kind in Always)
            if (seen.Add(kind)) found.Add((kind, "every battle"));
        foreach (var (table, stage, _, phase) in SpawnPlans.Phases())
            Add(found, seen, phase.itemDrop, $"{table} stage {stage}");
        foreach (var (table, stage, phase) in SpawnPlans.CoinRushPhases())
            Add(found, seen, phase.itemDrop, $"{table} stage {stage}");
        return found;
    }

    private static void Add(List<(ItemDropTypes, string)> found, HashSet<ItemDropTypes> seen, ItemDropTypes[]? kinds, string where)
    {
        if (kinds == null) return;
        foreach (var kind in kinds)
            if (kind != ItemDropTypes.None && seen.Add(kind)) found.Add((kind, where));
    }

    /// <summary>The first row of the kind in the item battle drop table, when there is one.</summary>
    public static bool TryRow(ItemDropTypes kind, out ItemBattleDropModel row)
    {
        row = DataManager.Get<ItemBattleDropCollection>()?.GetByType(kind) ?? default;
        return row.itemType == kind && kind != ItemDropTypes.None;
    }
}
