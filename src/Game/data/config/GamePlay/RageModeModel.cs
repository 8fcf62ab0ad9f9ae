namespace Game.Data.Config.GamePlay;

/// <summary>The bonuses of rage mode.</summary>
public struct RageModeModel
{
    public float playerBonusAttack;
    public float playerBonusMoveSpeed;
    public float playerBonusCooldown;
    public float enemyBonusMoveSpeed;
}
