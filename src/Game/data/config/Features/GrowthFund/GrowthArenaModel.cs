namespace Game.Data.Config.Features.GrowthFund;

/// <summary>A track of the GrowthArena fund.</summary>
public class GrowthArenaModel : GrowthFundModel
{
}
