using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Booster;

/// <summary>The boosters offered before a battle.</summary>
public sealed class BoosterDataCollection : ConfigTable<BoosterDataModel>
{
    public BoosterDataModel[] GetData() => dataGroups;

    /// <summary>The first booster with that id; the all-zero booster when none has it.</summary>
    public BoosterDataModel GetById(int id)
    {
        foreach (var row in dataGroups)
            if (row.id == id) return row;
        return default;
    }

    /// <summary>The first booster of that item; the all-zero booster when none has it.</summary>
    public BoosterDataModel GetByItemId(int itemId)
    {
        foreach (var row in dataGroups)
            if (row.itemId == itemId) return row;
        return default;
    }

    /// <summary>The active boosters of that item kind, in table order, read as the caller walks them.</summary>
    public IEnumerable<BoosterDataModel> GetByType(ItemTypes type)
    {
        foreach (var row in dataGroups)
            if (row.itemType == type && row.isActive) yield return row;
    }
}
