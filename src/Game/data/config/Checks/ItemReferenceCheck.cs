using Game.Data.Config.Items;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Every jewel item has a jewel row and every equipment item an equipment row: both tables fail a lookup of an id they lack.</summary>
/// <remarks>A jewel without a jewel row would make its rarity unreadable; the game copes, but the data should not ship so.</remarks>
public sealed class ItemReferenceCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<ItemsCollection>() is not { } items) return;
        var jewels = DataManager.Get<ItemJewelCollection>();
        var equipment = DataManager.Get<ItemEquipmentCollection>();
        for (int i = 0; i < items.dataGroups.Length; i++)
        {
            var item = items.dataGroups[i];
            if (item.itemType == ItemTypes.Jewel && jewels != null && !jewels.TryGetById(item.itemId, out _))
                report.Problem(CsvAssetDir.Items, $"row {i + 1}", "itemId", $"names the jewel {item.itemId}, which no ItemJewel row has.");
            if (item.itemType == ItemTypes.Equipment && equipment != null && !equipment.TryGetById(item.itemId, out _))
                report.Problem(CsvAssetDir.Items, $"row {i + 1}", "itemId", $"names the equipment {item.itemId}, which no ItemEquipment row has.");
        }
    }
}
