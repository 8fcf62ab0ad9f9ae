namespace Game.Data.Config.Features.GrowthFund;

/// <summary>The GrowthDungeon table.</summary>
public sealed class GrowthDungeonCollection : ConfigTable<GrowthDungeonModel>
{
}
