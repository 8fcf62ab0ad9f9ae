namespace Game.Data.Config.GamePlay;

/// <summary>The environments of each stage.</summary>
public sealed class EnvironmentStageCollection : ConfigTable<EnvironmentStageModel>
{
    /// <summary>The first row with that <c>stageId</c>, or the all-zero row.</summary>
    public EnvironmentStageModel GetByStageId(int stageId)
    {
        foreach (var row in dataGroups)
            if (row.stageId == stageId) return row;
        return default;
    }
}
