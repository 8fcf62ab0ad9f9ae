namespace Game.Data.Config.Features.AdventureMode;

/// <summary>The level bonus of adventure battles for one campaign stage: a formula over a = <c>levelBase</c>, b = the stage, c = <c>levelBonus</c>.</summary>
public struct AdventureStageBonusModel
{
    public int stage;
    public float levelBase;
    public float levelBonus;
    public string? formula;
}
