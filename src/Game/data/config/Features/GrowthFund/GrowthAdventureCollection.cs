namespace Game.Data.Config.Features.GrowthFund;

/// <summary>The GrowthAdventure table.</summary>
public sealed class GrowthAdventureCollection : ConfigTable<GrowthAdventureModel>
{
}
