namespace Game.Data.Config;

/// <summary>The rewards of one stage, for the first clear and for later clears.</summary>
public class StageRewardModel
{
    public int stageId;
    public StageRewardStateDetail[]? stageDetails;
}
