namespace Game.Data.Config;

/// <summary>A table of stage rewards, found by stage id.</summary>
public abstract class StageRewardTable<TRow> : ConfigTable<TRow> where TRow : StageRewardModel
{
    private readonly RowIndex<TRow, int> byStageId = new(static row => row.stageId);

    /// <summary>The first row of the stage; null when there is none.</summary>
    public TRow? GetByStageId(int stageId) => byStageId.Find(dataGroups, stageId);
}
