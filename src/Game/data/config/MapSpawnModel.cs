namespace Game.Data.Config;

/// <summary>The spawn plan of one stage or battle map: its waves in play order.</summary>
public class MapSpawnModel
{
    public int id;
    public MapSpawnModelWave[]? waves;
}
