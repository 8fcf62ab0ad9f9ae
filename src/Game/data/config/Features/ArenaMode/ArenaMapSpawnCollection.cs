namespace Game.Data.Config.Features.ArenaMode;

/// <summary>The spawn plans of arena stages.</summary>
public sealed class ArenaMapSpawnCollection : MapSpawnTable<ArenaMapSpawnModel>
{
}
