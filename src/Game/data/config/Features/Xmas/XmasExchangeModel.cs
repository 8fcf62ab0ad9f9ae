using Game.Data.Rewards;

namespace Game.Data.Config.Features.Xmas;

/// <summary>An item of the Xmas exchange: what it gives for how much of which event currency.</summary>
public class XmasExchangeModel
{
    public int id;
    public int profit;
    public int limit;
    public int costId;
    public long cost;
    public PackRewards? reward;
}
