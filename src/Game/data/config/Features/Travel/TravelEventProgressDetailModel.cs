using Game.Data.Rewards;

namespace Game.Data.Config.Features.Travel;

/// <summary>The progress track of one group: its milestones and the rewards of completing it.</summary>
public class TravelEventProgressDetailModel
{
    public int groupId;
    public TravelResource[]? finalRewards;
    public TravelEventProgressMilestoneModel[]? details;
}
