using Game.Data.Rewards;

namespace Game.Data.Config.Features.Xmas;

/// <summary>A reward of the Xmas gacha: its weight, and whether it is limited to a number of draws.</summary>
public struct XmasGachaModel
{
    public int id;
    public PackRewards? reward;
    public float rate;
    public bool isLimited;
    public int limitTimes;
}
