namespace Game.BattleUI.BossChest;

/// <summary>The host's chance of a chest after a skipped coin rush.</summary>
public sealed class BossChestChanceState
{
    public float ClaimWhenEndWaveRate;
}
