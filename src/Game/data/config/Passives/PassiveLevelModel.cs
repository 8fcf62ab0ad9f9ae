namespace Game.Data.Config.Passives;

/// <summary>One level of a passive and its numbers.</summary>
public struct PassiveLevelModel
{
    public int level;
    public string? description;
    public PassiveLevelDetailModel[]? levelDetails;
}
