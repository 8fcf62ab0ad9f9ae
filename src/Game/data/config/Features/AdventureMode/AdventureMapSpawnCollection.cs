namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The spawn plans of adventure battles.</summary>
public sealed class AdventureMapSpawnCollection : MapSpawnTable<AdventureMapSpawnModel>
{
}
