namespace Game.Data.Config.GamePlay;

/// <summary>A stage environment and the skill it runs.</summary>
public struct EnvironmentModel
{
    public int environmentId;
    public int skillId;
}
