namespace Game.Data.Config.Features.ArenaMode;

/// <summary>The power-up spawner settings of arena battles.</summary>
public sealed class ArenaPowerUpCollection : SingleRowTable<ArenaPowerUpModel>
{
    /// <summary>The one record.</summary>
    public ArenaPowerUpModel GetData() => dataGroups;
}
