using System.Globalization;
using Game.Data.Config.Features.GachaEquipment;
using Game.Data.Config.Items;
using Game.Economy.Gacha;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// Every chest opens at a price and gives something: one row per chest, a price list per open type with a fallback of
/// priority 0 (without one an unaffordable open would have no price at all), a rarity with a weight, and equipment in the items table.
/// </summary>
public sealed class GachaEquipmentCheck : IDataCheck
{
    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<GachaEquipmentCollection>() is not { } table) return;
        var rows = table.dataGroups;
        foreach (var chest in Enum.GetValues<ChestType>())
        {
            int count = Array.FindAll(rows, r => r != null && r.chestType == chest).Length;
            if (count != 1)
                report.Problem(CsvAssetDir.GachaEquipment, chest.ToString(), "chestType", $"has {Number(count)} rows; each chest has exactly one.");
        }
        foreach (var (_, row, where) in TableRows.Of(table, static row => row.chestType.ToString()))
        {
            if (!Array.Exists(row.containRarity ?? Array.Empty<GachaEquipmentRateRarity>(), static r => r.rarityRate > 0 && r.equipmentRarity != ItemRarities.None))
                report.Problem(CsvAssetDir.GachaEquipment, where, "containRarity", "has no rarity with a weight above 0; the chest could roll nothing.");
            foreach (var open in Enum.GetValues<OpenChestType>())
            {
                var entries = Array.FindAll(row.costs ?? Array.Empty<GachaEquipmentCost>(), c => c != null && c.openType == open);
                if (entries.Length != 1)
                    report.Problem(CsvAssetDir.GachaEquipment, where, $"costs[{open}]", $"has {Number(entries.Length)} entries; each open type has exactly one.");
                else if (!Array.Exists(entries[0].costs ?? Array.Empty<GachaEquipmentCostElement>(), static e => e.priority == 0 && e.moneyNumber >= 0))
                    report.Problem(CsvAssetDir.GachaEquipment, where, $"costs[{open}]", "has no fallback price of priority 0.");
            }
        }
        if (DataManager.Get<ItemsCollection>()?.GetByType(ItemTypes.Equipment) is not { Length: > 0 })
            report.Problem(CsvAssetDir.Items, "all rows", "itemType", "holds no active equipment; the chests would have nothing to give.");
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
