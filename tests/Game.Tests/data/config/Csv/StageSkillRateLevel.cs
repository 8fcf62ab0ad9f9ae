namespace Game.Tests.Data.Config.Csv;

/// <summary>One level range of a stage: how often skills and passives are offered, and their weights.</summary>
public sealed class StageSkillRateLevel
{
    public int[] level = [];
    public float skillRate;
    public float passiveRate;
    public List<(int id, float rate)> skills = new();
    public List<(int id, float rate)> passives = new();
}
