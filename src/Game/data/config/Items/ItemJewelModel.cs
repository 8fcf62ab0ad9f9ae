using Game.Data.Stats;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>One jewel: the stat it adds and its rarities by level band.</summary>
public struct ItemJewelModel
{
    public int itemId;
    public int jewelType;
    public RPGStatType mechanicType;
    public StatModTypes mechanicValueType;
    public ItemJewelModelDetailModel[]? detail;
}
