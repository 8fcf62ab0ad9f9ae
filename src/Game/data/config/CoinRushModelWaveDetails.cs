/*
 * Carries one phase's values as plain fields without checking them. Being a class, an instance is
 * shared by reference, and its enemy code and arrays may be null, which a reader must allow for.
 */
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config;

/// <summary>One spawn phase of a coin-rush wave.</summary>
public class CoinRushModelWaveDetails
{
    public int numberEnd;
    public float coinBonus;
    public float powerBonus;
    public BattleLevelDifficult levelDifficult;
    public float cameraHeigh;
    public string? enemyCode;
    public EnemyAppearTypes appearType;
    public int powerId;
    public EnemyMoveTypes moveType;
    public int level;
    public int enemyNumber;
    public float timeInterval;
    public ItemDropTypes[]? itemDrop;
    public float[]? dropNumber;
    public MapSpawnEnemyStatMod[]? statModifies;
}
