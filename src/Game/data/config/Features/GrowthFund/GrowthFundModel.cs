using Game.Economy.Growth;

namespace Game.Data.Config.Features.GrowthFund;

/// <summary>One reward track of a growth fund: free or premium, with its progress milestones.</summary>
public class GrowthFundModel
{
    public GrowthFundRewardTypes type;
    public GrowthFundDetailModel[]? details;
}
