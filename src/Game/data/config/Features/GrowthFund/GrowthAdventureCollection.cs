namespace Game.Data.Config.Features.GrowthFund;

/// <summary>The GrowthAdventure table: the fund's free and premium tracks.</summary>
public sealed class GrowthAdventureCollection : ConfigTable<GrowthAdventureModel>
{
    public GrowthAdventureModel[] GetAll() => dataGroups;
}
