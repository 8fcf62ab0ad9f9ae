namespace Game.Data.Config.Maps;

/// <summary>One campaign map: its style and the range of stage ids on it ([first, last]).</summary>
public class MapStagesModel
{
    public int mapId;
    public int prefabId;
    public int iconId;
    public int[]? stageId;
    public bool isActive;
}
