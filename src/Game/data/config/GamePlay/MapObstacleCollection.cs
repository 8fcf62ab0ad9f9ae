namespace Game.Data.Config.GamePlay;

/// <summary>How obstacles are placed on battle maps.</summary>
public sealed class MapObstacleCollection : SingleRowTable<MapObstacleModel>
{
    /// <summary>The shared record: clone it before changing it.</summary>
    public MapObstacleModel GetData() => dataGroups;
}
