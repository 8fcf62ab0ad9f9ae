namespace Game.Data.Config.Features.Talent;

/// <summary>The scripted talent roll of the tutorial.</summary>
public struct TalentRerollTutModel
{
    public int levelTrigger;
    public int[]? talentIds;
}
