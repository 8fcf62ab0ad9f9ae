using Game.Data.Rewards;

namespace Game.Data.Config.Features.Travel;

/// <summary>One milestone of a progress track.</summary>
public class TravelEventProgressMilestoneModel
{
    public int milestone;
    public PackRewards[]? rewards;
}
