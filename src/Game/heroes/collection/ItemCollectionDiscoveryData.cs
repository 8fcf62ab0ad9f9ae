using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>Whether one entry of the book is discovered and whether its first-discovery reward is claimed; neither ever goes back.</summary>
public sealed class ItemCollectionDiscoveryData
{
    public ItemCollectionType type;
    public int id;
    public bool isClaimReward;
    public bool isDiscovery;
}
