using Game.Data.Rewards;

namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>An item of the Lunar New Year exchange: what one unit gives for how much of which event currency, and how many units a run allows (0 = no limit).</summary>
public class LunarExchangeModel
{
    public int id;
    public int profit;
    public int limit;
    public int costId;
    public long cost;
    public PackRewards? reward;
}
