using Game.Data.Rewards;

namespace Game.Data.Config.Features.Xmas;

/// <summary>A milestone reward of the Xmas gacha.</summary>
public struct XmasRewardModel
{
    public int milestone;
    public PackRewards? reward;
}
