namespace Game.Data.Config.Maps;

/// <summary>A map's tile count.</summary>
public struct MapInfoModel
{
    public int id;
    public int maxTiles;
}
