namespace Game.Data.Config.Features.GrowthFund;

/// <summary>A track of the GrowthAdventure fund.</summary>
public class GrowthAdventureModel : GrowthFundModel
{
}
