using Game.Data.Rewards;

namespace Game.Data.Config.Features.GrowthFund;

/// <summary>One milestone of a track: the progress value that unlocks it and its reward.</summary>
public class GrowthFundDetailModel
{
    public int milestone;
    public PackRewards? rewards;
}
