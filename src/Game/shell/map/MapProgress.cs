using Game.Data.Config;
using Game.Data.Saves;

namespace Game.Shell.Map;

/// <summary>How far the map list is open: the map of the highest stage the player may pick in the selected campaign mode.</summary>
public static class MapProgress
{
    /// <summary>The id of the last open map; -1 when the map table is missing.</summary>
    /// <remarks>
    /// A brand-new player's next stage (1) comes before the first map's range, so it lies on no map; it counts as
    /// the first map, else a new player would find every map locked, the first one too.
    /// </remarks>
    public static int HighestOpenMapId()
    {
        var maps = DataManager.MapStages;
        if (maps == null) return -1;
        int stage = PlayerDataManager.BattleData.GetStageHighestId();
        int mapId = maps.GetMapIdByStageId(stage);
        if (mapId >= 0) return mapId;
        var all = maps.GetAll();
        return all.Length > 0 && all[0].stageId is { Length: >= 1 } first && stage < first[0] ? all[0].mapId : -1;
    }
}
