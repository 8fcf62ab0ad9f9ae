namespace Game.Data.Config.GamePlay;

/// <summary>The environments of each stage.</summary>
public sealed class EnvironmentStageCollection : ConfigTable<EnvironmentStageModel>
{
    private readonly RowIndex<EnvironmentStageModel, int> byStageId = new(static row => row.stageId);

    /// <summary>The first row with that <c>stageId</c>, or the all-zero row.</summary>
    public EnvironmentStageModel GetByStageId(int stageId) => byStageId.Find(dataGroups, stageId);
}
