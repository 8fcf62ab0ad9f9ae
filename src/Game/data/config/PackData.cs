using Game.Data.Rewards;

namespace Game.Data.Config;

/// <summary>One payment stage of a pack: how the next <c>purchaseCount</c> purchases are paid.</summary>
public struct PackData
{
    public PurchaseType purchaseType;
    public int purchaseCount;
}
