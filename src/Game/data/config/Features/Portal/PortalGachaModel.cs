namespace Game.Data.Config.Features.Portal;

/// <summary>The hero portal: prices, wishlist bonus, pity counters and the weights of rarities and currencies.</summary>
public struct PortalGachaModel
{
    /// <summary>Bonus for wishlisted heroes, a fraction (shown times 100).</summary>
    public float wishlistBonus;

    public long openOneCost;
    public long openFiveCost;
    public long openOneGem;
    public long openFiveGem;
    public PortalGuarantee[]? guarantee;
    public PortalGachaMoneyExceptions[]? moneyExceptions;
    public PortalGachaRarityRate[]? rarityRates;
    public PortalGachaMoneyRate[]? moneyRates;
}
