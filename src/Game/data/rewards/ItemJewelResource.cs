using Game.Data.Config;
using Game.Data.Config.Items;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>A jewel stack in the inventory: <see cref="Resource.resNumber"/> jewels of one id at one <see cref="Level"/>.</summary>
/// <remarks>
/// Its rarity follows from the jewel table's level bands, so a rarity written into a jewel is stored but never read.
/// A jewel id without a jewel row reads as <see cref="ItemRarities.None"/> (logged once per id): saving the
/// inventory reads every rarity, and one bad row must not stop every save of the player's resources.
/// </remarks>
public class ItemJewelResource : ItemResource
{
    public int Level = 1;

    public ItemJewelResource()
    {
    }

    public ItemJewelResource(ResourceTypes resType, int resId, long resNumber) : base(resType, resId, resNumber)
    {
    }

    public override ItemRarities Rarity
    {
        get => JewelRarity.Of(resId, Level);
        set => base.Rarity = value;
    }

    public override Resource Clone() => (ItemJewelResource)MemberwiseClone();
}
