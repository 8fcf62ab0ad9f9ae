using Game.Data.Rewards;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Saves;

public sealed partial class PlayerResource
{
    /// <summary>Whether every money and item cost of the list is covered; other kinds are not tested.</summary>
    /// <remarks>Costs of one currency or one item id are added up first (saturating, never wrapping), so a list never pays more than is held.</remarks>
    public static bool IsEnough(List<Resource>? costs)
    {
        if (costs == null) return true;
        var module = Module;
        var money = new Dictionary<MoneyTypes, long>();
        var stacks = new Dictionary<int, long>();
        var pieces = new HashSet<Resource>(ReferenceEqualityComparer.Instance);
        foreach (var cost in costs)
        {
            if (cost == null) continue;
            switch (cost.resType)
            {
                case ResourceTypes.Money:
                    money[(MoneyTypes)cost.resId] = Game.Online.Saturating.Add(money.GetValueOrDefault((MoneyTypes)cost.resId), cost.resNumber);
                    break;
                case ResourceTypes.Item when GetItemTypeById(cost.resId) == ItemTypes.Equipment:
                    if (module.FindEquipmentPiece(cost, pieces) is not { } piece) return false;
                    pieces.Add(piece);
                    break;
                case ResourceTypes.Item:
                    stacks[cost.resId] = Game.Online.Saturating.Add(stacks.GetValueOrDefault(cost.resId), cost.resNumber);
                    break;
            }
        }
        foreach (var (type, total) in money)
            if (!IsEnough(type, total)) return false;
        foreach (var (itemId, total) in stacks)
            if (!module.IsEnough(itemId, total)) return false;
        return true;
    }

    /// <summary>Pays one cost, then runs <paramref name="successAction"/>; a cost that is not covered changes nothing.</summary>
    /// <remarks>
    /// When short, <paramref name="unSuccessAction"/> runs if given; otherwise "not_enough_resource" is shown when
    /// <paramref name="isWarnning"/> is set. An equipment cost takes that very piece out of the inventory.
    /// </remarks>
    public static void RemoveResource(Resource item, Action? successAction, Action? unSuccessAction, bool isWarnning,
        string? source, string? sourceId, string? placement)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (!CanPay(item))
        {
            if (unSuccessAction != null) unSuccessAction();
            else if (isWarnning) DataServices.Toasts.ShowSimpleMessage(NotEnoughResourceKey, LocalizeCategory.Common);
            return;
        }
        Pay(item, source, sourceId, placement);
        successAction?.Invoke();
    }

    /// <summary>Pays every cost of the list, or none: a list with any cost not covered changes nothing.</summary>
    /// <remarks>When short, "not_enough_resource" is shown once if <paramref name="isWarnning"/> is set.</remarks>
    public static void RemoveResource(List<Resource>? items, Action? successAction, bool isWarnning,
        string? source, string? sourceId, string? placement)
    {
        if (!IsEnough(items))
        {
            if (isWarnning) DataServices.Toasts.ShowSimpleMessage(NotEnoughResourceKey, LocalizeCategory.Common);
            return;
        }
        if (items != null)
        {
            foreach (var cost in items)
                if (cost != null) Pay(cost, source, sourceId, placement);
        }
        successAction?.Invoke();
    }

    private static bool CanPay(Resource cost) => cost.resType switch
    {
        ResourceTypes.Money => IsEnough((MoneyTypes)cost.resId, cost.resNumber),
        ResourceTypes.Item when GetItemTypeById(cost.resId) == ItemTypes.Equipment => Module.FindEquipmentPiece(cost, null) != null,
        ResourceTypes.Item => Module.IsEnough(cost.resId, cost.resNumber),
        _ => true,
    };

    private static void Pay(Resource cost, string? source, string? sourceId, string? placement)
    {
        switch (cost.resType)
        {
            case ResourceTypes.Money:
                var type = (MoneyTypes)cost.resId;
                RemoveCurrency(type, cost.resNumber, source, sourceId, placement);
                StatisticsOrNull()?.AddMoneySpend(type, cost.resNumber);
                break;
            case ResourceTypes.Item when GetItemTypeById(cost.resId) == ItemTypes.Equipment:
                var module = Module;
                if (module.FindEquipmentPiece(cost, null) is { } piece) module.RemoveItem(piece);
                break;
            case ResourceTypes.Item:
                Module.RemoveItem(cost.resId, cost.resNumber);
                break;
        }
    }

    /// <summary>
    /// The inventory piece an equipment cost names: the cost's own entry or the entry of its inventory id; a cost
    /// that names no piece (a plain record of a table) takes the first piece of that id that is not worn.
    /// Pieces in <paramref name="taken"/> are already spoken for by an earlier cost of the same list.
    /// </summary>
    private ItemResource? FindEquipmentPiece(Resource cost, HashSet<Resource>? taken)
    {
        var items = Items();
        if (cost is ItemResource named)
        {
            foreach (var entry in items)
                if (ReferenceEquals(entry, cost)) return Free(named, taken);
            foreach (var entry in items)
                if (entry is ItemResource piece && piece.InventoryId == named.InventoryId && piece.resId == cost.resId)
                    return Free(piece, taken);
            return null;
        }
        var worn = dataBase.ItemEquipments;
        foreach (var entry in items)
            if (entry is ItemResource piece && piece.resId == cost.resId && !worn.ContainsValue(piece.InventoryId) && Free(piece, taken) != null)
                return piece;
        return null;
    }

    private static ItemResource? Free(ItemResource piece, HashSet<Resource>? taken) =>
        taken != null && taken.Contains(piece) ? null : piece;

    private static PlayerStatis? StatisticsOrNull() => DataPlayer.GetModule<PlayerStatis>();
}
