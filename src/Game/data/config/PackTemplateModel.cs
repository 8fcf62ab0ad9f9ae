using Game.Data.Rewards;

namespace Game.Data.Config;

/// <summary>A pack offered in a shop, the store or an event: what it grants, how it is paid and its store product ids.</summary>
/// <remarks>A shared row: <see cref="Clone"/> or deep-copy it before changing anything.</remarks>
public class PackTemplateModel : ICloneable
{
    public int id;
    public PackRewards[]? rewards;

    /// <summary>The ways to pay, in order of use: each entry covers its <c>purchaseCount</c> purchases.</summary>
    public PackData[]? purchaseList;

    public float iapCost;
    public CostRequire? costRequire;
    public int firstTimePurchaseBonus;
    public float sale;
    public string? googleProductId;
    public string? googleProductIdPremium;
    public string? appleProductId;
    public string? packName;

    /// <summary>A member-wise copy (arrays shared).</summary>
    public virtual object Clone() => MemberwiseClone();
}
