namespace Game.Data.Config.Features.GrowthFund;

/// <summary>The GrowthArena table: the fund's free and premium tracks.</summary>
public sealed class GrowthArenaCollection : ConfigTable<GrowthArenaModel>
{
    public GrowthArenaModel[] GetAll() => dataGroups;
}
