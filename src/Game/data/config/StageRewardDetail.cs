using Game.Data.Rewards;

namespace Game.Data.Config;

/// <summary>A stage reward with the chance it drops.</summary>
public class StageRewardDetail : Resource
{
    public float dropRate;
}
