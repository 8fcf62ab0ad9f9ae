using Game.Data.Config.Items;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>Every equipment item has one detail per rarity in rarity order (the detail at position r - 1 has rarity r), and its set has a row.</summary>
/// <remarks>The equipment feature reads an item's main stat by position, so a missing or misplaced detail gives a piece another rarity's stat.</remarks>
public sealed class EquipmentDetailCheck : IDataCheck
{
    private static readonly int RarityCount = (int)ItemRarities.Divine;

    public void Run(DataCheckReport report)
    {
        if (DataManager.Get<ItemEquipmentCollection>() is not { } equipment) return;
        var sets = DataManager.Get<ItemEquipmentSetCollection>();
        for (int i = 0; i < equipment.dataGroups.Length; i++)
        {
            var item = equipment.dataGroups[i];
            string where = $"{nameof(CsvAssetDir.ItemEquipment)} row {i + 1} (item {item.itemId})";
            var details = item.detail ?? Array.Empty<ItemEquipmentDetailModel>();
            if (details.Length != RarityCount)
                report.Problem($"{where} has {details.Length} details; it needs one per rarity, {RarityCount}.");
            for (int k = 0; k < details.Length; k++)
                if ((int)details[k].rarity != k + 1)
                    report.Problem($"{where} has the rarity {details[k].rarity} at detail {k + 1}; that detail is {(ItemRarities)(k + 1)}.");
            if (sets != null && !sets.TryGetById(item.set, out _))
                report.Problem($"{where} belongs to the set {item.set}, which no {nameof(CsvAssetDir.ItemEquipmentSet)} row has.");
        }
    }
}
