namespace Game.Data.Config.GamePlay;

/// <summary>A power-up that can spawn, with its weight.</summary>
public struct PowerUpBattleDetailModel
{
    public int powerUpId;
    public float rate;
}
