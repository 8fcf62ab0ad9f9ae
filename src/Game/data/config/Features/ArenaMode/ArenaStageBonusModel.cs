namespace Game.Data.Config.Features.ArenaMode;

/// <summary>The level bonus of arena battles for one campaign stage: a formula over a = <c>levelBase</c>, b = the stage, c = <c>levelBonus</c>.</summary>
public struct ArenaStageBonusModel
{
    public int stage;
    public float levelBase;
    public float levelBonus;
    public string? formula;
}
