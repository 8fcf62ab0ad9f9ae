using Game.Economy.Gacha;

namespace Game.Data.Config.Features.GachaEquipment;

/// <summary>The GachaEquipment table: one row per chest.</summary>
public sealed class GachaEquipmentCollection : ConfigTable<GachaEquipmentModel>
{
    /// <summary>The first row of that chest; null when none.</summary>
    public GachaEquipmentModel? GetDataByType(ChestType chestType)
    {
        foreach (var row in dataGroups)
            if (row != null && row.chestType == chestType) return row;
        return null;
    }
}
