using Game.Data.Rewards;

namespace Game.Data.Config.Features.Quest;

/// <summary>One point chest: granted once the style's quest points reach <see cref="points"/>.</summary>
public struct QuestRewardDetails
{
    public int rewardId;
    public int points;
    public PackRewards[]? rewards;
}
