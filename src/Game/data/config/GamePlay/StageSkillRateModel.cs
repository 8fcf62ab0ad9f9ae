namespace Game.Data.Config.GamePlay;

/// <summary>The level-up offer rates of one stage, by level range.</summary>
public class StageSkillRateModel
{
    public int stageId;
    public List<StageSkillRateLevelModel>? levels;
}
