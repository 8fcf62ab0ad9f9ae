namespace Game.Data.Config.Features.Talent;

/// <summary>The rarity rates of talent rolls at the levels in <c>level</c> ([min, max]).</summary>
public struct TalentRarityRateModel
{
    public int[]? level;
    public TalentRarityRateDetailModel[]? details;
}
