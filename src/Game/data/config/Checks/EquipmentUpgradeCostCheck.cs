using Game.Data.Config.Items;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Every band of a slot's upgrade costs coins and the slot's own scroll, so the detail screen always has a scroll to show and charge.</summary>
public sealed class EquipmentUpgradeCostCheck : IDataCheck
{
    /// <summary>The scroll each slot's upgrades take, mapped by name.</summary>
    public static MoneyTypes ScrollOf(EquipmentTypes slot) =>
        Enum.TryParse<MoneyTypes>("Scroll" + slot, out var scroll) ? scroll : MoneyTypes.None;

    public void Run(DataCheckReport report)
    {
        foreach (var (_, slot, row) in TableRows.Of(DataManager.Get<ItemEquipmentUpgradeCollection>(), static slot => slot.equipmentType.ToString()))
        {
            var scroll = ScrollOf(slot.equipmentType);
            var bands = slot.levelDetail ?? [];
            for (int b = 0; b < bands.Length; b++)
            {
                var costs = bands[b].resRequired ?? [];
                string field = $"levelDetail[{b}].resRequired";
                if (!Array.Exists(costs, static c => c.resType == ResourceTypes.Money && c.resId == (int)MoneyTypes.Coin))
                    report.Problem(CsvAssetDir.ItemEquipmentUpgrade, row, field, "has no Coin cost.");
                if (scroll == MoneyTypes.None)
                    report.Problem(CsvAssetDir.ItemEquipmentUpgrade, row, field, $"belongs to {slot.equipmentType}, which has no scroll.");
                else if (!Array.Exists(costs, c => c.resType == ResourceTypes.Money && c.resId == (int)scroll))
                    report.Problem(CsvAssetDir.ItemEquipmentUpgrade, row, field, $"does not cost the slot's scroll {scroll}.");
            }
        }
    }
}
