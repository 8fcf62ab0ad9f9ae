namespace Game.Data.Config.Features.Talent;

/// <summary>Talent settings: rerolls and upgrade costs by level range.</summary>
public struct TalentConfigModel
{
    public int rerollMax;
    public string? nameTemplate;
    public int gemReroll;
    public int gemRerollBonus;
    public TalentConfigUpgradeModel[]? upgradeDetails;
}
