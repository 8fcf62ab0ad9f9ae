using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.GamePlay;

/// <summary>One pick-up kind of battle drops.</summary>
public struct ItemBattleDropModel
{
    public int id;
    public float value;
    public ItemDropTypes itemType;
    public string? prefab;
}
