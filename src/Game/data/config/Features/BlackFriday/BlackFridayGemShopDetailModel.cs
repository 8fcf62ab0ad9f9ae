using Game.Data.Rewards;

namespace Game.Data.Config.Features.BlackFriday;

/// <summary>One item of the Black Friday gem shop.</summary>
public class BlackFridayGemShopDetailModel
{
    public int id;

    /// <summary>Discount shown as "-{profit}%" when not 0.</summary>
    public int profit;

    /// <summary>Purchases allowed per item.</summary>
    public int limit;

    /// <summary>Gem price.</summary>
    public long cost;

    public PackRewards? reward;
}
