using Game.Data.Config.Items;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Jewel rows run 100, 101, … and equipment rows 1, 2, … in table order, with no gap.</summary>
/// <remarks>The developer panel lists jewels and equipment by position and grants the id that position stands for.</remarks>
public sealed class ItemPositionCheck : IDataCheck
{
    public const int FirstJewelId = 100;
    public const int FirstEquipmentId = 1;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<ItemsCollection>() is not { } items) return;
        int jewels = 0, equipment = 0;
        for (int row = 0; row < items.dataGroups.Length; row++)
        {
            var item = items.dataGroups[row];
            if (item.itemType == ItemTypes.Jewel) Expect(report, row, item, FirstJewelId + jewels++);
            else if (item.itemType == ItemTypes.Equipment) Expect(report, row, item, FirstEquipmentId + equipment++);
        }
    }

    private static void Expect(DataCheckReport report, int row, ItemsModel item, int id)
    {
        if (item.itemId != id)
            report.Problem($"{nameof(CsvAssetDir.Items)} row {row + 1} is {item.itemType} {item.itemId}; the {item.itemType} rows must run without a gap, so this one must be {id}.");
    }
}
