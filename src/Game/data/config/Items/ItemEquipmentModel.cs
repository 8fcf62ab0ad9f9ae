using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>One equipment item: its slot, set and one detail per rarity (position rarity - 1).</summary>
public struct ItemEquipmentModel
{
    public int itemId;
    public EquipmentTypes equipmentType;
    public int set;
    public ItemEquipmentDetailModel[]? detail;
}
