using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Portal;

/// <summary>A pity counter: the rarity is guaranteed within that many openings.</summary>
public struct PortalGuarantee
{
    public ItemRarities guaranteeRarity;
    public int guaranteeNumber;
}
