namespace Game.Data.Config;

/// <summary>A table of stage rewards, found by stage id.</summary>
public abstract class StageRewardTable<TRow> : ConfigTable<TRow> where TRow : StageRewardModel
{
    /// <summary>The first row of the stage; null when there is none.</summary>
    public TRow? GetByStageId(int stageId)
    {
        foreach (var row in dataGroups)
            if (row != null && row.stageId == stageId) return row;
        return null;
    }
}
