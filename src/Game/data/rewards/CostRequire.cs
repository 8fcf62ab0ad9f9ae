using static Game.Core.Util.EnumBase;

namespace Game.Data.Rewards;

/// <summary>An in-game price of a pack row: what is paid, which one and how much.</summary>
public class CostRequire
{
    public ResourceTypes costType;
    public int costId;
    public long costNumber;

    /// <summary>A new record of the price.</summary>
    public Resource GetResource() => new(costType, costId, costNumber);
}
