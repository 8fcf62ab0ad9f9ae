/*
 * Carries the spawner's settings as a class, so a change made through
 * PowerUpBattleCollection.GetData alters the shared record.
 */
namespace Game.Data.Config.GamePlay;

/// <summary>The settings of the in-battle power-up spawner.</summary>
public class PowerUpBattleModel
{
    public long costBuyItem;
    public float startSpawn;
    public int limitInMap;
    public float spawnRange;
    public float respawnRange;
    public float rangeMoveToSpawn;
    public float defaultSpawnRate;
    public float bonusRandomRange;
    public float angleRandomRange;
    public float minDistance;
    /// <summary>
    /// May be null, so check it before looping over the weighted entries.
    /// </summary>
    public PowerUpBattleDetailModel[]? powerUps;
}
