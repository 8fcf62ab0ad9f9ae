using Game.Data.Saves;

namespace Game.Economy.Growth;

/// <summary>Payload of the growth funds: per fund and lane, the milestones already claimed, in claim order.</summary>
/// <remarks>Members are stored under their own names; rename nothing.</remarks>
public sealed class PlayerGrowthFundData : DataBase
{
    public Dictionary<GrowthFundTypes, Dictionary<GrowthFundRewardTypes, List<int>>>? GrowthFundData;
}
