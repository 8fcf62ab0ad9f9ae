namespace Game.Data.Config.GamePlay.Campaign;

/// <summary>The spawn plans of the normal campaign stages.</summary>
public sealed class NormalMapSpawnCollection : MapSpawnTable<NormalMapSpawnModel>
{
}
