namespace Game.Data.Config.Maps;

/// <summary>The campaign maps and the stage ids on each.</summary>
public sealed class MapStagesCollection : ConfigTable<MapStagesModel>
{
    private readonly RowIndex<MapStagesModel, int> byMapId = new(static row => row.mapId);
    private readonly RowBands<MapStagesModel> byStageRange = new(static row => LevelBand.Of(row.stageId));

    /// <summary>The text key of a map's name, in the Map texts.</summary>
    public static string MapNameKey(int mapId) => "map_name_" + mapId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The active maps, in table order.</summary>
    public MapStagesModel[] GetAll() => dataGroups.Where(row => row != null && row.isActive).ToArray();

    /// <summary>The first map with that id; null when there is none.</summary>
    public MapStagesModel? GetById(int mapId) => byMapId.Find(dataGroups, mapId);

    /// <summary>The first map, active or not, whose stage range holds the stage; null when none does.</summary>
    public MapStagesModel? GetMapByStageId(int stageId) => byStageRange.Find(dataGroups, stageId);

    /// <summary>The id of the map holding the stage; -1 when none does.</summary>
    public int GetMapIdByStageId(int stageId) => GetMapByStageId(stageId)?.mapId ?? -1;

    /// <summary>The style of the map holding the stage; -1 when none does.</summary>
    public int GetMapStyleIdByStageId(int stageId) => GetMapByStageId(stageId)?.prefabId ?? -1;

    /// <summary>The first stage of the first map with that id; 1 when there is none.</summary>
    public int GetFirstStageAtMap(int mapId) => GetById(mapId)?.stageId is { Length: >= 1 } range ? range[0] : 1;

    /// <summary>The last stage of the last active map.</summary>
    /// <exception cref="InvalidOperationException">No map is active.</exception>
    public int GetMaxStage()
    {
        for (int i = dataGroups.Length - 1; i >= 0; i--)
            if (dataGroups[i] is { isActive: true, stageId: { Length: >= 2 } range }) return range[1];
        throw new InvalidOperationException($"MapStages ({CsvAssetDir.MapStages}) has no active map.");
    }
}
