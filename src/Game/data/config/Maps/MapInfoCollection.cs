namespace Game.Data.Config.Maps;

/// <summary>Map tile counts.</summary>
public sealed class MapInfoCollection : ConfigTable<MapInfoModel>
{
}
