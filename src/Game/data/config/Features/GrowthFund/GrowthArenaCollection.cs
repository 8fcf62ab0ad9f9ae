namespace Game.Data.Config.Features.GrowthFund;

/// <summary>The GrowthArena table.</summary>
public sealed class GrowthArenaCollection : ConfigTable<GrowthArenaModel>
{
}
