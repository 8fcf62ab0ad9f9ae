namespace Game.Data.Config.GamePlay;

/// <summary>The spawn plans of trial stages.</summary>
public sealed class TrialMapSpawnCollection : MapSpawnTable<TrialMapSpawnModel>
{
}
