namespace Game.Data.Config.GamePlay;

/// <summary>How obstacles are placed on a battle map.</summary>
public class MapObstacleModel
{
    public float spawnRadius;
    public float numberObject;
    public float minRange2Object;
    public float maxRangeHide;
}
