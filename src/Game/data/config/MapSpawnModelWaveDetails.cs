using static Game.Core.Util.EnumBase;

namespace Game.Data.Config;

/// <summary>One spawn phase of a wave: which enemy (by code), how many, when and with which drops.</summary>
public class MapSpawnModelWaveDetails
{
    public bool isBigWave;
    public float cameraHeigh;
    public string? enemyCode;
    public float timeStart;
    public float timeEnd;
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
