/*
 * Carries the battle numbers as a struct of plain fields, so BattleConfigCollection.GetData
 * returns a copy and changing that copy leaves the loaded record alone.
 */
namespace Game.Data.Config.General;

/// <summary>The global battle settings.</summary>
public struct BattleConfigModel
{
    /// <summary>
    /// Declaration order matters: TableAssetJson writes public fields in this order.
    /// </summary>
    public int respawnEnemySpaceNormal;
    public int respawnEnemySpaceCoinRush;
    public int hpAutoRegenSecond;
    public int levelUpNumberAds;
    public int levelUpNumberGem;
    public int levelUpBaseGem;
    public int levelUpBonusGem;
    public float dropHpRate;
    public int dropHpMax;
    public float dropHpDuration;
    public float delayDealDamage;
    public float enemyBonusSpeedRange;
    public float enemyBonusSpeedValue;
    public float enemyBonusSpeedDuration;
    public float breakPowerUpHit;
    public float knockBackDelayTime;
    public int unlockHardStage;
}
