namespace Game.Data.Config.Features.GrowthFund;

/// <summary>The GrowthDungeon table: the fund's free and premium tracks.</summary>
public sealed class GrowthDungeonCollection : ConfigTable<GrowthDungeonModel>
{
    public GrowthDungeonModel[] GetAll() => dataGroups;
}
