namespace Game.Data.Config.Features.Talent;

/// <summary>A rate bonus after a number of rolls.</summary>
public struct TalentBonusRarityDetailModel
{
    public int rollNumber;
    public float rateBonus;
}
