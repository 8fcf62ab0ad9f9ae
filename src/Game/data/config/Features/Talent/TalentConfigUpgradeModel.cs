namespace Game.Data.Config.Features.Talent;

/// <summary>Upgrade costs of the talent levels in <c>levelRange</c> ([min, max]).</summary>
public struct TalentConfigUpgradeModel
{
    public int[]? levelRange;
    public long upgradeFirstValue;
    public long upgradeBonusValue;
    public string? formula;
}
