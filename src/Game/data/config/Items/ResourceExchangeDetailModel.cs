using Game.Data.Rewards;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>One reward of an exchange, with its weight and item rarity.</summary>
public class ResourceExchangeDetailModel : Resource
{
    public float rate;
    public ItemRarities rarity;
    public bool isEquipment;
}
