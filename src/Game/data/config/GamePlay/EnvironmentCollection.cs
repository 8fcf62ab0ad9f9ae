namespace Game.Data.Config.GamePlay;

/// <summary>Stage environments and their skills.</summary>
public sealed class EnvironmentCollection : ConfigTable<EnvironmentModel>
{
    /// <summary>The first row with that <c>environmentId</c>, or the all-zero row.</summary>
    public EnvironmentModel GetById(int environmentId)
    {
        foreach (var row in dataGroups)
            if (row.environmentId == environmentId) return row;
        return default;
    }
}
