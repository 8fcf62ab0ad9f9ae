using Game.Data.Rewards;

namespace Game.Data.Config.Features.LunarNewYear;

/// <summary>A draw milestone of the Lunar New Year gacha: its reward once a run has made that many draws.</summary>
public struct LunarRewardModel
{
    public int milestone;
    public PackRewards? reward;
}
