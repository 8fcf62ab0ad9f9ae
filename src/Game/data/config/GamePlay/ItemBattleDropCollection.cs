using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.GamePlay;

/// <summary>The pick-up kinds of battle drops.</summary>
public sealed class ItemBattleDropCollection : ConfigTable<ItemBattleDropModel>
{
    /// <summary>The first row with that <c>id</c>, or the all-zero row.</summary>
    public ItemBattleDropModel GetById(int id)
    {
        foreach (var row in dataGroups)
            if (row.id == id) return row;
        return default;
    }

    /// <summary>The first row of that pick-up kind, or the all-zero row.</summary>
    public ItemBattleDropModel GetByType(ItemDropTypes type)
    {
        foreach (var row in dataGroups)
            if (row.itemType == type) return row;
        return default;
    }
}
