namespace Game.Data.Config.GamePlay;

/// <summary>The environments active on a stage.</summary>
public struct EnvironmentStageModel
{
    public int stageId;
    public int[]? environmentId;
}
