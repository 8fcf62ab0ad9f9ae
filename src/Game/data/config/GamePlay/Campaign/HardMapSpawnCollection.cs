namespace Game.Data.Config.GamePlay.Campaign;

/// <summary>The spawn plans of the hard campaign stages.</summary>
public sealed class HardMapSpawnCollection : MapSpawnTable<HardMapSpawnModel>
{
}
