namespace Game.Tests.Data.Config.Csv;

/// <summary>The skill rates of one stage, by level range.</summary>
public sealed class StageSkillRateRow
{
    public int stageId;
    public List<StageSkillRateLevel> levels = new();
}
