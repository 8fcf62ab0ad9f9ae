namespace Game.Data.Config;

/// <summary>The rewards of a stage for one kind of clear: <c>stageStatus</c> true for the first clear.</summary>
public struct StageRewardStateDetail
{
    public bool stageStatus;
    public StageRewardDetail[]? rewards;
}
