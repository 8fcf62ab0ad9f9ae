using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>One item id and its kind.</summary>
public struct ItemsModel
{
    public int itemId;
    public ItemTypes itemType;
    public bool isActive;
}
