namespace Game.Data.Config.GamePlay;

/// <summary>Stage environments and their skills.</summary>
public sealed class EnvironmentCollection : ConfigTable<EnvironmentModel>
{
    private readonly RowIndex<EnvironmentModel, int> byEnvironmentId = new(static row => row.environmentId);

    /// <summary>The first row with that <c>environmentId</c>, or the all-zero row.</summary>
    public EnvironmentModel GetById(int environmentId) => byEnvironmentId.Find(dataGroups, environmentId);
}
