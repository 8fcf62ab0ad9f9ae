using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Portal;

/// <summary>The weight of a rarity and the multiplier of what a roll of it gives.</summary>
public struct PortalGachaRarityRate
{
    public ItemRarities rarity;
    public float rarityRate;
    public int rarityExchange;
}
