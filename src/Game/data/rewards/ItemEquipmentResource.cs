using Game.Data.Config;
using Game.Data.Config.Items;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>One equipment piece in the inventory (<see cref="Resource.resNumber"/> 1); its slot and set come from the equipment table.</summary>
public class ItemEquipmentResource : ItemResource
{
    public ItemEquipmentResource()
    {
    }

    public ItemEquipmentResource(ResourceTypes resType, int resId, long resNumber) : base(resType, resId, resNumber)
    {
    }

    /// <summary>The slot of <see cref="Resource.resId"/> in the equipment table; <see cref="EquipmentTypes.None"/> when it has no row.</summary>
    public EquipmentTypes equipmentType => DataManager.Get<ItemEquipmentCollection>()?.GetTypeById(resId) ?? EquipmentTypes.None;

    /// <summary>The equipment set of <see cref="Resource.resId"/>; 0 when it has no row.</summary>
    public int Set => DataManager.Get<ItemEquipmentCollection>()?.GetSetById(resId) ?? 0;

    public override Resource Clone() => (ItemEquipmentResource)MemberwiseClone();
}
