using Game.Data.Rewards;

namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>A reward of the Lunar New Year gacha: its weight, its kind and, for a limited one, how often a run can win it.</summary>
public struct LunarGachaModel
{
    public int id;
    public PackRewards? rewards;
    public float rate;
    public isRate setRateReward;
    public int limitTimes;
}
