using Game.Data.Config;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>An item in the inventory: a stack of one item id, with a rarity and an inventory identity.</summary>
/// <remarks>
/// <see cref="ItemType"/> is looked up in the items table each time it is read, and saves write it without reading it back.
/// Boosters and other plain items keep <see cref="ItemRarities.None"/> unless a caller sets a rarity.
/// </remarks>
public class ItemResource : Resource
{
    private ItemRarities rarity;
    private Guid inventoryId = Guid.NewGuid();

    public ItemResource()
    {
    }

    public ItemResource(ResourceTypes resType, int resId, long resNumber) : base(resType, resId, resNumber)
    {
    }

    /// <summary>The <see cref="ItemTypes"/> of <see cref="Resource.resId"/> in the items table; <see cref="ItemTypes.None"/> when it has no row.</summary>
    public ItemTypes ItemType => DataManager.Get<Config.Items.ItemsCollection>()?.GetTypeById(resId) ?? ItemTypes.None;

    public virtual ItemRarities Rarity
    {
        get => rarity;
        set => rarity = value;
    }

    /// <summary>Identifies this stack or piece in equipped slots and loadouts; fresh for every new record, kept by <see cref="Clone"/>.</summary>
    public virtual Guid InventoryId
    {
        get => inventoryId;
        set => inventoryId = value;
    }

    public override Resource Clone() => (ItemResource)MemberwiseClone();
}
